using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarnwick.Platform.Physics;

/// <summary>One upward-facing triangle of a height field.</summary>
internal readonly record struct Facet(int Index, Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Vector3 Normal { get; } = Vector3.Normalize(Vector3.Cross(B - A, C - A));

    /// <summary>How far a point is in front of the triangle's plane.</summary>
    public float HeightOf(Vector3 point) => Vector3.Dot(point - A, Normal);

    /// <summary>Whether a point is straight above or below the triangle.</summary>
    public bool Covers(Vector3 point) => IsInside(A, B, point) && IsInside(B, C, point) && IsInside(C, A, point);

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        if (a >= b && a >= c)
            result = A;
        else
            result = b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    // The slack closes the cracks that rounding leaves between neighbours.
    private static bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Cross(to - from, point - from).Y >= -1e-3f;
}
