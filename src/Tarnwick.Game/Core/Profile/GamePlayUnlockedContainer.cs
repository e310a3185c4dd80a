namespace Tarnwick.Game.Core;

/// <summary>How far the player has got in each way of playing. These names are the stored format.</summary>
public sealed class GamePlayUnlockedContainer
{
    public List<MapContainer> ArcadeMaps = [];
    public int career_level = 1;
}
