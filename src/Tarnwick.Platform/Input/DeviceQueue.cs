namespace Tarnwick.Platform.Input;

/// <summary>Where the window, or a scripted player, reports what the devices do. Positions start at the bottom left.</summary>
public sealed class DeviceQueue
{
    private bool isAltDown;
    private bool isAltAlone;

    internal Queue<DeviceEvent> Pending { get; } = new();

    /// <summary>
    /// Also for mouse and gamepad buttons. A key the game has no use for (<see cref="Key.None"/>) goes no further, but
    /// is still another key pressed while Alt is held.
    /// </summary>
    public void KeyDown(Key key)
    {
        isAltAlone = key == Key.Alt && (isAltAlone || !isAltDown);
        isAltDown |= key == Key.Alt;
        KeyRepeat(key);
    }

    /// <summary>Again and again while a key is held down: it types, but it is no press of its own.</summary>
    public void KeyRepeat(Key key)
    {
        if (key != Key.None)
            Pending.Enqueue(new(DeviceAction.KeyDown, (int)key));
    }

    /// <summary>Alt's release says whether nothing else went down while it was held, in the order they came.</summary>
    public void KeyUp(Key key)
    {
        if (key == Key.None)
            return;
        var alone = key == Key.Alt && isAltAlone;
        if (key == Key.Alt)
            (isAltDown, isAltAlone) = (false, false);
        Pending.Enqueue(new(DeviceAction.KeyUp, (int)key, new Vector2(alone ? 1 : 0)));
    }

    public void Type(string text) => Pending.Enqueue(new(DeviceAction.Type, Text: text));

    /// <summary>The free pointer is now here.</summary>
    public void MouseTo(Vector2 position) => Pending.Enqueue(new(DeviceAction.MouseTo, Value: position));

    /// <summary>The captured mouse moved this far, in its own counts, with Y up.</summary>
    public void MouseBy(Vector2 delta) => Pending.Enqueue(new(DeviceAction.MouseBy, Value: delta));

    /// <summary>In notches; away from the player is positive.</summary>
    public void Wheel(float notches) => Pending.Enqueue(new(DeviceAction.Wheel, Value: new Vector2(notches)));

    public void FingerDown(int id, Vector2 position) => Pending.Enqueue(new(DeviceAction.FingerDown, id, position));

    public void FingerTo(int id, Vector2 position) => Pending.Enqueue(new(DeviceAction.FingerTo, id, position));

    public void FingerUp(int id) => Pending.Enqueue(new(DeviceAction.FingerUp, id));

    public void Axis(PadAxis axis, float value) =>
        Pending.Enqueue(new(DeviceAction.Axis, (int)axis, new Vector2(value)));

    internal void Focus(bool focused)
    {
        // Alt with a key of the desktop's, such as Tab to go to another window.
        (isAltDown, isAltAlone) = (false, false);
        Pending.Enqueue(new(focused ? DeviceAction.Focus : DeviceAction.Blur));
    }
}

/// <summary>The kinds of thing that a device reports.</summary>
internal enum DeviceAction
{
    KeyDown,
    KeyUp,
    Type,
    MouseTo,
    MouseBy,
    Wheel,
    FingerDown,
    FingerTo,
    FingerUp,
    Axis,
    Focus,
    Blur,
}

/// <summary>One report of a device, kept until the next frame reads it.</summary>
internal readonly record struct DeviceEvent(DeviceAction Action, int Id = 0, Vector2 Value = default, string Text = "");
