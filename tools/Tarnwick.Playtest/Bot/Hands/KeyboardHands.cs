/*
 * Turns walking, looking and button presses into events on the engine's device queue. Walk, Press
 * and Release share one set of held keys through Set, so repeating a call sends nothing new.
 */
namespace Tarnwick.Playtest;

/// <summary>Plays with keys and a mouse.</summary>
public sealed class KeyboardHands(Bot bot) : IHands
{
    private readonly HashSet<Key> down = [];

    private DeviceQueue Devices => bot.Engine.Input.Devices;

    public void Walk(Vector2 stick)
    {
        // The nearest of the eight directions that four keys give.
        var threshold = stick.Length() * 0.38f;
        // The factor 0.38 is about the sine of 22.5 degrees: (0.3, 1) gives a threshold near 0.40,
        // so only W is held. A zero stick passes no strict comparison and lets all four go.
        Set(Key.W, stick.Y > threshold);
        Set(Key.S, stick.Y < -threshold);
        Set(Key.D, stick.X > threshold);
        Set(Key.A, stick.X < -threshold);
    }

    public void Look(Vector2 counts) => Devices.MouseBy(counts);

    public void StopLooking() { }

    public void Press(Button button)
    {
        if (button.Shortcut != Key.None)
        {
            Set(button.Shortcut, true);
            return;
        }
        Set(Key.Alt, bot.Engine.Input.IsPointerCaptured);
        Devices.MouseTo(button.ScreenRect.Centre);
        Set(Key.MouseLeft, true);
    }

    public void Release(Button button)
    {
        // Key.None never enters the set, so this does nothing for a button pressed by mouse.
        Set(button.Shortcut, false);
        Set(Key.MouseLeft, false);
        Set(Key.Alt, false);
    }

    private void Set(Key key, bool pressed)
    {
        if (pressed && down.Add(key))
            Devices.KeyDown(key);
        else if (!pressed && down.Remove(key))
            Devices.KeyUp(key);
    }
}
