namespace Tarnwick.Game.Core;

/// <summary>What the player has earned on this device. These names are the stored format.</summary>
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
