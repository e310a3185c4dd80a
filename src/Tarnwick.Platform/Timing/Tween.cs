namespace Tarnwick.Platform.Timing;

/// <summary>A progress that runs from 0 to 1 in game time. It outlasts its object's going inactive, but not its end.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float>? apply;
    private Ease ease;
    private Action? completed;
    private bool swings;
    private bool inRealTime;
    private bool over;
    private float elapsed;

    internal Tween(SceneObject owner, float duration, Action<float>? apply)
    {
        Owner = owner;
        this.duration = duration;
        this.apply = apply;
    }

    public bool IsRunning => !over && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Goes there and back until cancelled.</summary>
    public Tween Swinging()
    {
        swings = true;
        return this;
    }

    /// <summary>Keeps going while the time scale is 0.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> on arrival; a cancelled tween never arrives.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Cancel() => over = true;

    internal void Advance(Clock clock)
    {
        var delta = inRealTime ? clock.RealDelta : clock.Delta;
        elapsed += delta;
        if (delta <= 0 || elapsed < 0)
            return;

        if (swings)
        {
            apply?.Invoke(ease.Apply(Scalar.BackAndForth(elapsed / duration, 1)));
        }
        else if (elapsed < duration - 1e-5f)
        {
            apply?.Invoke(ease.Apply(elapsed / duration));
        }
        else
        {
            over = true;
            apply?.Invoke(1);
            completed?.Invoke();
        }
    }
}
