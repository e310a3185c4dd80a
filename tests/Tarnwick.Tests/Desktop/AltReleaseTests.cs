using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>A release of Alt waits a moment, in case it is the desktop's as Alt+Tab takes the keyboard away.</summary>
public sealed class AltReleaseTests
{
    // Each step is Alt's release ("up"), the focus going ("lost"), a pump ("tick") or a key or button ("press"), at a
    // time in milliseconds; the times at which the release went on are listed.
    [Theory]
    [InlineData("up 0; tick 16; tick 33; tick 150", "150")]
    [InlineData("up 0; tick 16; lost 40; tick 150; tick 300", "")]
    [InlineData("up 0; lost 0; tick 200", "")]
    [InlineData("up 0; press 30; tick 200", "30")]
    [InlineData("up 0; tick 130; up 500; lost 510; tick 700", "130")]
    public void A_release_of_alt_goes_on_unless_the_focus_goes_first(string steps, string released)
    {
        var release = new AltRelease();
        var went = new List<string>();
        foreach (var step in steps.Split("; ").Select(step => step.Split(' ')))
        {
            var at = (ulong)(double.Parse(step[1]) * 1_000_000) + 9_000_000_000;
            var due = step[0] switch
            {
                "up" => Hold(at),
                "lost" => Lose(),
                "press" => release.IsDue(at, beforeAPress: true),
                _ => release.IsDue(at),
            };
            if (due)
                went.Add(step[1]);
        }
        Assert.Equal(released, string.Join(' ', went));

        bool Hold(ulong at)
        {
            release.Hold(at);
            return false;
        }

        bool Lose()
        {
            release.FocusLost();
            return false;
        }
    }
}
