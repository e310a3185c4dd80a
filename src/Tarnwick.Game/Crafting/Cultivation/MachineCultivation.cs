namespace Tarnwick.Game.Crafting;

/// <summary>A pot whose crop is watered and left to grow three times over, and then harvested. It is not saved.</summary>
public sealed class MachineCultivation : Component
{
    public List<CultivationResourceData> supportedResources = [];
    public SceneObject? growthAnchor;
    public float growthDelay = 10;

    private SceneObject? activeStageInstance;

    public event Action? OnStateChanged;

    public IReadOnlyList<CultivationResourceData> SupportedResources => supportedResources;
    public float GrowthDelay => growthDelay;
    public CultivationState CurrentState { get; private set; }
    public float CurrentWater { get; private set; }
    public float GrowthTimer { get; private set; }
    public bool IsWaitingToGrow { get; private set; }
    public CultivationResourceData? ActiveCrop { get; private set; }

    public bool HasActiveCrop => CurrentState is >= CultivationState.Stage1 and <= CultivationState.Stage3;
    public bool IsReadyToCollect => CurrentState == CultivationState.Fruiting;
    public bool NeedsWatering => HasActiveCrop && !IsWaitingToGrow;
    public float WaterNeededForStage => ActiveCrop?.waterPerStage ?? 1;
    public float WaterNeededForNextStage => WaterNeededForStage;

    public bool Plant(ResourceType type)
    {
        if (CurrentState != CultivationState.Empty)
        {
            Log.Warning("[MachineCultivation] Cannot plant – pot is not empty.");
            return false;
        }
        if (supportedResources.Find(crop => crop.resourceType == type) is not { } planted)
        {
            Log.Warning($"[MachineCultivation] Resource type {type} is not supported by this machine.");
            return false;
        }
        ActiveCrop = planted;
        GrowTo(CultivationState.Stage1);
        return true;
    }

    public void AddWater(float amount)
    {
        if (!NeedsWatering)
            return;
        CurrentWater += amount;
        if (CurrentWater < WaterNeededForStage)
            return;
        (CurrentWater, IsWaitingToGrow) = (WaterNeededForStage, true);
        Log.Info("[MachineCultivation] Fully watered – starting grow timer.");
    }

    public void CollectAll()
    {
        if (!IsReadyToCollect || ActiveCrop is not { } crop)
            return;
        InventoryManager.Instance?.AddItem(crop.resourceType, crop.collectableCount, showText: true);
        ActiveCrop = null;
        Enter(CultivationState.Empty);
        Log.Info("[MachineCultivation] Reset to empty.");
    }

    protected override void OnFrame()
    {
        if (!IsWaitingToGrow)
            return;
        GrowthTimer += Clock.Delta;
        if (GrowthTimer >= growthDelay)
            GrowTo(CurrentState + 1);
    }

    private void GrowTo(CultivationState state)
    {
        Enter(state);
        Log.Info($"[MachineCultivation] Transitioned to {state}.");
    }

    private void Enter(CultivationState state)
    {
        (CurrentState, CurrentWater, GrowthTimer, IsWaitingToGrow) = (state, 0, 0, false);
        activeStageInstance?.Destroy();
        activeStageInstance = growthAnchor is null ? null : ActiveCrop?.ModelOf(state)?.Create(growthAnchor);
        OnStateChanged?.Invoke();
    }
}
