/*
 * Lays two courses of stones across a land as one mesh, which every copy shares, and gives each
 * copy its own colliders. The constructor works outwards from the gap on each side, standing
 * stones on the terrain and noting a straight run for every four strides, and Build turns those
 * runs into boxes. Positions are in the land's own space, so the result belongs under the land,
 * unmoved.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Scenes;

/// <summary>An old stone wall that crosses a land from bound to bound, so that its gap at the road is the only way on.</summary>
public sealed class FieldWall
{
    /// <summary>A little under half the length of a fallen log.</summary>
    private const float HalfGap = 4.9f;
    private const float Stride = 1.1f;
    private const int StonesToASolid = 4;

    private readonly List<(Vector3 From, Vector3 To)> solids = [];
    private readonly Mesh mesh;

    public FieldWall(Terrain land, float along)
    {
        var stones = new Shape();
        foreach (var side in (int[])[-1, 1])
        {
            // Solids cover only whole groups of four strides, so the extra stones carry the last
            // solid past Reach. With a Reach of 20, 19.1 / 1.1 gives 17, plus 4 makes 21 stones,
            // and the fifth solid ends 27.4 metres out.
            var count = (int)((land.Plan.FlankAt(along, side).Reach + 4 - HalfGap) / Stride) + StonesToASolid;
            var feet = Enumerable
                .Range(0, count)
                .Select(i => land.Point(along, side * (HalfGap + 0.5f + i * Stride)))
                .ToArray();
            for (var i = 0; i < count; i++)
            {
                stones.Add(Stone(0.72f, i * side).Moved(feet[i] + Vector3.Up * 0.3f));
                if (i > 0)
                    stones.Add(Stone(0.55f, i + 99).Moved((feet[i] + feet[i - 1]) / 2 + Vector3.Up * 0.92f));
                if (i % StonesToASolid == 0 && i > 0)
                    solids.Add((feet[i - StonesToASolid], feet[i]));
            }
        }
        mesh = stones.ToMesh();
    }

    public SceneObject Build()
    {
        var wall = new SceneObject("Field wall").With(new MeshView(mesh) { drawDistance = 130 });
        foreach (var (from, to) in solids)
        {
            // The extra metre overhangs each end by half, so neighbours overlap and, on level
            // ground, the first box starts at HalfGap, not at its foot 5.4 metres out.
            var box = new BoxCollider { size = new(1.1f, 3, Vector3.Distance(from, to) + 1), friction = 0 };
            wall.Add(
                new SceneObject("Stones")
                {
                    Layer = Layers.Rock,
                    LocalPosition = (from + to) / 2,
                    LocalRotation = Quaternion.Facing(to - from),
                    Components = [box],
                }
            );
        }
        return wall;
    }

    private static Shape Stone(float radius, int seed) =>
        Blob(radius, Palette.Stone.Shaded(1.05f + 0.14f * Noise.At(seed, 1)), 0)
            .Jittered(radius * 0.16f, seed)
            .Scaled(1, 0.8f, 1)
            .Turned(0, seed * 53, 0);
}
