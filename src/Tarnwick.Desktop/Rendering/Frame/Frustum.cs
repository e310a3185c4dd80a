using System.Runtime.CompilerServices;

namespace Tarnwick.Desktop.Rendering;

/// <summary>The sides of what a projection sees, for skipping what lies outside them.</summary>
public readonly struct Frustum
{
    // The four sides, the near end, and the far end, which only telling what lies wholly inside needs.
    private readonly InlineArray6<Vector4> sides;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        sides[0] = columns.W + columns.X;
        sides[1] = columns.W - columns.X;
        sides[2] = columns.W + columns.Y;
        sides[3] = columns.W - columns.Y;
        sides[4] = columns.W + columns.Z;
        sides[5] = columns.W - columns.Z;
    }

    /// <remarks>
    /// The near end counts: a wide box close behind the eye reaches past every side, and would pass on them alone.
    /// </remarks>
    public bool Touches(in Bounds bounds) => IsWithin(bounds, 5, reach: 1);

    /// <summary>Whether the box reaches into the view anywhere on its way along <paramref name="sweep"/>.</summary>
    /// <remarks>What the box passes through lies outside a side only where the box lies outside it at both ends.</remarks>
    public bool Touches(in Bounds bounds, Vector3 sweep)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        for (var i = 0; i < 5; i++)
        {
            var nearest = Vector4.Dot(sides[i], centre) + Vector4.Dot(Vector4.Abs(sides[i]), half);
            if (nearest < 0 && nearest + Vector3.Dot(sides[i].AsVector3(), sweep) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether nothing in <paramref name="bounds"/> needs cutting at an edge of the view.</summary>
    public bool Encloses(in Bounds bounds) => IsWithin(bounds, 6, reach: -1);

    /// <summary>Whether the box's far corner (reach 1) or its near corner (reach -1) lies inside the first sides.</summary>
    private bool IsWithin(in Bounds bounds, int sideCount, float reach)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2 * reach, 0));
        for (var i = 0; i < sideCount; i++)
        {
            if (Vector4.Dot(sides[i], centre) + Vector4.Dot(Vector4.Abs(sides[i]), half) < 0)
                return false;
        }
        return true;
    }
}
