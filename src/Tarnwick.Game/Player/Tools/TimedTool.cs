namespace Tarnwick.Game.Player;

/// <summary>A tool that moves and sounds for as long as its button is held.</summary>
public abstract class TimedTool(
    InteractionType kind,
    ToolType type,
    AudioName sound,
    InteractType actedOnBy = InteractType.Tap
) : HeldTool(kind, type, actedOnBy)
{
    public float soundInterval = 0.5f;
    public AudioName audioName = sound;

    /// <summary>When not set, the animator on this object or below it.</summary>
    public Animator? animator;

    public float SoundInterval => soundInterval;
    public AudioName AudioName => audioName;

    protected override void OnComeUp()
    {
        base.OnComeUp();
        animator ??= Owner.GetBelow<Animator>();
    }
}
