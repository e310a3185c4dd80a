namespace Tarnwick.Playtest;

/// <summary>Plays with fingers: one on the joystick, one that drags the view, and one for each button held.</summary>
public sealed class TouchHands(Bot bot) : IHands
{
    private const int Thumb = 0;
    private const int LookFinger = 1;

    private readonly Dictionary<Button, int> onButtons = [];
    private int nextFinger = 2;
    private bool walks;
    private Vector2? lookingAt;

    private DeviceQueue Devices => bot.Engine.Input.Devices;
    private Vector2 Screen => bot.Engine.Display.Size;

    public void Walk(Vector2 stick)
    {
        var rest = Screen * new Vector2(0.2f, 0.25f);
        if (stick != Vector2.Zero && !walks)
            Devices.FingerDown(Thumb, rest);
        else if (stick != Vector2.Zero)
            Devices.FingerTo(Thumb, rest + stick * Screen.Y * 0.11f);
        else if (walks)
            Devices.FingerUp(Thumb);
        walks = stick != Vector2.Zero;
    }

    public void Look(Vector2 counts)
    {
        if (lookingAt is { } finger)
        {
            // A real thumb would run out of screen; this one slides on, as the look area follows it anywhere.
            lookingAt = finger + counts * Screen.Y / LookDrag.CountsPerScreenHeight;
            Devices.FingerTo(LookFinger, lookingAt.Value);
            return;
        }

        // A finger that hardly moves would tap whatever it came down on, so it starts with a flick and comes back.
        var start = Screen * new Vector2(0.7f, 0.52f);
        Devices.FingerDown(LookFinger, start);
        bot.Frames();
        Devices.FingerTo(LookFinger, start + new Vector2(Screen.Y * 0.05f, 0));
        bot.Frames();
        Devices.FingerTo(LookFinger, start);
        lookingAt = start;
    }

    public void StopLooking()
    {
        Devices.FingerUp(LookFinger);
        lookingAt = null;
    }

    public void Press(Button button)
    {
        if (onButtons.TryAdd(button, nextFinger))
            Devices.FingerDown(nextFinger++, button.ScreenRect.Centre);
    }

    public void Release(Button button)
    {
        if (onButtons.Remove(button, out var finger))
            Devices.FingerUp(finger);
    }
}
