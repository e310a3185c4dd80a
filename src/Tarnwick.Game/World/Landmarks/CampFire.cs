/*
 * Runs a campfire that the player can light and put out, with two flags: isOn for burning now, and
 * hasBeenLit for having burned at some time, which makes relighting free and is what the
 * objectives screen counts. Interact chooses between TurnOn and TurnOff, and both go through
 * ApplySavedState, which brings the flames, particles and sound into line with the flags. Only
 * TurnOn fires the objective hooks, so restoring a state does not.
 */
namespace Tarnwick.Game.World;

/// <summary>A fire that costs fuel once and is free to relight.</summary>
public sealed class CampFire() : Interactable(InteractionType.CampFire, InteractType.Hold)
{
    private const string turnOnText = "Map1.CampFire.TurnOnText";
    private const string turnOffText = "Map1.CampFire.TurnOffText";
    private const string turnOnButtonText = "Map1.CampFire.TurnOnButtonText";
    private const string turnOffButtonText = "Map1.CampFire.TurnOffButtonText";

    /// <summary>Shown while it burns.</summary>
    public List<SceneObject> campfireObjects = [];
    public ParticleEmitter? particleEffect;
    public SoundSource? fireAudioSource;
    public string campfireId = "";
    public ResourceType fuelType = ResourceType.Wood;
    public int fuelCountToIgnite = 1;
    public List<BaseObjective> activateObjectivesOnTurnOn = [];
    public List<BaseObjective> completeObjectivesOnTurnOn = [];
    public List<SubTaskReference> advanceSubTasksOnTurnOn = [];
    public bool isOn;
    public bool hasBeenLit;

    public string CampfireId => campfireId;
    public bool HasBeenLit => hasBeenLit;
    public bool IsOn => isOn;
    public ObjectiveHooks WhenLit =>
        new(activateObjectivesOnTurnOn, completeObjectivesOnTurnOn, advanceSubTasksOnTurnOn);

    public override bool Interact(InteractType interactType)
    {
        // The order matters: a burning fire is put out without charge, and hasBeenLit
        // short-circuits the toll, so fuel is taken only for the first lighting.
        if (isOn)
            TurnOff();
        else if (hasBeenLit || Toll.TryPay(fuelType, fuelCountToIgnite, "Map1.CampFire.NeedFuelToLight"))
            TurnOn();
        return false;
    }

    public override string GetInteractionText() => LocalizeIfKey(isOn ? turnOffText : turnOnText);

    public override string GetInteractionButtonText() => LocalizeIfKey(isOn ? turnOffButtonText : turnOnButtonText);

    public void TurnOn()
    {
        ApplySavedState(savedHasBeenLit: true, savedIsOn: true);
        // Fires on each lighting, relighting included, and after the flags are set.
        WhenLit.Fire();
    }

    /// <summary>
    /// Passes hasBeenLit through unchanged, so the fuel already paid still counts.
    /// </summary>
    public void TurnOff() => ApplySavedState(hasBeenLit, savedIsOn: false);

    public void ApplySavedState(bool savedHasBeenLit, bool savedIsOn)
    {
        (hasBeenLit, isOn) = (savedHasBeenLit, savedIsOn);
        foreach (var part in campfireObjects)
            part.IsOn = isOn;
        particleEffect?.emitting = isOn;
        // Playback starts only if the source is silent, so applying a burning state twice does not
        // restart the sound.
        if (!isOn)
            fireAudioSource?.Stop();
        else if (fireAudioSource is { IsPlaying: false })
            fireAudioSource.Play();
    }

    /// <summary>
    /// A fire set to burn from the outset counts as lit before, even if hasBeenLit was left false.
    /// </summary>
    protected override void OnStart() => ApplySavedState(hasBeenLit || isOn, isOn);
}
