namespace Tarnwick.Game.Crafting;

/// <summary>A blueprint and its price. It keeps no state: it counts as downloaded once all that it unlocks is unlocked.</summary>
public sealed class BlueprintDownloader() : Interactable(InteractionType.Tower, InteractType.Hold)
{
    /// <summary>Found in the scene when not set.</summary>
    public BlueprintDownloaderUI? blueprintDownloaderUI;
    public SoundSource? loopAudioSource;
    public string blueprintName = "";
    public string? blueprintImageSprite;
    public string blueprintDesc = "";
    public List<ToolType> blueprintUnlockToolsList = [];
    public List<MachineType> machineUnlockList = [];
    public ResourceType resourceTypeToUnlockBlueprint = ResourceType.Wood;
    public int countOfResourceTypeNeeded;

    /// <summary>Where the price is taken from, in order. None means the bag.</summary>
    public List<StorageLocation> storageLocations = [];
    public List<BaseObjective> activateObjectivesOnUnlock = [];
    public List<BaseObjective> completeObjectivesOnUnlock = [];
    public List<SubTaskReference> advanceSubTasksOnUnlock = [];

    public string BlueprintName => LocalizeIfKey(blueprintName);
    public string? BlueprintImageSprite => blueprintImageSprite;
    public string BlueprintDesc => LocalizeIfKey(blueprintDesc);
    public IReadOnlyList<ToolType> BlueprintUnlockToolsList => blueprintUnlockToolsList;
    public IReadOnlyList<MachineType> MachineUnlockList => machineUnlockList;
    public ResourceType ResourceTypeToUnlockBlueprint => resourceTypeToUnlockBlueprint;
    public int CountOfResourceTypeNeeded => countOfResourceTypeNeeded;
    public IReadOnlyList<StorageLocation> StorageLocations => storageLocations;

    public ResourceRequirement Price =>
        new()
        {
            resourceType = resourceTypeToUnlockBlueprint,
            amount = countOfResourceTypeNeeded,
            storageLocations = storageLocations,
        };

    public ObjectiveHooks WhenUnlocked =>
        new(activateObjectivesOnUnlock, completeObjectivesOnUnlock, advanceSubTasksOnUnlock);

    public override bool Interact(InteractType interactType)
    {
        Log.Info($"Interacting with Blueprint Downloader: {blueprintName}");
        OpenUI();
        return false;
    }

    public override string GetInteractionText() => PromptText(this);

    public override string GetInteractionButtonText() => PromptButtonText(this);

    /// <summary>A terminal whose blueprint is already had says so, and offers nothing to hold.</summary>
    internal static string PromptText(BlueprintDownloader? blueprint) =>
        LookUpLocalText(blueprint?.IsAllToolsUnlocked() == true ? Tower.downloadedText : Tower.interactionText);

    internal static string PromptButtonText(BlueprintDownloader? blueprint) =>
        blueprint?.IsAllToolsUnlocked() == true ? "" : LookUpLocalText(Tower.interactionButtonText);

    public void OpenUI()
    {
        // The story moves on even for a player who bought the tools instead.
        if (IsAllToolsUnlocked())
            WhenUnlocked.Fire();
        (blueprintDownloaderUI ??= Engine.Current.Scenes.Find<BlueprintDownloaderUI>())?.Open(this);
    }

    public bool IsAllToolsUnlocked() =>
        blueprintUnlockToolsList.TrueForAll(tool => UnlockTools.Instance?.IsKeyUnlocked(tool) == true)
        && machineUnlockList.TrueForAll(machine => UnlockMachines.Instance?.IsMachineUnlocked(machine) == true);

    /// <summary>Pays and unlocks everything, or answers false and changes nothing.</summary>
    public bool UnlockBlueprintTools()
    {
        if (InventoryManager.Instance is { } inventory && !Price.TakeFrom(inventory))
            return false;
        blueprintUnlockToolsList.ForEach(tool => UnlockTools.Instance?.UnlockTool(tool));
        machineUnlockList.ForEach(machine => UnlockMachines.Instance?.UnlockMachine(machine));
        WhenUnlocked.Fire();
        return true;
    }

    public void StartAudio()
    {
        if (loopAudioSource is { IsPlaying: false })
            loopAudioSource.Play();
    }

    public void StopAudio()
    {
        if (loopAudioSource is { IsPlaying: true })
            loopAudioSource.Stop();
    }
}
