namespace Tarnwick.Content.Models;

/// <summary>Randomness that depends only on where it is asked for. All values lie between -1 and 1.</summary>
public static class Noise
{
    public static float At(int x, int y, int seed = 0)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash ^ hash >> 15) / (uint.MaxValue / 2f) - 1;
    }

    /// <summary>The same for points within a millimetre or so of each other.</summary>
    public static float At(Vector3 point, int seed = 0) =>
        At(Cell(point.X), Cell(point.Y), Cell(point.Z) * 31 + seed * 7919);

    /// <summary>Rolling values with about one bump per unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Scalar.SmoothStep(0, 1, x - left), Scalar.SmoothStep(0, 1, y - bottom));
        return float.Lerp(
            float.Lerp(At(left, bottom, seed), At(left + 1, bottom, seed), across),
            float.Lerp(At(left, bottom + 1, seed), At(left + 1, bottom + 1, seed), across),
            up
        );
    }

    // The odd offset keeps round coordinates away from a cell's edge, where rounding errors would part them.
    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate * 997 + 0.371f);
}
