namespace Tarnwick.Platform.Timing;

/// <summary>Stops game time while it runs, and leaves the time scale to whichever screen lies beneath.</summary>
public sealed class TimeHold : Component
{
    protected override void OnEnabled() => Clock.Holds++;

    protected override void OnDisabled() => Clock.Holds--;
}
