namespace Tarnwick.Tests;

/// <summary>How a pedal held off the road is judged: by what the van gains, not by whether it moves.</summary>
public sealed class HeadwayTests
{
    /// <summary>The road runs along Z; the van starts 12 m to its side and moves so many metres a second.</summary>
    [Theory]
    [InlineData(-0.3f, 0, 0, Headway.Verdict.InVain)] // crawls into the hillside
    [InlineData(0, 0, 0.6f, Headway.Verdict.InVain)] // shakes where it is, wheels spinning
    [InlineData(0.6f, 0, 0, Headway.Verdict.InVain)] // a few metres back in five seconds
    [InlineData(0, 0.5f, 0.3f, Headway.Verdict.InVain)] // edges along the slope
    [InlineData(1.2f, 0, 0.3f, Headway.Verdict.Gained)] // climbs back to the road
    [InlineData(0, 3, 0, Headway.Verdict.Gained)] // runs along the verge
    [InlineData(-4, 0, 0, Headway.Verdict.Gained)] // drives off into the wood
    public void A_held_pedal_counts_for_the_ground_it_gains(
        float nearer,
        float along,
        float shake,
        Headway.Verdict verdict
    )
    {
        var judge = new Headway((point, on) => new Vector3(0, 0, point.Z + on));
        var verdicts = new List<Headway.Verdict>();
        for (var frame = 0; frame <= 150; frame++)
        {
            var t = frame / 50f;
            var at = new Vector3(12 - nearer * t + shake * MathF.Sin(t * 40), 0, along * t);
            verdicts.Add(judge.Follow(at, pedal: -1, delta: 1 / 50f));
        }
        Assert.Equal([verdict], verdicts.Where(judged => judged != Headway.Verdict.Judging));
    }

    [Fact]
    public void Letting_go_or_changing_pedal_starts_the_judging_afresh()
    {
        var judge = new Headway((point, on) => new Vector3(0, 0, point.Z + on));
        int[] pedals = [.. Enumerable.Repeat(1, 100), 0, .. Enumerable.Repeat(1, 100), .. Enumerable.Repeat(-1, 100)];
        Assert.All(pedals, pedal => Assert.Equal(Headway.Verdict.Judging, judge.Follow(new(12, 0, 0), pedal, 1 / 50f)));
        Assert.Contains(
            Headway.Verdict.InVain,
            Enumerable.Range(0, 50).Select(_ => judge.Follow(new(12, 0, 0), -1, 1 / 50f))
        );
    }
}
