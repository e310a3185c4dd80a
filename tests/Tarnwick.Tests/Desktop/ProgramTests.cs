using System.Diagnostics;
using Tarnwick.Desktop;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

public sealed class ProgramTests
{
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("mailto:help@example.org?subject=Tarnwick", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opened) =>
        Assert.Equal(opened, DesktopDevice.AsSafeLink(link) is not null);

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

    [Fact]
    [Trait("Kind", "Slow")]
    public void Real_keys_and_mouse_change_the_view_and_the_program_closes_cleanly()
    {
        using var display = new VirtualDisplay(1280, 720);
        using var program = new RunningProgram(display.Name, []);

        AwaitChange(display, new byte[display.Capture().Length], "The valley never appeared.");
        Send(display, "search --name Tarnwick windowfocus mousemove 320 375");
        // Two presses on the new-game card, then Enter for the card that may greet a new player.
        Thread.Sleep(2000);
        Send(display, "click 1 sleep 1 click 1 sleep 2 key Return");
        Thread.Sleep(3000);
        var view = display.Capture();
        Thread.Sleep(1000);
        Assert.False(Differ(view, display.Capture()), "The view changes by itself, so the rest would prove nothing.");

        AwaitChange(display, view, "The mouse did not turn the view.", "mousemove_relative 40 0");
        Thread.Sleep(1000);
        view = display.Capture();
        Send(display, "keydown w");
        AwaitChange(display, view, "W did not move the player.");
        Send(display, "keyup w");

        program.AskToClose();
        var (exitCode, _, errors) = program.WaitForExit();
        Assert.Equal(0, exitCode);
        // The system's sound library grumbles by itself when there is no sound card.
        Assert.All(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), line => Assert.StartsWith("ALSA", line));
        Assert.NotEmpty(program.Folder.GetFiles("saves.db"));
    }

    private static void AwaitChange(VirtualDisplay display, byte[] from, string failure, string? nudge = null)
    {
        for (var waited = Stopwatch.StartNew(); !Differ(from, display.Capture()); Thread.Sleep(200))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), failure);
            if (nudge is not null)
                Send(display, nudge);
        }
    }

    private static bool Differ(byte[] a, byte[] b) =>
        a.Zip(b).Count(pair => Math.Abs(pair.First - pair.Second) > 24) > a.Length / 8;

    private static void Send(VirtualDisplay display, string command)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = display.Name } }
        );
        xdotool?.WaitForExit();
        Assert.Equal(0, xdotool?.ExitCode);
    }
}
