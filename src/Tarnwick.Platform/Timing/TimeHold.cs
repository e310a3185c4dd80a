namespace Tarnwick.Platform.Timing;

/// <summary>Stops game time while it runs, and leaves the time scale to whichever screen lies beneath.</summary>
public sealed class TimeHold : Component
{
    /// <summary>Makes <paramref name="screen"/> stop game time whenever it is on; time runs again once no such screen is.</summary>
    public static void Put(SceneObject screen)
    {
        if (screen.Get<TimeHold>() is null)
            screen.Add(new TimeHold());
    }

    protected override void OnEnabled() => Clock.Holds++;

    protected override void OnDisabled() => Clock.Holds--;
}
