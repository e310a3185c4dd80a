namespace Tarnwick.Game.Core;

/// <summary>What a map card shows of the player's progress. These names are the stored format.</summary>
public sealed class MapContainer
{
    public string mapName = "";
    public int mapIndex;
    public bool locked = true;
    public bool completed;
    public int completionPercentage;
    public int stars;
    public bool cashReward;
    public bool energyReward;
    public bool scrapMetalReward;
    public bool toolReward;
    public bool vehicleReward;
}
