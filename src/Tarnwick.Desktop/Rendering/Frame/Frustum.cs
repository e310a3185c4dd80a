using System.Runtime.CompilerServices;

namespace Tarnwick.Desktop.Rendering;

/// <summary>The four sides of what a projection sees, for skipping what lies outside them.</summary>
public readonly struct Frustum
{
    private readonly InlineArray4<Vector4> sides;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        sides[0] = columns.W + columns.X;
        sides[1] = columns.W - columns.X;
        sides[2] = columns.W + columns.Y;
        sides[3] = columns.W - columns.Y;
    }

    public bool Touches(in Bounds bounds)
    {
        var (centre, half) = (new Vector4(bounds.Centre, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }
        return true;
    }
}
