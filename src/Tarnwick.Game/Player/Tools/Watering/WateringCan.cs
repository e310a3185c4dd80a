/*
 * Shows pouring through an animator, drops and a sound, each of them optional.
 * WateringCanInteraction calls ShowPouring only on a change, so the sound is not started anew
 * every frame.
 */
namespace Tarnwick.Game.Player;

/// <summary>The watering can, which never runs dry.</summary>
public sealed class WateringCan() : HeldTool(InteractionType.WateringCan, ToolType.WateringCan)
{
    public const string PouringParameter = "is_pouring";

    public Animator? animator;
    public ParticleEmitter? drops;
    public SoundSource? trickle;

    public void ShowPouring(bool isPouring)
    {
        animator?.SetFlag(PouringParameter, isPouring);
        drops?.emitting = isPouring;
        if (isPouring)
            trickle?.Play();
        else
            trickle?.Stop();
    }
}
