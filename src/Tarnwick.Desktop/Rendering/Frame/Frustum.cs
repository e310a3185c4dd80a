using System.Runtime.CompilerServices;

namespace Tarnwick.Desktop.Rendering;

/// <summary>The sides of what a projection sees, for skipping what lies outside them.</summary>
public readonly struct Frustum
{
    // The four sides, then the near and the far end, which only telling what lies wholly inside needs.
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

    public bool Touches(in Bounds bounds)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        for (var i = 0; i < 4; i++)
        {
            if (Vector4.Dot(sides[i], centre) + Vector4.Dot(Vector4.Abs(sides[i]), half) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether nothing in <paramref name="bounds"/> needs cutting at an edge of the view.</summary>
    public bool Encloses(in Bounds bounds)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) - Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }
        return true;
    }
}
