using System.Diagnostics;
using System.Drawing;
using Tarnwick.Desktop;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The built program, from its command line to its window.</summary>
public sealed class ProgramTests
{
    private Rectangle window;

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("mailto:help@example.org?subject=Tarnwick", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opened) =>
        Assert.Equal(opened, DesktopDevice.AsSafeLink(link) is not null);

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"site\": ")]
    [InlineData("{ \"leaderboardAddress\": \"ftp://scores.example\" }")]
    [InlineData("{ \"advertKey\": null }")]
    public void A_missing_or_unreadable_settings_file_gives_what_the_shipped_one_says(string? text)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            if (text is not null)
                File.WriteAllText(Path.Combine(folder, BuildSettings.FileName), text);
            Assert.Equal(BuildSettings.Read(AppContext.BaseDirectory), BuildSettings.Read(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_bad_option_gets_the_usage()
    {
        using var program = new RunningProgram(display: null, ["--fly"]);
        var (exitCode, output, errors) = program.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.Contains("--fly", errors);
        Assert.Contains("--data-dir", output);
    }

    [Theory]
    [Trait("Kind", "Slow")]
    [InlineData(false, "needs a display")]
    [InlineData(true, "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_sentence(bool hasDisplay, string sentence)
    {
        using var display = hasDisplay ? new VirtualDisplay(1280, 720) : null;
        using var program = new RunningProgram(display?.Name, [], ("MESA_GL_VERSION_OVERRIDE", "2.1"));
        var (exitCode, _, errors) = program.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains(sentence, Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [Trait("Kind", "Slow")]
    [InlineData(false)]
    [InlineData(true)]
    public void Real_keys_and_mouse_change_the_view_and_the_program_closes_cleanly(bool windowManager)
    {
        // Room for the frame and title bar, so that the window keeps the size that the clicks were found at.
        using var display = windowManager
            ? new VirtualDisplay(1320, 780, windowManager)
            : new VirtualDisplay(1280, 720);
        var links = LinkOpener();
        if (windowManager)
            display.Start("xlogo", "-geometry", "40x40+0+0");
        using var program = new RunningProgram(
            display.Name,
            [],
            ("PATH", $"{links.DirectoryName}:{Environment.GetEnvironmentVariable("PATH")}")
        );

        AwaitChange(display, new byte[display.Capture().Length], "The window stayed black.");
        display.Send("search --name ^Tarnwick$ windowfocus");
        window = display.FindWindow("Tarnwick");
        Assert.Equal(new Size(1280, 720), window.Size);
        var before = display.Capture();
        display.Send("key Return");
        AwaitChange(display, before, "Enter did not leave the language picker.");

        // One click opens one link, however the desktop passes it on.
        var settings = AwaitStillness(display);
        display.Send("key Escape");
        AwaitChange(display, settings, "Esc did not open the settings.");
        AwaitStillness(display);
        // A click of no length, as a script makes it, and then a hand's, which holds the button a while.
        var feedback = ButtonInSettings("feedback");
        foreach (var (click, opened) in new[] { ("click 1", 1), ("mousedown 1 sleep 0.08 mouseup 1", 2) })
        {
            Click(display, feedback, click);
            Thread.Sleep(3000);
            Assert.Equal(opened, File.Exists(links.FullName) ? File.ReadAllLines(links.FullName).Length : 0);
        }
        links.Directory!.Delete(recursive: true);
        display.Send("key Escape");

        before = AwaitStillness(display);
        display.Send("key Return");
        AwaitChange(display, before, "Enter did not leave the main menu.");
        foreach (var click in ClicksIntoNewGame())
        {
            AwaitStillness(display);
            Click(display, click);
        }

        var welcome = AwaitStillness(display);
        display.Send("key Return");
        AwaitChange(display, welcome, "Enter did not close the welcome card.");

        // However many moves the desktop splits the hand's into, the view turns by the hand's: sent at once, ten small
        // moves come within a frame or two, which once turned it several times as far.
        var start = AwaitStillness(display);
        var turned = Look(display, "mousemove_relative 100 0");
        Assert.True(Differ(start, turned), "The mouse did not turn the view.");
        Assert.False(Differ(start, Look(display, "mousemove_relative -- -100 0")), "There and back did not return.");
        Assert.False(
            Differ(turned, Look(display, Moves(10, 10, 0))),
            "Ten small moves turned otherwise than their sum."
        );
        Assert.False(Differ(start, Look(display, Moves(10, -10, 0))), "Ten small moves there and back did not return.");
        // A flick far past the window's edge within one frame turns as far as the same moves made slowly.
        Assert.True(Differ(start, Look(display, Moves(200, 10, 0))), "A flick did not turn the view.");
        for (var move = 0; move < 20; move++, Thread.Sleep(40))
            display.Send("mousemove_relative -- -100 0");
        Assert.False(
            Differ(start, AwaitStillness(display)),
            "A flick turned otherwise than the same moves made slowly."
        );
        Look(display, Moves(40, 0, 10));
        Assert.False(
            Differ(start, Look(display, "mousemove_relative -- 0 -400")),
            "A flick up and back did not return."
        );
        // Nor in full screen, where the window's middle and corner are elsewhere, nor on the way there and back.
        var windowed = window;
        display.Send("key F11");
        window = display.Screen;
        var full = AwaitStillness(display);
        Look(display, Moves(10, 10, 5));
        Assert.False(Differ(full, Look(display, "mousemove_relative -- -100 -50")), "Not so in full screen.");
        display.Send("key F11");
        window = windowed;
        Assert.False(Differ(start, AwaitStillness(display)), "Full screen and back turned the view.");

        // Alt tapped while walking frees the pointer, though the held key repeats, and a tap again takes it back; a
        // key with Alt that the game has no use for is no tap.
        display.Send("keydown w");
        Thread.Sleep(1500);
        TapAlt(display);
        display.Send("keyup w");
        Assert.False(IsCaptured(display), "Alt tapped while walking did not free the pointer.");
        TapAlt(display);
        Assert.True(IsCaptured(display), "Alt tapped again did not take the pointer back.");
        TapAlt(display, "key F1");
        Assert.True(IsCaptured(display), "Alt with a key of no use freed the pointer.");
        if (windowManager)
        {
            // Alt+Tab to another window and back, where the window manager takes the Tab.
            foreach (var captured in new[] { true, false })
            {
                if (!captured)
                    TapAlt(display);
                TapAlt(display, "key Tab");
                Assert.Equal("xlogo", display.Send("getactivewindow getwindowname").Trim());
                TapAlt(display, "key Tab");
                Assert.Equal(captured, IsCaptured(display));
            }
            TapAlt(display);
        }

        // A turn of many screens' widths: the pointer must not come to rest at the screen's edge.
        for (var move = 0; move < 20; move++)
            display.Send("mousemove_relative 300 0");
        AwaitChange(
            display,
            AwaitStillness(display),
            "The view stopped turning at the screen's edge.",
            "mousemove_relative 40 0"
        );
        var view = AwaitStillness(display);
        display.Send("keydown w");
        AwaitChange(display, view, "W did not move the player.");
        display.Send("keyup w");

        program.AskToClose();
        var (exitCode, _, errors) = program.WaitForExit();
        Assert.Equal(0, exitCode);
        // The system's sound library grumbles by itself when there is no sound card.
        Assert.All(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.StartsWith("ALSA", line));
        Assert.NotEmpty(program.Folder.GetFiles("saves.db"));
    }

    private byte[] Look(VirtualDisplay display, string moves)
    {
        display.Send(moves);
        return AwaitStillness(display);
    }

    /// <summary>Moves of the pointer, sent as quickly as the desktop takes them.</summary>
    private static string Moves(int count, int x, int y) =>
        string.Join(' ', Enumerable.Repeat($"mousemove_relative -- {x} {y}", count));

    /// <summary>Alt held as a hand holds it for a tap, with another key pressed meanwhile if asked.</summary>
    private static void TapAlt(VirtualDisplay display, string meanwhile = "sleep 0.15")
    {
        display.Send("keydown alt");
        display.Send(meanwhile);
        display.Send("keyup alt");
    }

    /// <summary>Whether the mouse turns the view: there and back, so as to leave it as it was.</summary>
    private bool IsCaptured(VirtualDisplay display)
    {
        var before = AwaitStillness(display);
        var turned = Differ(before, Look(display, "mousemove_relative 150 0"));
        Look(display, "mousemove_relative -- -150 0");
        return turned;
    }

    /// <summary>Stands in for the desktop's opener of links, and notes each link it is given in the file it returns.</summary>
    private static FileInfo LinkOpener()
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-links-");
        var opener = Path.Combine(folder.FullName, "xdg-open");
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$1\" >> '{folder.FullName}/opened'\n");
        if (OperatingSystem.IsLinux())
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return new FileInfo(Path.Combine(folder.FullName, "opened"));
    }

    /// <summary>At the point of the window, which starts lower down when a window manager gives it a title bar.</summary>
    private void Click(VirtualDisplay display, Vector2 point, string click = "click 1") =>
        display.Send(
            $"search --name ^Tarnwick$ mousemove --window %1 {point.X:F0} {window.Height - point.Y:F0} {click}"
        );

    /// <summary>Where a button of the settings opened from the main menu is.</summary>
    private static Vector2 ButtonInSettings(string name)
    {
        using var bot = new Bot(new BotOptions { ThroughMenu = true });
        bot.WaitUntil(() => bot.Sees("language done"), "the language picker");
        bot.Click("language done");
        bot.PressKey(Key.Escape);
        bot.WaitUntil(() => bot.Sees(name), "the settings");
        bot.Seconds(1);
        return (bot.Engine.Ui.FindButton(name) ?? throw bot.Stuck($"There is no {name} button")).ScreenRect.Centre;
    }

    /// <summary>Where the scripted player clicks to get from the save slots into the valley.</summary>
    private static List<Vector2> ClicksIntoNewGame()
    {
        var recorder = new ClickRecorder();
        using var bot = new Bot(new BotOptions(), engine => engine.Scenes.Kept.Add(recorder));
        bot.Frames(3);
        bot.StartNewGame();
        return recorder.Clicks;
    }

    /// <summary>A view that changed by itself would prove nothing about the next input.</summary>
    private byte[] AwaitStillness(VirtualDisplay display)
    {
        for (var tries = 0; ; tries++)
        {
            Assert.True(tries < 20, "The picture never came to rest.");
            var view = display.Capture();
            var wasLoading = display.IsPlainAtBottom(window);
            Thread.Sleep(2500);
            if (!wasLoading && !Differ(view, display.Capture()))
                return display.Capture();
        }
    }

    private static void AwaitChange(VirtualDisplay display, byte[] from, string failure, string? nudge = null)
    {
        for (var waited = Stopwatch.StartNew(); !Differ(from, display.Capture()); Thread.Sleep(200))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), failure);
            if (nudge is not null)
                display.Send(nudge);
        }
    }

    private static bool Differ(byte[] a, byte[] b) =>
        a.Zip(b).Count(pair => Math.Abs(pair.First - pair.Second) > 24) > a.Length / 20;

    private sealed class ClickRecorder : Component
    {
        public List<Vector2> Clicks { get; } = [];

        protected override void OnFrame()
        {
            if (Engine.Current.Input.FindTouch(Touch.MouseId) is { Phase: FingerPhase.Began } touch)
                Clicks.Add(touch.Position);
        }
    }
}
