namespace Tarnwick.Game.Crafting;

/// <summary>A table or a machine that has been built on a slot. It comes and goes in a puff.</summary>
public abstract class SlotOccupant(InteractionType kind) : Interactable(kind, InteractType.Hold)
{
    public TablePlaceholderManager? tablePlaceholderManager;
    public ParticleEmitter? placementParticleEffect;
    public ParticleEmitter? removalParticleEffect;

    public TablePlaceholderManager? TablePlaceholderManager => tablePlaceholderManager;
    public int OrderNumber { get; set; }

    public void PlayPlacementEffect() => placementParticleEffect?.Burst();

    /// <summary>The effect is left behind, since this object is about to go.</summary>
    public void PlayRemovalEffect()
    {
        if (removalParticleEffect is not { } effect)
            return;
        effect.Owner.MoveUnder(null);
        effect.Burst();
        effect.Owner.After(effect.LongestLifetime, effect.Owner.Destroy);
    }

    protected override void OnComeUp() => tablePlaceholderManager ??= TablePlaceholderManager.Instance;
}
