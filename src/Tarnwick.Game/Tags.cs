using System.Reflection;

namespace Tarnwick.Game;

/// <summary>The tags by which triggers recognise what entered them.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string CamperVan = "CamperVan";
    public const string Ladder = "Ladder";
    public const string BearSpray = "BearSpray";
    public const string WinchHook = "WinchHook";

    /// <summary>Every tag above, read from the class itself so that a new one cannot be left out.</summary>
    private static IReadOnlyList<string> All { get; } =
    [
        .. typeof(Tags)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!),
    ];

    public static bool IsDefined(string tag) => All.Contains(tag);
}
