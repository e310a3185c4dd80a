/*
 * Turns random draws into key, mouse, touch, gamepad and window events, queued on the engine's
 * devices or set on the engine directly. Any mixes the kinds by fixed odds, while callers can also
 * ask for one kind. As no frame passes in here, the caller has to run frames between calls for the
 * game to respond. Keys and fingers put down by one call may stay down until a later one lifts
 * them.
 */
namespace Tarnwick.Playtest;

/// <summary>Single device events at random. Each says what it was, and none runs a frame.</summary>
public sealed class Fumbles(Bot bot, Random random, Reached reached)
{
    /// <summary>
    /// Fingers uses ids 100 to 103 and PressButton 200 and 201, so neither disturbs the other's
    /// touches.
    /// </summary>
    private const int FirstFinger = 100;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    /// <summary>
    /// A key listed twice is twice as likely to be drawn.
    /// </summary>
    private static readonly Key[] Movement = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Alt, Key.MouseLeft];
    private static readonly Key[] Commands = [Key.E, Key.E, Key.Q, Key.F, Key.Enter, Key.Escape];
    private static readonly Key[] Screens = [Key.Tab, Key.B, Key.J, Key.P, Key.Escape];
    /// <summary>
    /// Includes right-to-left text, markup tags, a format placeholder, quotes with a backslash, an
    /// emoji that takes two chars, and a long run of wide letters.
    /// </summary>
    private static readonly string[] Typing = ["a", " ", "وادي", "<b>", "</color>", "{0}", "'\"\\", "🚐", new('W', 80)];

    private DeviceQueue Devices => bot.Engine.Input.Devices;
    /// <summary>
    /// Each read draws a new point.
    /// </summary>
    private Vector2 Anywhere => bot.Engine.Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public string Any() =>
        random.Next(20) switch
        {
            < 7 => Tap(random.OneOf(Screens)),
            < 12 => Tap(random.OneOf(Commands)),
            < 15 => Keys(),
            < 17 => Fingers(),
            < 19 => LoseFocus(),
            _ => Resize(),
        };

    public string Keys()
    {
        Devices.MouseBy(new Vector2(random.Next(-400, 400), random.Next(-150, 150)));
        // Draws a list and then a key from it, so movement and command keys come up far more often
        // than their share of all keys.
        var key = random.OneOf(random.OneOf([AllKeys, Movement, Movement, Commands, Commands, Screens])!);
        // A key that is down is let go and one that is up is pressed, so it stays held until it is
        // drawn again.
        if (bot.Engine.Input.IsDown(key))
            Devices.KeyUp(key);
        else
            Devices.KeyDown(key);
        Devices.Type(random.OneOf(Typing)!);
        Devices.Wheel(random.Next(-3, 4));
        Devices.Axis(random.OneOf(Enum.GetValues<PadAxis>()), random.Next(-1, 2));
        return $"leans on {key}";
    }

    public string Fingers()
    {
        var finger = FirstFinger + random.Next(4);
        // A finger not yet on the screen lands on a button two times in three, or anywhere if
        // there is none. One already down slides one time in three and otherwise lifts.
        if (bot.Engine.Input.FindTouch(finger) is null)
            Devices.FingerDown(finger, random.Next(3) == 0 ? Anywhere : AnyButton()?.ScreenRect.Centre ?? Anywhere);
        else if (random.Next(3) == 0)
            Devices.FingerTo(finger, Anywhere);
        else
            Devices.FingerUp(finger);
        return "paws at the screen";
    }

    /// <summary>Two fingers at once now and then, which no mouse can do.</summary>
    public string PressButton()
    {
        var pressed = Enumerable
            .Range(0, random.Next(5) == 0 ? 2 : 1)
            .Select(_ => AnyButton())
            .OfType<Button>()
            .ToList();
        for (var i = 0; i < pressed.Count; i++)
        {
            // Both fingers go down before either lifts, so that the touches overlap.
            Devices.FingerDown(2 * FirstFinger + i, pressed[i].ScreenRect.Centre);
            // Only the part before the colon is recorded, so all the "tool:" buttons count as one.
            reached.Add("buttons", pressed[i].Name.Split(':')[0]);
        }
        for (var i = 0; i < pressed.Count; i++)
            Devices.FingerUp(2 * FirstFinger + i);
        return $"presses {string.Join(" and ", pressed.Select(button => button.Name))}";
    }

    public string Tap(Key key)
    {
        Devices.KeyDown(key);
        Devices.KeyUp(key);
        return $"taps {key}";
    }

    private string LoseFocus()
    {
        reached.Count("focus lost");
        bot.Engine.SetFocus(false);
        // Pausing and resuming sit inside the loss of focus, and the engine is left focused and
        // running.
        bot.Engine.SetPaused(true);
        bot.Engine.SetPaused(false);
        bot.Engine.SetFocus(true);
        return "loses the focus";
    }

    private string Resize()
    {
        reached.Count("resizes");
        bot.Engine.Display.Size = new Vector2(random.Next(320, 3840), random.Next(240, 2160));
        return $"resizes to {bot.Engine.Display.Size}";
    }

    // Ways out are passed over more often than not, or it would see little of any screen.
    private Button? AnyButton()
    {
        var ui = bot.Engine.Ui;
        var staysIn = random.Next(5) > 0;
        return random.OneOf(
            ui.DrawOrder.OfType<Button>()
                .Where(button => button.AcceptsInput && ui.ElementAt(button.ScreenRect.Centre) == button)
                .Where(button => !staysIn || button.Name is not ("close" or "main menu" or "restart" or "quit"))
                .ToList()
        );
    }
}
