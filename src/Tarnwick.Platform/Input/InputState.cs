namespace Tarnwick.Platform.Input;

/// <summary>What the devices are doing in this frame. A press and release within one frame is delivered over two.</summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] wasDown = new bool[KeyCount];
    private readonly bool[] struck = new bool[KeyCount];
    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];
    private readonly TouchList touches = new();
    private bool fingerUsedLast;
    private bool hasFocus = true;

    internal event Action<InputState>? FrameBegan;

    public DeviceQueue Devices { get; } = new();

    /// <summary>Keeps touch mode on, so that the mouse is a finger.</summary>
    public bool ForceTouchMode { get; set; }

    /// <summary>The game is played by on-screen controls: from a real finger's touch until the next mouse click.</summary>
    public bool IsTouchMode => ForceTouchMode || fingerUsedLast;

    /// <summary>Set by the game while the player is in the world, with no screen over it.</summary>
    public bool ReachesWorld { get; set; }

    /// <summary>The window should hide the pointer and report the mouse's relative movement.</summary>
    public bool IsPointerCaptured => ReachesWorld && hasFocus && !IsTouchMode && !IsDown(Key.Alt);

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches.Current;

    /// <summary>Where the free pointer is, or last was.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the captured mouse moved.</summary>
    public Vector2 MouseDelta { get; private set; }

    public float Wheel { get; private set; }
    public string TypedText { get; private set; } = "";

    public bool IsDown(Key key) => down[(int)key];

    public bool WasPressed(Key key) => down[(int)key] && !wasDown[(int)key];

    public bool WasReleased(Key key) => !down[(int)key] && wasDown[(int)key];

    /// <summary>Pressed, or repeating because it is held.</summary>
    public bool WasStruck(Key key) => struck[(int)key];

    public float Axis(PadAxis axis) => axes[(int)axis];

    public Touch? FindTouch(int id) => touches.IndexOf(id) is var index and >= 0 ? touches.Current[index] : null;

    internal void BeginFrame()
    {
        down.CopyTo(wasDown, 0);
        Array.Clear(struck);
        touches.BeginFrame();
        (MouseDelta, Wheel, TypedText) = (Vector2.Zero, 0, "");

        // An event that would hide an earlier one of this frame waits, with all behind it, so the order holds.
        while (Devices.Pending.TryPeek(out var next) && Apply(next))
            Devices.Pending.Dequeue();
        FrameBegan?.Invoke(this);
    }

    private bool Apply(in DeviceEvent next)
    {
        switch (next.Action)
        {
            case DeviceAction.KeyDown:
                return Press((Key)next.Id);
            case DeviceAction.KeyUp:
                return Release((Key)next.Id);
            case DeviceAction.Type:
                TypedText += next.Text;
                return true;
            case DeviceAction.MouseTo:
                if (!touches.Move(Touch.MouseId, next.Value))
                    return false;
                Pointer = next.Value;
                return true;
            case DeviceAction.MouseBy:
                MouseDelta += IsPointerCaptured ? next.Value : Vector2.Zero;
                return true;
            case DeviceAction.Wheel:
                Wheel += next.Value.X;
                return true;
            case DeviceAction.FingerDown:
                fingerUsedLast = true;
                return touches.Press(next.Id, next.Value);
            case DeviceAction.FingerTo:
                return touches.Move(next.Id, next.Value);
            case DeviceAction.FingerUp:
                return touches.Lift(next.Id);
            case DeviceAction.Axis:
                axes[next.Id] = next.Value.X;
                return true;
            default:
                hasFocus = next.Action == DeviceAction.Focus;
                if (!hasFocus)
                    LiftEverything();
                return true;
        }
    }

    private bool Press(Key key)
    {
        if (key == Key.MouseLeft && !IsPointerCaptured)
        {
            fingerUsedLast = false;
            return touches.Press(Touch.MouseId, Pointer);
        }
        if (key == Key.None)
            return true;
        if (WasReleased(key))
            return false;
        down[(int)key] = struck[(int)key] = true;
        return true;
    }

    private bool Release(Key key)
    {
        if (WasPressed(key) || (key == Key.MouseLeft && !touches.Lift(Touch.MouseId)))
            return false;
        down[(int)key] = false;
        return true;
    }

    private void LiftEverything()
    {
        Array.Clear(down);
        Array.Clear(axes);
        touches.CancelAll();
    }
}
