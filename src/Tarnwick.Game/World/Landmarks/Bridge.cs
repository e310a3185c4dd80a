/*
 * Lets the player pay resources to turn a broken bridge into a mended one. Interact charges
 * through Toll and, if paid, calls FixBridge, which sets the state, plays the effects and fires
 * the objective hooks. ApplySavedState is the quiet half, shared with OnStart: it only swaps the
 * two models and the layer. All of it hangs on isFixed, which also picks the texts and the
 * outline.
 */
namespace Tarnwick.Game.World;

/// <summary>A broken bridge that is mended once, for a price.</summary>
public sealed class Bridge() : Interactable(InteractionType.Bridge, InteractType.Hold)
{
    private const string brokenText = "Map1.Bridge.BrokenText";
    private const string fixedText = "Map1.Bridge.FixedText";
    private const string brokenButtonText = "Map1.Bridge.BrokenButtonText";
    private const string fixedButtonText = "Map1.Bridge.FixedButtonText";

    public string bridgeId = "";
    public bool isFixed;
    public SceneObject? fixedStateGO;
    public SceneObject? brokenStateGO;
    public ResourceType repairResourceType = ResourceType.Wood;
    public int repairResourceCount = 5;
    public List<ParticleEmitter> particleEffects = [];
    public SoundSource? fixAudioSource;
    public bool playFromSoundController;
    public AudioName fixAudioName = AudioName.Tada;
    public List<BaseObjective> activateObjectivesOnFix = [];
    public List<BaseObjective> completeObjectivesOnFix = [];
    public List<SubTaskReference> advanceSubTasksOnFix = [];

    public string BridgeId => bridgeId;
    public bool IsFixed => isFixed;
    public ObjectiveHooks WhenFixed => new(activateObjectivesOnFix, completeObjectivesOnFix, advanceSubTasksOnFix);

    public override void StartInteraction() => ShowOutline(!isFixed);

    public override bool Interact(InteractType interactType)
    {
        // The flag is tested before the toll, so a mended bridge never charges again; a failed
        // payment leaves everything as it was.
        if (!isFixed && Toll.TryPay(repairResourceType, repairResourceCount, "Map1.Bridge.NeedResourceToRepair"))
            FixBridge();
        return false;
    }

    public override string GetInteractionText() => LocalizeIfKey(isFixed ? fixedText : brokenText);

    public override string GetInteractionButtonText() => LocalizeIfKey(isFixed ? fixedButtonText : brokenButtonText);

    public void FixBridge()
    {
        // State goes first, so that whatever the hooks set off already finds the bridge mended.
        ApplySavedState(true);
        ShowOutline(false);
        particleEffects.ForEach(effect => effect.Burst());
        fixAudioSource?.Play();
        if (playFromSoundController)
            SoundController.Instance?.PlayAudioClip(fixAudioName);
        WhenFixed.Fire();
    }

    public void ApplySavedState(bool savedIsFixed)
    {
        isFixed = savedIsFixed;
        fixedStateGO?.IsOn = isFixed;
        brokenStateGO?.IsOn = !isFixed;
        // Goes one way only: applying false swaps the models back but leaves the layer as it is.
        if (isFixed)
            Owner.SetLayerOfTree(Layers.Default);
    }

    /// <summary>
    /// Uses the field's present value, so a state applied before the start is kept, not reset.
    /// </summary>
    protected override void OnStart() => ApplySavedState(isFixed);
}
