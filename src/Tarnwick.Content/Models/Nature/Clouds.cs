/*
 * Builds one mesh of twenty clouds set around the origin: Ring spreads them by angle and distance,
 * and Cloud piles up the blobs of each.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>Fair-weather clouds with flat undersides, out beyond the furthest ridge.</summary>
public static class Clouds
{
    private const int Count = 20;

    public static Mesh Ring()
    {
        // The fixed seed gives the same sky on each run, and since Cloud draws from it too, one
        // added or moved draw alters all that follow.
        var random = new Random(11);
        var sky = new Shape();
        for (var i = 0; i < Count; i++)
        {
            var elevation = i % 3 == 0 ? random.Between(24, 42) : random.Between(10, 21);
            var place = Quaternion.Euler(-elevation, 0, 0) * Vector3.Forward * random.Between(2900, 3700);
            var cloud = Cloud(random).Scaled(random.Between(130, 240)).Turned(-elevation * 0.8f, 0, 0);
            sky.Add(cloud.Moved(place).Turned(0, (i + random.Between(-0.4f, 0.4f)) * 360 / Count, 0));
        }
        return sky.ToMesh();
    }

    private static Shape Cloud(Random random)
    {
        var cloud = new Shape();
        var (lumps, peak) = (random.Next(3, 6), random.Between(-0.6f, 0.6f));
        for (var i = 0; i < lumps; i++)
        {
            var x = (i - (lumps - 1) / 2f) * 0.85f;
            var radius = random.Between(0.6f, 0.9f) / (1 + 0.9f * (x - peak) * (x - peak)) + 0.3f;
            var lump = Blob(radius, Color.White).Turned(random.Between(0, 90), random.Between(0, 90), 0);
            cloud.Add(lump.Scaled(1.05f, 0.9f, 0.8f).Moved(x, radius * 0.35f, random.Between(-0.3f, 0.3f)));
        }
        // Heights below zero shrink to 12 per cent, so -1 becomes -0.12, while positive ones stay
        // as they are.
        return cloud.Bent(point => point with { Y = Math.Max(point.Y, point.Y * 0.12f) });
    }
}
