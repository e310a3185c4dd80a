/*
 * Runs a pot's crop through three growing stages to fruiting and back to empty. In each growing
 * stage AddWater fills the pot until it is full, which starts a timer that OnFrame advances; when
 * the time is up the next stage begins with no water. Plant and CollectAll start and end the
 * cycle. Changes made in play go through Enter, which tells listeners, while a restored save goes
 * through Show alone and raises no event.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>A pot whose crop is watered and left to grow three times over, and then harvested.</summary>
public sealed class MachineCultivation : Component
{
    public List<CultivationResourceData> supportedResources = [];
    public SceneObject? growthAnchor;
    public float growthDelay = 10;

    private CultivationState currentState;
    private float currentWater;
    private float growthTimer;
    /// <summary>
    /// True from the moment a stage is fully watered until the next stage is entered; while it is
    /// set, more water is ignored.
    /// </summary>
    private bool isWaitingToGrow;
    private CultivationResourceData? activeCrop;
    private SceneObject? activeStageInstance;

    public event Action? OnStateChanged;

    public IReadOnlyList<CultivationResourceData> SupportedResources => supportedResources;
    public float GrowthDelay => growthDelay;
    public CultivationState CurrentState => currentState;
    public float CurrentWater => currentWater;
    public float GrowthTimer => growthTimer;
    public bool IsWaitingToGrow => isWaitingToGrow;
    public CultivationResourceData? ActiveCrop => activeCrop;

    /// <summary>
    /// Relies on the order of the enum: the three growing stages must stay next to each other,
    /// between Empty and Fruiting.
    /// </summary>
    public bool HasActiveCrop => currentState is >= CultivationState.Stage1 and <= CultivationState.Stage3;
    public bool IsReadyToCollect => currentState == CultivationState.Fruiting;
    public bool NeedsWatering => HasActiveCrop && !isWaitingToGrow;
    /// <summary>
    /// The fallback of 1 applies while no crop is set, which keeps the value usable as a divisor.
    /// </summary>
    public float WaterNeededForStage => activeCrop?.waterPerStage ?? 1;
    public float WaterNeededForNextStage => WaterNeededForStage;

    /// <summary>What a save holds of the crop; nothing while the pot is empty.</summary>
    public PotSaveData? SaveData =>
        activeCrop is null
            ? null
            : new()
            {
                cropType = $"{activeCrop.resourceType}",
                stage = $"{currentState}",
                water = currentWater,
                growthTimer = growthTimer,
                isWaitingToGrow = isWaitingToGrow,
            };

    /// <summary>
    /// Puts a saved crop back as it was, quietly, since the story heard of its growth as it grew. A crop or stage that
    /// names nothing, from a damaged slot or another version, leaves the pot empty.
    /// </summary>
    public void ApplySavedState(PotSaveData saved)
    {
        var crop = supportedResources.Find(crop => $"{crop.resourceType}" == saved.cropType);
        var stages = Enum.GetNames<CultivationState>().Except([nameof(CultivationState.Empty)]);
        // The stage is checked against the enum's names because Enum.Parse throws on unknown text
        // and would also accept a number such as "2". Empty is left out, as a crop cannot be in
        // that stage.
        if (crop is null || !stages.Contains(saved.stage))
        {
            Log.Warning(
                $"[MachineCultivation] The saved crop '{saved.cropType}' at '{saved.stage}' is unknown and is skipped."
            );
            return;
        }
        activeCrop = crop;
        // The crop must be set by now, because Show takes the model from it. Show also zeroes the
        // water and the timer, so their saved values can be restored only afterwards.
        Show(Enum.Parse<CultivationState>(saved.stage));
        // A fruiting crop neither drinks nor waits, so its zeroes stand.
        if (!HasActiveCrop)
            return;
        // Saved values are held within today's limits: 12 units of water saved for a crop that now
        // needs 10 become 10.
        currentWater = Math.Clamp(saved.water, 0, WaterNeededForStage);
        (growthTimer, isWaitingToGrow) = (Math.Clamp(saved.growthTimer, 0, growthDelay), saved.isWaitingToGrow);
    }

    public bool Plant(ResourceType type)
    {
        if (currentState != CultivationState.Empty)
        {
            Log.Warning("[MachineCultivation] Cannot plant – pot is not empty.");
            return false;
        }
        if (supportedResources.Find(crop => crop.resourceType == type) is not { } planted)
        {
            Log.Warning($"[MachineCultivation] Resource type {type} is not supported by this machine.");
            return false;
        }
        // Set before GrowTo, which looks up the first stage's model on the crop.
        activeCrop = planted;
        GrowTo(CultivationState.Stage1);
        return true;
    }

    public void AddWater(float amount)
    {
        if (!NeedsWatering)
            return;
        // Water adds up over calls and any surplus is dropped. With 10 needed and 3 added each
        // time, the fourth call reaches 12, is cut to 10 and starts the wait.
        currentWater += amount;
        if (currentWater < WaterNeededForStage)
            return;
        (currentWater, isWaitingToGrow) = (WaterNeededForStage, true);
        Log.Info("[MachineCultivation] Fully watered – starting grow timer.");
    }

    public void CollectAll()
    {
        if (!IsReadyToCollect || activeCrop is not { } crop)
            return;
        InventoryManager.Instance?.AddItem(crop.resourceType, crop.collectableCount, showText: true);
        // Cleared before Enter, so that listeners to the state change already find no crop and
        // nothing to save. The local copy has served the harvest by then.
        activeCrop = null;
        Enter(CultivationState.Empty);
        Log.Info("[MachineCultivation] Reset to empty.");
    }

    protected override void OnFrame()
    {
        if (!isWaitingToGrow)
            return;
        growthTimer += Clock.Delta;
        // Adding 1 moves to the next enum value, so Stage3 becomes Fruiting. It cannot run past
        // that, because waiting is set only in a growing stage and Show clears it. Time beyond the
        // delay is not carried over.
        if (growthTimer >= growthDelay)
            GrowTo(currentState + 1);
    }

    private void GrowTo(CultivationState state)
    {
        Enter(state);
        Log.Info($"[MachineCultivation] Transitioned to {state}.");
    }

    private void Enter(CultivationState state)
    {
        // The new state is complete before the event, so handlers that read the pot see the stage
        // just entered.
        Show(state);
        OnStateChanged?.Invoke();
    }

    /// <summary>
    /// Resets all progress along with the stage, then swaps the model. With no anchor, no crop or
    /// no model for the stage, the pot is left without one.
    /// </summary>
    private void Show(CultivationState state)
    {
        (currentState, currentWater, growthTimer, isWaitingToGrow) = (state, 0, 0, false);
        activeStageInstance?.Destroy();
        activeStageInstance = growthAnchor is null ? null : activeCrop?.ModelOf(state)?.Create(growthAnchor);
    }
}
