namespace Tarnwick.Platform.Input;

/// <summary>What the devices are doing in this frame. A press and release within one frame is delivered over two.</summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private const long FingerChannels = 1L << 32;
    private const long MouseChannel = 2L << 32;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] wasDown = new bool[KeyCount];
    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];
    private readonly TouchList touches = new();
    private readonly HashSet<long> blocked = [];
    private List<DeviceEvent> carried = [];
    private List<DeviceEvent> held = [];
    private readonly System.Text.StringBuilder typed = new();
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
    public bool IsPointerCaptured => ReachesWorld && hasFocus && !IsTouchMode && !IsDown(Key.Alt) && !IsPointerFreed;

    /// <summary>
    /// Alt pressed and let go by itself frees the pointer, and again takes it back, as does a click into the world.
    /// Many desktops keep Alt with a click for themselves, so holding Alt to free it is not enough.
    /// </summary>
    public bool IsPointerFreed { get; private set; }

    /// <summary>The free pointer was clicked where nothing of the interface is.</summary>
    internal void ClickedIntoWorld() => IsPointerFreed = false;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches.Current;

    /// <summary>Where the free pointer is, or last was.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the captured mouse moved.</summary>
    public Vector2 MouseDelta { get; private set; }

    public float Wheel { get; private set; }

    /// <summary>Stands in what was typed for each press or repeat of Backspace.</summary>
    public const char Erase = '\b';

    /// <summary>What was typed this frame, with an <see cref="Erase"/> for each Backspace, in the order they came.</summary>
    public string TypedText { get; private set; } = "";

    public bool IsDown(Key key) => down[(int)key];

    public bool WasPressed(Key key) => down[(int)key] && !wasDown[(int)key];

    public bool WasReleased(Key key) => !down[(int)key] && wasDown[(int)key];

    public float Axis(PadAxis axis) => axes[(int)axis];

    public Touch? FindTouch(int id) => touches.IndexOf(id) is var index and >= 0 ? touches.Current[index] : null;

    internal void BeginFrame()
    {
        down.CopyTo(wasDown, 0);
        touches.BeginFrame();
        (MouseDelta, Wheel) = (Vector2.Zero, 0);

        // An event that would hide an earlier one of this frame waits for the next, with the rest of its key or
        // finger, so that their order holds; everything else goes on, so no burst can build a backlog.
        (carried, held) = (held, carried);
        blocked.Clear();
        foreach (var waiting in carried)
            Take(waiting);
        carried.Clear();
        while (Devices.Pending.TryDequeue(out var next))
        {
            // Editing keeps the order of the keys and the text as they came, even for a key that waits.
            if (next is { Action: DeviceAction.KeyDown, Id: (int)Key.Backspace })
                typed.Append(Erase);
            Take(next);
        }
        TypedText = typed.Length > 0 ? typed.ToString() : "";
        typed.Clear();
        FrameBegan?.Invoke(this);
    }

    private void Take(in DeviceEvent next)
    {
        var channel = ChannelOf(next);
        // Only what belongs to a key or finger can hide an earlier event.
        if (!blocked.Contains(channel) && Apply(next) || channel < 0)
            return;
        if (blocked.Add(channel))
            held.Add(next);
        else
            Hold(next, channel);
    }

    /// <summary>Behind the first that waits, the ups and downs of a key or finger beyond one more press fold into the last state.</summary>
    private void Hold(in DeviceEvent next, long channel)
    {
        if (!IsUpOrDown(next.Action))
        {
            held.Add(next);
            return;
        }
        int first = -1,
            last = -1,
            count = 0;
        for (var i = 0; i < held.Count; i++)
        {
            if (ChannelOf(held[i]) != channel || !IsUpOrDown(held[i].Action))
                continue;
            first = first < 0 ? i : first;
            (last, count) = (i, count + 1);
        }
        if (last != first && held[last].Action == next.Action)
            return;
        if (count > 2)
            held.RemoveAt(last);
        else
            held.Add(next);
    }

    private static bool IsUpOrDown(DeviceAction action) =>
        action is DeviceAction.KeyDown or DeviceAction.KeyUp or DeviceAction.FingerDown or DeviceAction.FingerUp;

    /// <summary>The key or finger that an event belongs to, or -1 for one that never waits.</summary>
    private static long ChannelOf(in DeviceEvent next) =>
        next.Action switch
        {
            // The left button and the free pointer are one finger.
            DeviceAction.KeyDown or DeviceAction.KeyUp when next.Id == (int)Key.MouseLeft => MouseChannel,
            DeviceAction.MouseTo => MouseChannel,
            DeviceAction.KeyDown or DeviceAction.KeyUp => next.Id,
            DeviceAction.FingerDown or DeviceAction.FingerTo or DeviceAction.FingerUp => FingerChannels | (uint)next.Id,
            _ => -1,
        };

    private bool Apply(in DeviceEvent next)
    {
        switch (next.Action)
        {
            case DeviceAction.KeyDown:
                return Press((Key)next.Id);
            case DeviceAction.KeyUp:
                return Release((Key)next.Id, wasAlone: next.Value.X != 0);
            case DeviceAction.Type:
                typed.Append(next.Text);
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
        down[(int)key] = true;
        return true;
    }

    private bool Release(Key key, bool wasAlone)
    {
        if (WasPressed(key) || (key == Key.MouseLeft && !touches.Lift(Touch.MouseId)))
            return false;
        down[(int)key] = false;
        if (key == Key.Alt && wasAlone)
            IsPointerFreed = !IsPointerFreed;
        return true;
    }

    private void LiftEverything()
    {
        Array.Clear(down);
        Array.Clear(axes);
        touches.CancelAll();
        // What waited happened before the focus went, and goes with the rest.
        held.Clear();
        blocked.Clear();
    }
}
