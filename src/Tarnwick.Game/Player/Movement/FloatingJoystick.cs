/*
 * Turns one finger's drag, or the keys, into a direction no longer than 1, read through Value.
 * Grab takes the first finger and moves the ring under it, Push follows that finger only, and
 * OnPointerUp lets go and puts everything back. While a finger holds the stick, the keys are not
 * read.
 */
namespace Tarnwick.Game.Player;

/// <summary>A stick that appears under the thumb. On a keyboard, W A S D and the arrows push it instead.</summary>
public sealed class FloatingJoystick : Component
{
    public required PointerArea area;
    public required Element ring;
    public required Element knob;

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float range = 110;
    public float deadZone = 0.1f;

    private int? fingerId;
    private Vector2 origin;
    private Vector2 pushed;
    private Vector2 restingPlace;

    /// <summary>
    /// With no finger down, pushed is zero, so an open modal screen gives no movement.
    /// </summary>
    public Vector2 Value => fingerId is null && IsRunning && !Engine.Current.Ui.HasModal ? Keys() : pushed;

    public void OnPointerUp()
    {
        (fingerId, pushed) = (null, Vector2.Zero);
        (ring.Position, knob.Position) = (restingPlace, Vector2.Zero);
    }

    protected override void OnComeUp()
    {
        restingPlace = ring.Position;
        area.Down = Grab;
        area.Dragged = Push;
        area.Up = touch =>
        {
            if (touch.Id == fingerId)
                OnPointerUp();
        };
    }

    private static Vector2 Keys()
    {
        var keys = new Vector2(
            Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            Either(Key.W, Key.Up) - Either(Key.S, Key.Down)
        );
        // W and D together give (1, 1), 1.41 long, which is cut to 1 so that diagonals are no
        // faster. The floor of 1 also avoids dividing by zero when nothing is held.
        return keys / Math.Max(1, keys.Length());

        static int Either(Key key, Key other) =>
            Engine.Current.Input.IsDown(key) || Engine.Current.Input.IsDown(other) ? 1 : 0;
    }

    private void Grab(Touch touch)
    {
        if (fingerId is not null)
            return;
        (fingerId, origin) = (touch.Id, area.ScreenToLocal(touch.Position));
        // Moved back by half its size, so that the ring's middle lies under the thumb.
        ring.Position = origin - ring.Size / 2;
    }

    private void Push(Touch touch)
    {
        if (touch.Id != fingerId)
            return;
        // At a range of 110, a thumb 220 to the right gives 2, trimmed to 1, with the knob at 110.
        // One 5.5 away gives 0.05: the knob moves, but the dead zone of 0.1 keeps the push at
        // zero.
        var offset = (area.ScreenToLocal(touch.Position) - origin) / range;
        offset /= Math.Max(1, offset.Length());
        knob.Position = offset * range;
        pushed = offset.Length() > deadZone ? offset : Vector2.Zero;
    }
}
