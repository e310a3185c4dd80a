namespace Tarnwick.Game.Player;

/// <summary>The mode of a tool that acts once for every unbroken interval that its button is held on one target.</summary>
public abstract class TimedToolMode<TTool, TTarget>(InteractionType kind, string animatorParameter)
    : AimedToolMode<TTool, TTarget>(kind)
    where TTool : TimedTool
    where TTarget : class
{
    public float actionInterval = 2;

    /// <summary>The bool of the tool's animator that is set while the button is down.</summary>
    public string animatorParameter = animatorParameter;

    private float actionTimer;
    private Routine? soundLoop;

    public bool IsActing => IsPressed && Target is not null;
    public float ActionProgress => actionTimer / actionInterval;

    protected abstract void Act(TTool tool, TTarget target);

    /// <summary>Whether the job is done, so that the tool is put away.</summary>
    protected virtual bool IsFinished(TTarget target) => false;

    protected override void OnUse(bool isPressed)
    {
        actionTimer = 0;
        Tool?.animator?.SetFlag(animatorParameter, isPressed);
        soundLoop?.Stop();
        soundLoop = isPressed ? Run(Sounds()) : null;
    }

    protected override void OnAim(SceneObject? hit)
    {
        var before = Target;
        base.OnAim(hit);
        if (Target != before)
            actionTimer = 0;
        if (!IsPressed || Tool is not { } tool || Target is not { } target)
            return;

        actionTimer += Clock.Delta;
        if (actionTimer >= actionInterval && !IsFinished(target))
        {
            actionTimer = 0;
            Act(tool, target);
        }
        if (IsFinished(target))
            Drop();
    }

    private IEnumerable<Wait> Sounds()
    {
        while (Tool is { } tool)
        {
            SoundController.Instance?.PlayAudioClip(tool.audioName);
            yield return Wait.Seconds(tool.soundInterval);
        }
    }
}
