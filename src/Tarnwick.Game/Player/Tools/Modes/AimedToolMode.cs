namespace Tarnwick.Game.Player;

/// <summary>The mode of a tool that works on one kind of target, which it finds in the middle of the view.</summary>
public abstract class AimedToolMode<TTool, TTarget>(InteractionType kind) : ToolMode<TTool>(kind)
    where TTool : class, IInteractable
    where TTarget : class
{
    public event EventHandler? OnStartLookedAtTarget;
    public event EventHandler? OnEndLookedAtTarget;

    public TTarget? Target { get; private set; }

    protected virtual TTarget? TargetOn(SceneObject hit) => hit.Get<TTarget>();

    /// <summary>A target came under the view, or left it. An interactable one shows its outline meanwhile.</summary>
    protected virtual void Highlight(TTarget target, bool on)
    {
        if (on)
            (target as IInteractable)?.StartInteraction();
        else
            (target as IInteractable)?.StopInteraction();
    }

    protected override void OnAim(SceneObject? hit)
    {
        var target = hit is null ? null : TargetOn(hit);
        if (target == Target)
            return;
        if (Target is { } old)
        {
            Highlight(old, false);
            OnEndLookedAtTarget?.Invoke(this, EventArgs.Empty);
        }
        Target = target;
        if (target is null)
            return;
        Highlight(target, true);
        OnStartLookedAtTarget?.Invoke(this, EventArgs.Empty);
    }
}
