/*
 * Keeps the set of unlocked machine types apart from machineList, which holds the data for each
 * type. Lookups by type read the list whether or not the type is unlocked, while
 * GetAllUnlockedMachines filters the list by the set. The set is saved as enum names and rebuilt
 * from them on loading.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>Which tables and machines the player may build in this game. None, until a game has started.</summary>
public sealed class UnlockMachines : Component
{
    public List<MachineUnlockData> machineList = [];

    private readonly HashSet<MachineType> unlockedMachines = [];

    public static UnlockMachines? Instance => Instances.Get<UnlockMachines>();

    public bool IsMachineUnlocked(MachineType type) => unlockedMachines.Contains(type);

    public MachineUnlockData? GetMachineUnlockData(MachineType type) =>
        machineList.Find(entry => entry.machineType == type);

    public List<MachineUnlockData> GetAllUnlockedMachines() =>
        machineList.FindAll(entry => IsMachineUnlocked(entry.machineType));

    public void UnlockMachine(MachineType type) => unlockedMachines.Add(type);

    public void LockMachine(MachineType type) => unlockedMachines.Remove(type);

    public void UnlockAllMachines() => machineList.ForEach(entry => UnlockMachine(entry.machineType));

    public MachinesSaveData GetMachinesSaveData() =>
        new() { unlockedMachines = [.. unlockedMachines.Select(type => type.ToString())] };

    /// <summary>
    /// Replaces the whole set: the defaults go in first, then the saved names on top. With null
    /// only the defaults remain.
    /// </summary>
    public void ApplyMachinesSaveData(MachinesSaveData? saved)
    {
        unlockedMachines.Clear();
        foreach (var entry in machineList.Where(entry => entry.isUnlockedByDefault))
            UnlockMachine(entry.machineType);
        // Intersect drops names that the enum does not have, so Enum.Parse cannot throw on them.
        foreach (var name in (saved?.unlockedMachines ?? []).Intersect(Enum.GetNames<MachineType>()))
            UnlockMachine(Enum.Parse<MachineType>(name));
    }

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);
}
