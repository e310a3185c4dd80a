namespace Tarnwick.Game.Frontend;

/// <summary>The view behind the main menu: it holds the day at one hour, and sways the camera round what it looks at.</summary>
public sealed class MenuView : Component
{
    private const float WideScreen = 16f / 9;

    /// <summary>Hangs under this object, which turns.</summary>
    public required Camera camera;
    public float timeOfDay;
    public float swayDegrees = 3;
    public float swaySeconds = 36;

    /// <summary>Called when the first frames have been drawn.</summary>
    public Action? onceUp;

    private Quaternion rest;
    private float halfHeight;

    protected override void OnStart()
    {
        (rest, halfHeight) = (Owner.LocalRotation, MathF.Tan(float.DegreesToRadians(camera.fieldOfView / 2)));
        DayNightCycle.Instance?.JumpTo(timeOfDay);
        DayNightCycle.Instance?.IsEnabled = false;
        SoundController.Instance?.PlayMusic(MusicName.NightAmbience, loop: true);
        Owner.After(0.3f, () => onceUp?.Invoke());
    }

    protected override void OnFrame()
    {
        var sway = (float)Math.Sin(Clock.RealNow * Math.Tau / swaySeconds);
        Owner.LocalRotation = rest * Quaternion.Euler(0, sway * swayDegrees, 0);

        // A squarer window shows more sky and ground, and not less of the camp.
        var window = Engine.Current.Display.Size;
        var taller = Math.Max(1, WideScreen * window.Y / Math.Max(1, window.X));
        camera.fieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(halfHeight * taller));
    }

    protected override void OnDestroyed() => SoundController.Instance?.StopMusic();
}
