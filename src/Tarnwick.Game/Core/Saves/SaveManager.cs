namespace Tarnwick.Game.Core;

/// <summary>Keeps the save slots, and knows the world of a new game and every objective that can be saved.</summary>
public sealed class SaveManager : Component
{
    public const string SAVE_KEY_PREFIX = "GameState_";
    public const string SAVE_INDEX_KEY = "SaveManager_Index";
    public const string AUTO_SLOT_PREFIX = "autosave_slot_";
    public const string AUTO_SLOT_INDEX_KEY = "SaveManager_AutoSlotIndex";

    public int autoSaveSlotCount = 5;
    public GameSaveData defaultGameState = new();
    public List<BaseObjective?> allKnownObjectives = [];

    public event Action? OnGameLoaded;

    public static SaveManager? Instance => Instances.Get<SaveManager>();

    private static SaveStore Store => Engine.Current.Saves;

    public bool IsObjectiveKnown(BaseObjective objective) => allKnownObjectives.Contains(objective);

    /// <summary>Nothing for a slot that is missing or cannot be read.</summary>
    public GameSaveData? GetSaveData(string saveId) => Store.Read<GameSaveData?>(SAVE_KEY_PREFIX + saveId, null);

    public bool HasSave(string saveId) => GetSaveData(saveId) is not null;

    /// <summary>In the order first written. A slot that a damaged index has lost is still found by its key.</summary>
    public List<string> GetAllSaveIds()
    {
        var stored = Store
            .Keys.Where(key => key.StartsWith(SAVE_KEY_PREFIX))
            .Select(key => key[SAVE_KEY_PREFIX.Length..]);
        return [.. Store.Read<List<string>>(SAVE_INDEX_KEY, []).Union(stored)];
    }

    public bool SaveGame(string saveId, string saveName, string titleLocKey)
    {
        if (!Store.Commit(SlotChanges(saveId, saveName, titleLocKey)))
            return false;
        Log.Info($"[SaveManager] Game saved to slot '{saveId}'.");
        return true;
    }

    /// <summary>Saves into the next of the rotating slots, and writes what <paramref name="alongside"/> adds with it.</summary>
    public bool AutoSave(string saveName, string titleLocKey, Func<ChangeSet, ChangeSet>? alongside = null)
    {
        var made = Math.Max(0, Store.Read(AUTO_SLOT_INDEX_KEY, 0));
        var saveId = AUTO_SLOT_PREFIX + (made % autoSaveSlotCount + 1);
        var changes = SlotChanges(saveId, saveName, titleLocKey).Write(AUTO_SLOT_INDEX_KEY, made + 1);
        if (!Store.Commit(alongside?.Invoke(changes) ?? changes))
            return false;
        Log.Info($"[SaveManager] Auto-saved to '{saveId}' as \"{saveName}\" with locKey \"{titleLocKey}\".");
        return true;
    }

    public bool DeleteSave(string saveId)
    {
        var index = GetAllSaveIds();
        index.Remove(saveId);
        return Store.Commit(Store.Changes().Delete(SAVE_KEY_PREFIX + saveId).Write(SAVE_INDEX_KEY, index));
    }

    /// <summary>Reads the slot now and applies it on the next frame.</summary>
    public void LoadGame(string saveId)
    {
        if (GetSaveData(saveId) is { } state)
            Run(ApplyNextFrame(saveId, state));
        else
            Log.Warning($"[SaveManager] No save found for slot '{saveId}'.");
    }

    public void ApplyDefaultState()
    {
        ApplyState(defaultGameState);
        Log.Info("[SaveManager] Default game state applied.");
    }

    public void ApplyState(GameSaveData state) => WorldState.Apply(state, allKnownObjectives);

    /// <summary>For developers: the test slot, or with a number from 1 to 5 one of its fellows.</summary>
    public void SaveTestSlot(int? number = null) => SaveGame(TestSlot(number), "", "");

    public void LoadTestSlot(int? number = null) => LoadGame(TestSlot(number));

    protected override void OnComeUp()
    {
        if (Instances.ClaimOrLeave(this))
            Owner.KeepAcrossScenes();
    }

    private static string TestSlot(int? number) => number is null ? "test_slot" : $"test_slot_{number}";

    private ChangeSet SlotChanges(string saveId, string saveName, string titleLocKey)
    {
        var state = WorldState.Capture(allKnownObjectives);
        state.saveId = saveId;
        state.saveName = saveName;
        state.saveTitleLocKey = titleLocKey;
        state.saveTimestamp = DateTime.UtcNow.ToString("o");
        return RegisterSaveId(Store.Changes().Write(SAVE_KEY_PREFIX + saveId, state), saveId);
    }

    private ChangeSet RegisterSaveId(ChangeSet changes, string saveId) =>
        changes.Write(SAVE_INDEX_KEY, GetAllSaveIds().Union([saveId]).ToList());

    private IEnumerable<Wait> ApplyNextFrame(string saveId, GameSaveData state)
    {
        yield return Wait.NextFrame;
        Log.Info(
            $"[SaveManager] Load resumed. UnlockTools present: {UnlockTools.Instance is not null}, "
                + $"UnlockMachines present: {UnlockMachines.Instance is not null}."
        );
        ApplyState(state);
        Log.Info($"[SaveManager] Game loaded from slot '{saveId}'.");
        OnGameLoaded?.Invoke();
    }
}
