namespace Tarnwick.Content.Scenes;

/// <summary>A designer's description of a piece of land: a road, and what lies either side of it.</summary>
public sealed record LandPlan(Road Road, Stretch[] Stretches)
{
    public IReadOnlyList<Site> Sites { get; init; } = [];
    public Waterway[] Waters { get; init; } = [];
    public int Seed { get; init; }

    /// <summary>Picks out ground that is to stay free of scenery without being levelled.</summary>
    public Predicate<Vector3>? KeptBare { get; init; }

    /// <summary>Whether the road begins at a dead end, rather than where another piece of land ends.</summary>
    public bool HasDeadEnd { get; init; }

    /// <summary>The distance at which this land ends and the next begins.</summary>
    public float Length => Stretches[^1].Along;

    /// <summary>The stretches either side of a distance, and how far the one has changed into the other.</summary>
    public (Stretch From, Stretch To, float Blend) Between(float along)
    {
        var next = 1;
        while (next < Stretches.Length - 1 && Stretches[next].Along < along)
            next++;
        var (from, to) = (Stretches[next - 1], Stretches[next]);
        return (from, to, Scalar.SmoothStep(from.Along, to.Along, along));
    }

    /// <summary>Points about <paramref name="spacing"/> apart on the bounds of one side, -1 for left or 1 for right.</summary>
    public IEnumerable<(float Along, Flank Flank, Vector3 Point)> Edge(int side, float spacing)
    {
        Vector3? last = null;
        for (var step = 0; step <= MathF.Ceiling(Length * 4); step++)
        {
            var along = Math.Min(step / 4f, Length);
            var flank = FlankAt(along, side);
            var point = Road.Point(along, side * flank.Reach);
            if (last is { } before && Vector3.Distance(before, point) < spacing && along < Length)
                continue;
            last = point;
            yield return (along, flank, point);
        }
    }

    /// <summary>The flank that the stretches give on the side that <paramref name="aside"/> is on.</summary>
    public Flank UnclearedFlankAt(float along, float aside)
    {
        var (from, to, blend) = Between(along);
        return Flank.Lerp(from.FlankAt(aside), to.FlankAt(aside), blend);
    }

    /// <summary>The same, pushed back to make room for the sites.</summary>
    public Flank FlankAt(float along, float aside)
    {
        var flank = UnclearedFlankAt(along, aside);
        for (var i = 0; i < Sites.Count; i++)
        {
            var site = Sites[i];
            var away = Math.Abs(along - site.Along) - site.Radius;
            if (away > 14 || site.Aside < 0 != aside < 0)
                continue;
            var room = (Math.Abs(site.Aside) + site.Radius + 1) * Scalar.SmoothStep(14, -2, away);
            flank = flank with { Floor = Math.Max(flank.Floor, room), Reach = Math.Max(flank.Reach, room) };
        }
        return flank with { Reach = Scalar.Blend(flank.Reach, flank.Floor, flank.Cliff / Flank.LowestCliff) };
    }
}
