namespace Tarnwick.Game.Core;

/// <summary>What the player has earned on this device. These names, like those below, are the stored format.</summary>
public sealed class ProgressionContainer
{
    public int Cash;
    public int PersistentEnergy;
    public int XpScore;
    public string? UnlockedTools;
    public string? UnlockedVehicles;

    /// <summary>In the order passed, with repeats.</summary>
    public List<string> UnlockedCheckpoints = [];
}

public sealed class SettingsContainer
{
    public bool Music = true;
    public bool Sound = true;
    public float Sensitivity = 0.25f;
    public int GraphicQuality = 2;
    public int TargetFrameRate = 1;
    public int ScreenResolution = 2;
    public int SelectedLanguageIndex = 1;
    public bool LanguagePickerOpenedOnce;
}

public sealed class PermissionsContainer
{
    public bool HasRated;
}

public sealed class GamePlayUnlockedContainer
{
    public List<MapContainer> ArcadeMaps = [];
    public int career_level = 1;
}

/// <summary>What a map card shows of the player's progress.</summary>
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
