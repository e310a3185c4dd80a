/*
 * Checks the sample data of the sound bank's clips directly: effects for loudness and near-silent
 * ends, loops for a join that does not click.
 */
namespace Tarnwick.Tests;

/// <summary>The samples of every effect and loop.</summary>
public sealed class SoundBankTests
{
    [Fact]
    public void Effects_are_audible_and_start_and_end_in_silence() =>
        Assert.All(
            SoundBank.AllEffects,
            clip =>
            {
                Assert.InRange(MathF.Sqrt(clip.Samples.ToArray().Average(sample => sample * sample)), 0.01f, 0.3f);
                Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.005f);
            }
        );

    [Fact]
    public void Loops_join_as_smoothly_as_they_run() =>
        Assert.All(
            SoundBank.AllLoops,
            clip =>
            {
                var samples = clip.Samples.ToArray();
                // The steepest step among the first 401 samples sets the scale, so a lively loop
                // may jump further at its join than a soft one.
                var steepestNearby = Enumerable.Range(0, 400).Max(i => Math.Abs(samples[i + 1] - samples[i]));
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepestNearby * 1.2f);
            }
        );
}
