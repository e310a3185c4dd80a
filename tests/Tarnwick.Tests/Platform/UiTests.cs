/*
 * Puts elements on one canvas, sends pointer, key and text events through the device queue and
 * checks the layout and the list of what was heard. A layout exists only after a frame, so tests
 * run one before they read a rectangle. Listening makes buttons that write their clicks and holds
 * to the shared list, and Screen makes a modal that starts switched off. Nearly all checks compare
 * the list as a whole, so order matters as much as content.
 */
namespace Tarnwick.Tests;

/// <summary>Layout, text and the routing of pointers and keys.</summary>
public sealed class UiTests : EngineTest
{
    private readonly Canvas canvas = new();
    private readonly List<string> heard = [];

    public UiTests()
    {
        // At the reference size one canvas unit is one screen unit, so expected sizes can be read
        // straight from the elements.
        Engine.Display.Size = Canvas.ReferenceSize;
        Root.Add(canvas.Owner);
    }

    private DeviceQueue Devices => Engine.Input.Devices;

    [Theory]
    [InlineData(1920, 1080, 1700, 960, 200)]
    [InlineData(960, 720, 850, 660, 100)]
    [InlineData(2560, 1080, 2340, 960, 200)]
    public void Anchored_elements_keep_to_their_corner_at_any_window_size(int width, int height, int x, int y, int wide)
    {
        // The smaller of the two ratios sets the scale. At 960 by 720 it is 0.5, so the box is 100
        // wide and its left edge is at 960 - 10 - 100 = 850. At 2560 by 1080 it stays 1, and the
        // extra width only moves the box.
        Engine.Display.Size = new Vector2(width, height);
        var box = canvas.Add(
            new Panel
            {
                Anchor = Anchor.TopRight,
                Position = new(-20, -20),
                Size = new(200, 100),
            }
        );
        Frames();
        Assert.Equal(new Rect(x, y, wide, wide / 2), box.ScreenRect);
    }

    [Fact]
    public void A_row_gives_spare_width_to_what_grows_and_is_as_tall_as_its_wrapped_text()
    {
        var icon = new Picture { Size = new(50, 50) };
        var text = new Label { Text = string.Concat(Enumerable.Repeat("word ", 20)), Grow = 1 };
        var row = canvas.Add(
            new Panel
            {
                Anchor = Anchor.BottomLeft,
                Width = 500,
                Padding = 10,
                Layout = new Row(30),
                Children = [icon, text],
            }
        );
        Frames();

        // Of the 500 units the padding takes 20, the icon 50 and the gap 30, which leaves 400 for
        // the text. It starts at 10 + 50 + 30 = 90.
        Assert.Equal((10, 90, 400), (icon.ScreenRect.Min.X, text.ScreenRect.Min.X, text.LaidOutSize.X));
        Assert.True(text.LaidOutSize.Y > 4 * text.FontSize);
        Assert.Equal(text.LaidOutSize.Y + 20, row.LaidOutSize.Y);
        Assert.Equal(text.FontSize, text.Fitted.FontSize);

        // With its height fixed the text can no longer grow downwards, so its font has to shrink
        // until it fits.
        text.Height = 100;
        Frames();
        Assert.InRange(text.Fitted.FontSize, 15, 29);
    }

    [Fact]
    public void Tags_nest_and_anything_else_stays_text()
    {
        var runs = RichText.Parse(new TextRun("1 < 2 <b>a<color=#FF0000>b</color></b></i><u><key>E</key>", 30, false));
        // The lone "<" and the unknown "<u>" stay as text, while the "</i>" that closes nothing
        // disappears. Closing the colour leaves the bold around it in force.
        Assert.Equal(["1 < 2 ", "a", "b", "<u>", "E"], runs.Select(run => run.Text));
        Assert.Equal([false, true, true, false, false], runs.Select(run => run.Bold));
        Assert.Equal(new Color(1, 0, 0), runs[2].Color);
        Assert.True(runs[4].IsKey);
    }

    [Fact]
    public void A_click_needs_a_press_and_a_release_on_an_enabled_button()
    {
        var button = canvas.Add(Listening("a"));
        Engine.Click("a");
        Devices.FingerDown(1, button.ScreenRect.Centre);
        // Slides off the button before letting go, so it hears the release but no click.
        Devices.FingerTo(1, Vector2.Zero);
        Devices.FingerUp(1);
        Frames(3);
        // The last click falls on a canvas that takes no input and must add nothing to the list.
        canvas.IsInteractable = false;
        Engine.Click(button.ScreenRect.Centre);
        Assert.Equal(["a down", "a up", "a click", "a down", "a up"], heard);
    }

    [Fact]
    public void A_screen_cuts_off_what_is_behind_it_and_Esc_closes_only_the_top_one()
    {
        var hud = canvas.Add(Listening("hud", Key.E));
        canvas.Add(Listening("settings", Key.Escape));
        var (bag, popup) = (canvas.Add(Screen(Key.Tab)), canvas.Add(Screen(Key.None)));
        Frames();
        // E stays down while the screens open. The shortcut clicks at the press, and the button
        // hears "up" as soon as it is cut off, before the key is really let go.
        Devices.KeyDown(Key.E);
        Frames();
        popup.IsOn = bag.IsOn = true;
        Frames();
        Assert.Equal(["hud down", "hud click", "hud up"], heard);

        heard.Clear();
        Devices.KeyUp(Key.E);
        Engine.Click(hud.ScreenRect.Centre);
        Engine.Tap(Key.E);
        // Esc closes the popup, added last and so on top, although its close key is None. The bag
        // stays open, and the shortcut of "settings" on the same key is not reached.
        Engine.Tap(Key.Escape);
        Assert.Equal((true, false), (bag.IsOn, popup.IsOn));
        Engine.Tap(Key.Tab);
        Assert.False(Engine.Ui.HasModal);
        Assert.Empty(heard);

        // With no screen left, the same key gets through to the shortcut.
        Engine.Tap(Key.Escape);
        Assert.Contains("settings click", heard);
    }

    [Fact]
    public void A_list_hides_what_overflows_and_scrolls_by_wheel_or_drag_without_clicking()
    {
        var list = canvas.Add(
            new ScrollView { Size = new(200, 200), Children = [.. "abcde".Select(name => Listening($"{name}").Owner)] }
        );
        Frames();
        // The list is 200 high and each button 100, so the fourth lies outside it and cannot be
        // found.
        Assert.Null(Engine.Ui.FindButton("d"));

        Devices.FingerDown(1, list.ScreenRect.Centre);
        // The drag starts on a button and moves up by 40. It scrolls by the same amount, and the
        // button must not take the release as a click.
        Devices.FingerTo(1, list.ScreenRect.Centre + new Vector2(0, 40));
        Devices.FingerUp(1);
        Frames(3);
        Assert.Equal(40, list.Offset);
        Assert.DoesNotContain(heard, line => line.EndsWith("click"));

        Devices.MouseTo(list.ScreenRect.Centre);
        // Turning the wheel down brings the last button into view for the click and pushes the
        // first one out.
        Devices.Wheel(-20);
        Engine.Click("e");
        Assert.Null(Engine.Ui.FindButton("a"));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_steps()
    {
        var slider = canvas.Add(
            new Slider
            {
                Size = new(400, 40),
                Max = 10,
                Step = 1,
                Knob = new Panel(),
                Changed = value => heard.Add($"{value}"),
            }
        );
        Frames();
        // The centre stands for 5, and 85 of the 400 units add 2.125. The result of 7.125 is
        // rounded to the step of 1.
        Engine.Click(slider.ScreenRect.Centre + new Vector2(85, 0));
        Assert.Equal(["7"], heard);
    }

    [Fact]
    public void Typing_goes_to_the_focused_field_and_not_to_shortcuts()
    {
        canvas.Add(Listening("build", Key.B));
        canvas.Add(
            new TextField
            {
                Name = "name",
                Size = new(300, 60),
                MaxLength = 4,
                Line = new Label(),
                Submitted = heard.Add,
            }
        );
        Engine.Click("name");
        // The tab is not taken up and the text stops at four characters, so the one Backspace
        // below leaves "Bob".
        Devices.Type("Bo\tb😀s!");
        // B is also the shortcut of "build"; with the field focused no click of it may be heard.
        Engine.Tap(Key.B);
        Engine.Tap(Key.Backspace);
        Engine.Tap(Key.Enter);
        Assert.Equal(["Bob"], heard);
    }

    [Theory]
    [InlineData("", "x<", "")]
    [InlineData("ab", "<c", "ac")]
    [InlineData("ab", "<<<d", "d")]
    [InlineData("a", "😀<b", "ab")]
    public void Keys_and_text_of_one_frame_edit_in_the_order_they_came(string before, string keys, string after)
    {
        var field = canvas.Add(
            new TextField
            {
                Name = "name",
                Size = new(300, 60),
                Line = new Label(),
                Text = before,
            }
        );
        Engine.Click("name");
        // All within one frame, as fast fingers type: '<' is Backspace.
        foreach (var letter in keys.EnumerateRunes())
        {
            if (letter.Value == '<')
            {
                Devices.KeyDown(Key.Backspace);
                Devices.KeyUp(Key.Backspace);
            }
            else
                Devices.Type(letter.ToString());
        }
        Frames(3);
        // The third Backspace on "ab" finds nothing to erase and does no harm. For the emoji one
        // Backspace is enough, and the "a" before it stays.
        Assert.Equal(after, field.Text);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        canvas.Add(
            new Panel
            {
                Layout = new Column(),
                Width = 200,
                Children =
                [
                    new Label { Text = "long enough to wrap" },
                    Listening("a", Key.E),
                    new KeyCap { Key = Key.E },
                ],
            }
        );
        canvas.Add(Screen(Key.Tab)).IsOn = true;
        // The first frames may allocate while layouts and texts are built; only those after them
        // are measured.
        Frames(3);
        // Counts the bytes of this thread alone and exactly, so a single small object in any of
        // the ten frames fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Element Screen(Key closeKey)
    {
        var screen = new Element { IsOn = false };
        // Closing only switches the element off, so a test can open the same screen again through
        // IsOn.
        screen.Owner.Add(new Modal { Close = () => screen.IsOn = false, CloseKey = closeKey });
        return screen;
    }

    private Button Listening(string name, Key shortcut = Key.None) =>
        new()
        {
            Name = name,
            Size = new(200, 100),
            Shortcut = shortcut,
            Clicked = () => heard.Add($"{name} click"),
            Held = down => heard.Add($"{name} {(down ? "down" : "up")}"),
        };
}
