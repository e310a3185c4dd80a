/*
 * Queues raw device events, runs frames and compares what the input state then reports: keys,
 * touches, typed text and pointer capture. Events wait in the device queue until a frame takes
 * them, so how many are queued between two calls of Frames is what each test is about. The pointer
 * tests also need a canvas and the engine's focus, because clicks and capture depend on both.
 */
namespace Tarnwick.Tests;

/// <summary>From device events to a frame's keys and fingers.</summary>
public sealed class InputTests : EngineTest
{
    private InputState Input => Engine.Input;

    [Fact]
    public void Presses_within_one_frame_each_get_a_frame_of_their_own()
    {
        // All four events are queued before the first frame. Frames 0 and 2 must then show the
        // press and frames 1 and 3 the release, so no frame shows both.
        for (var i = 0; i < 2; i++)
        {
            Input.Devices.KeyDown(Key.E);
            Input.Devices.KeyUp(Key.E);
        }
        for (var i = 0; i < 4; i++)
        {
            Frames();
            Assert.Equal((i % 2 == 0, i % 2 == 1), (Input.WasPressed(Key.E), Input.WasReleased(Key.E)));
        }
    }

    [Fact]
    public void A_burst_of_typing_holds_back_neither_its_text_nor_any_other_key()
    {
        // A thousand letters over ninety frames, as a fast script types them, then Esc.
        var text = string.Concat(Enumerable.Repeat("see the queen's keep ", 50))[..1000];
        for (var frame = 0; frame < 90; frame++)
        {
            // Integer division makes slices that meet without gap or overlap: frame 0 takes
            // letters 0 to 10, frame 1 takes 11 to 21, and the last ends at exactly 1000.
            var part = text[(frame * 1000 / 90)..((frame + 1) * 1000 / 90)];
            foreach (var letter in part)
            {
                var key = letter is >= 'a' and <= 'z' ? Key.A + (letter - 'a') : Key.Space;
                Input.Devices.KeyDown(key);
                Input.Devices.Type($"{letter}");
                Input.Devices.KeyUp(key);
            }
            Frames();
            // Text must arrive whole in the frame it was typed in, even where a letter occurs
            // twice in the slice and its key presses cannot all be shown at once.
            Assert.Equal(part, Input.TypedText);
        }
        Input.Devices.KeyDown(Key.Escape);
        Input.Devices.KeyUp(Key.Escape);

        // Esc comes after a thousand presses of other keys and must still show in the very next
        // frame.
        Frames();
        Assert.True(Input.WasPressed(Key.Escape));
        // Three more frames are enough for what is left of the burst to end with no key stuck
        // down.
        Frames(3);
        Assert.DoesNotContain(Enum.GetValues<Key>(), Input.IsDown);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(false, 3, 2)]
    [InlineData(false, 5000, 2)]
    [InlineData(true, 1, 1)]
    [InlineData(true, 5000, 2)]
    public void Many_presses_within_one_frame_count_once_or_twice_and_are_over_in_a_few_frames(
        bool finger,
        int presses,
        int counted
    )
    {
        for (var i = 0; i < presses; i++)
        {
            if (finger)
            {
                Input.Devices.FingerDown(7, new Vector2(i));
                Input.Devices.FingerUp(7);
            }
            else
            {
                Input.Devices.KeyDown(Key.E);
                Input.Devices.KeyUp(Key.E);
            }
        }
        // Q is queued behind all the other presses and never released, so it must be down from the
        // first frame on, whatever backlog E or the finger has.
        Input.Devices.KeyDown(Key.Q);

        var seen = 0;
        for (var frame = 0; frame < 5; frame++)
        {
            Frames();
            Assert.True(Input.IsDown(Key.Q));
            // A key can add at most one per frame, while fingers are counted by the touches that
            // began in it. Summed over five frames, 5000 presses still come to 2.
            seen +=
                finger ? Input.Touches.Count(touch => touch.Phase == FingerPhase.Began)
                : Input.WasPressed(Key.E) ? 1
                : 0;
        }
        Assert.Equal(counted, seen);
        Assert.False(Input.IsDown(Key.E));
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void An_instant_swipe_begins_where_it_began_and_loses_no_distance()
    {
        // Both moves and the lift are queued before a frame runs. The first frame shows only the
        // start with no movement, and the second shows the end with the whole way in one delta:
        // (30, 20) less (10, 10) is (20, 10).
        Input.Devices.FingerDown(3, new Vector2(10, 10));
        Input.Devices.FingerTo(3, new Vector2(15, 10));
        Input.Devices.FingerTo(3, new Vector2(30, 20));
        Input.Devices.FingerUp(3);

        Frames();
        Assert.Equal([new Touch(3, new Vector2(10, 10), Vector2.Zero, FingerPhase.Began)], Input.Touches);
        Assert.True(Input.IsTouchMode);
        Frames();
        Assert.Equal([new Touch(3, new Vector2(30, 20), new Vector2(20, 10), FingerPhase.Ended)], Input.Touches);
        Frames();
        Assert.Empty(Input.Touches);
    }

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void The_mouse_looks_when_captured_and_is_a_finger_when_free(
        bool inWorld,
        bool alt,
        bool touch,
        bool captured
    )
    {
        (Input.ReachesWorld, Input.ForceTouchMode) = (inWorld, touch);
        if (alt)
            Input.Devices.KeyDown(Key.Alt);
        // Movement and button go into the same frame, so the one capture decision settles where
        // both end up: as mouse delta and key, or as a touch with no delta.
        Input.Devices.MouseBy(Vector2.One);
        Input.Devices.KeyDown(Key.MouseLeft);
        Frames();

        Assert.Equal(captured, Input.IsDown(Key.MouseLeft));
        Assert.Equal(captured ? Vector2.One : Vector2.Zero, Input.MouseDelta);
        Assert.Equal(captured ? 0 : 1, Input.Touches.Count);
    }

    // Under many window managers Alt with a click never reaches the game, so Alt let go by itself frees the pointer.
    // Frames are apart by spaces and events within one by "+"; "button" and "world" press the left button there, a
    // "*" marks the repeat of a key that is held, and "f1" is a key that the game has no use for.
    [Theory]
    [InlineData("", true, 0)]
    [InlineData("alt", false, 0)]
    [InlineData("alt /alt", false, 0)]
    [InlineData("alt /alt alt", false, 0)]
    [InlineData("alt /alt alt /alt", true, 0)]
    [InlineData("alt /alt button /click", false, 1)]
    [InlineData("alt /alt button /click world /click", true, 1)]
    [InlineData("alt button /click /alt", true, 1)]
    [InlineData("alt w /w /alt", true, 0)]
    [InlineData("w alt /w /alt", false, 0)]
    [InlineData("w alt /w+w+/alt", true, 0)]
    [InlineData("alt away back /alt", true, 0)]
    [InlineData("w alt w* w* /alt", false, 0)]
    [InlineData("alt w* /alt", false, 0)]
    [InlineData("alt away back alt* alt* /alt", true, 0)]
    [InlineData("alt f1 /f1 /alt", true, 0)]
    [InlineData("alt /alt alt f1 /alt", false, 0)]
    public void Alt_let_go_by_itself_frees_the_pointer_until_alt_again_or_a_click_into_the_world(
        string script,
        bool captured,
        int clicks
    )
    {
        // Whether Alt was let go by itself depends on what came between. In "alt /alt" nothing
        // did, so the pointer is freed. In "alt button /click /alt" the click uses Alt up, so the
        // pointer is captured at the end. Even "f1", which maps to no key, counts as such a use,
        // and so does losing focus.
        var canvas = new Canvas();
        Root.Add(canvas.Owner);
        var clicked = 0;
        var button = canvas.Add(new Button { Size = new(200, 100), Clicked = () => clicked++ });
        Input.ReachesWorld = true;
        // Lays the button out before its rectangle is read below. For the empty script it is also
        // the only frame that runs, since the split then gives no steps.
        Frames();
        foreach (var frame in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            foreach (var step in frame.Split('+'))
            {
                switch (step)
                {
                    case "button" or "world":
                        // The point for "world" is one unit inside the display's far corner, which
                        // the button does not cover.
                        Input.Devices.MouseTo(
                            step == "button" ? button.ScreenRect.Centre : Engine.Display.Size - Vector2.One
                        );
                        Input.Devices.KeyDown(Key.MouseLeft);
                        break;
                    case "away" or "back":
                        Engine.SetFocus(step == "back");
                        break;
                    default:
                        // The marks are stripped first, so "/alt" and "w*" find their keys.
                        // "click" has no entry of its own and falls through to the left button,
                        // which is how "/click" lets go of it.
                        var key = step.Trim('/', '*') switch
                        {
                            "alt" => Key.Alt,
                            "w" => Key.W,
                            "f1" => Key.None,
                            _ => Key.MouseLeft,
                        };
                        if (step.StartsWith('/'))
                            Input.Devices.KeyUp(key);
                        else if (step.EndsWith('*'))
                            Input.Devices.KeyRepeat(key);
                        else
                            Input.Devices.KeyDown(key);
                        break;
                }
            }
            Frames();
        }

        Assert.Equal(captured, Input.IsPointerCaptured);
        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void Each_repeat_of_a_held_backspace_erases()
    {
        Input.Devices.KeyDown(Key.Backspace);
        Input.Devices.KeyRepeat(Key.Backspace);
        Frames();
        // One erase comes from the press and one from the repeat, both in the same frame.
        Assert.Equal(new string(InputState.Erase, 2), Input.TypedText);
        Input.Devices.KeyRepeat(Key.Backspace);
        Frames();

        Assert.Equal($"{InputState.Erase}", Input.TypedText);
        Assert.True(Input.IsDown(Key.Backspace));
    }

    [Fact]
    public void Losing_focus_lifts_everything()
    {
        Input.Devices.KeyDown(Key.W);
        Input.Devices.FingerDown(1, Vector2.One);
        Input.Devices.Axis(PadAxis.LeftY, 1);
        // The key, finger and stick must have been seen as held first, or there would be nothing
        // to lift.
        Frames();
        Engine.SetFocus(false);
        Frames();

        Assert.True(Input.WasReleased(Key.W));
        // The finger ends as Lost and not as Ended, so that code acting on a finished touch can
        // tell the two apart.
        Assert.Equal(FingerPhase.Lost, Input.Touches[0].Phase);
        Assert.Equal(0, Input.Axis(PadAxis.LeftY));
    }
}
