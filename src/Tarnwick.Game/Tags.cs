namespace Tarnwick.Game;

/// <summary>The tags by which triggers recognise what entered them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string CamperVan = "CamperVan";
    public const string Ladder = "Ladder";
    public const string BearSpray = "BearSpray";
    public const string WinchHook = "WinchHook";

    private static readonly string[] All = [Player, CamperVan, Ladder, BearSpray, WinchHook];

    public static bool IsDefined(string tag) => Array.IndexOf(All, tag) >= 0;
}
