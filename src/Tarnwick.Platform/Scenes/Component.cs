namespace Tarnwick.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It comes up once, when its object is first active; is enabled; and starts
/// once, before its first frame.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Owner
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
        internal set;
    }

    public bool IsEnabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasComeUp { get; private set; }
    internal bool HasStarted { get; set; }

    protected static Clock Clock => Engine.Current.Clock;

    /// <summary>Takes this component off its object, which stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (HasComeUp)
            Call(static component => component.OnDestroyed());
        Owner.Forget(this);
    }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and the rest over the coming frames.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => Engine.Current.Routines.Start(Owner, steps);

    protected virtual void OnComeUp() { }

    protected virtual void OnEnabled() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Makes the calls that bring this component in line with its own and its object's state.</summary>
    internal void Refresh(SceneObject? attachedTo = null)
    {
        if (!HasComeUp)
        {
            if (IsDestroyed || attachedTo is not { IsActive: true })
                return;
            HasComeUp = true;
            Engine.Current.LifeCycle.Add(this);
            Call(static component => component.OnComeUp());
        }

        var shouldRun = enabled && !IsDestroyed && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun && !HasStarted)
            Engine.Current.LifeCycle.AwaitStart(this);
        Call(shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void Call(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception fault)
        {
            Engine.Current.ReportFault(Owner, fault);
        }
    }
}
