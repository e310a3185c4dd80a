namespace Tarnwick.Content.Models;

/// <summary>The solids that models are made of. Boxes and blobs are centred; what is turned on a lathe stands on Y = 0.</summary>
public static class Solids
{
    /// <summary>A box, its edges cut back by <paramref name="bevel"/>.</summary>
    public static Shape Box(float width, float height, float depth, Color color, float bevel = 0)
    {
        var (x, y, z) = (width / 2, height / 2, depth / 2);
        if (bevel <= 0)
            return Extrude([new(-x, -y), new(-x, y), new(x, y), new(x, -y)], depth, color);

        var b = Math.Min(bevel, Math.Min(x, Math.Min(y, z)) * 0.95f);
        return Loft([Ring(-z, b, 0), Ring(b - z, 0, b), Ring(z - b, 0, b), Ring(z, b, 0)], color);

        Vector3[] Ring(float at, float inset, float cut)
        {
            var (w, h) = (x - inset, y - inset);
            return
            [
                new(-w, cut - h, at),
                new(-w, h - cut, at),
                new(cut - w, h, at),
                new(w - cut, h, at),
                new(w, h - cut, at),
                new(w, cut - h, at),
                new(w - cut, -h, at),
                new(cut - w, -h, at),
            ];
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public static Shape Box(Vector3 corner, Vector3 opposite, Color color, float bevel = 0)
    {
        var size = Vector3.Abs(opposite - corner);
        return Box(size.X, size.Y, size.Z, color, bevel).Moved((corner + opposite) / 2);
    }

    /// <summary>A board or post from one point to another.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float width, float height, Color color, float bevel = 0) =>
        Box(width, height, Vector3.Distance(from, to), color, bevel)
            .Turned(Quaternion.Facing(to - from))
            .Moved((from + to) / 2);

    /// <summary>Spins a profile about the Y axis and, if <paramref name="capped"/>, closes both ends.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides, Color color, bool capped = true) =>
        Loft(
            [.. profile.Select(step => Circle(sides, (x, z) => new(x * step.Radius, step.Y, z * step.Radius)))],
            color,
            capped
        );

    public static Shape Cylinder(float radius, float height, int sides, Color color) =>
        Lathe([(radius, 0), (radius, height)], sides, color);

    /// <summary>A round plate about the origin that faces along Z.</summary>
    public static Shape Disc(float radius, float depth, Color color, int sides = 16) =>
        Cylinder(radius, depth, sides, color).Moved(0, -depth / 2, 0).Turned(90, 0, 0);

    public static Shape Cone(float radius, float height, int sides, Color color) =>
        Lathe([(radius, 0), (0, height)], sides, color);

    /// <summary>A ring lying flat around the origin.</summary>
    public static Shape Torus(float radius, float thickness, int sides, Color color, int tubeSides = 6)
    {
        var section = Circle(tubeSides, (x, y) => new(radius + x * thickness, y * thickness, 0));
        var rings = Enumerable
            .Range(0, sides + 1)
            .Select(i => Quaternion.Euler(0, 360f * i / sides, 0))
            .Select(turn => Array.ConvertAll(section, point => turn * point));
        return Loft([.. rings], color, capped: false);
    }

    /// <summary>A round bar along a path, tapering to <paramref name="endRadius"/> if that is given.</summary>
    public static Shape Tube(Vector3[] path, float radius, int sides, Color color, float? endRadius = null)
    {
        var rings = new Vector3[path.Length][];
        var side = Quaternion.Facing(path[1] - path[0]) * Vector3.Right;
        for (var i = 0; i < path.Length; i++)
        {
            var at = path[i];
            var along = (
                (path[Math.Min(i + 1, path.Length - 1)] - at).Unit + (at - path[Math.Max(i - 1, 0)]).Unit
            ).Unit;
            // Carrying the side over from the last ring keeps the tube from twisting.
            side = (side - along * Vector3.Dot(side, along)).Unit;
            var up = Vector3.Cross(along, side);
            var reach = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings[i] = Circle(sides, (x, y) => at + (side * x + up * y) * reach);
        }
        return Loft(rings, color);
    }

    /// <summary>A faceted ball: 20 faces at detail 0, and four times as many for each step up.</summary>
    public static Shape Blob(float radius, Color color, int detail = 1)
    {
        var shape = new Shape();
        var upper = Circle(5, (x, z) => new Vector3(2 * x, 1, 2 * z).Unit);
        var lower = Array.ConvertAll(upper, point => Quaternion.Euler(0, -36, 0) * (point with { Y = -point.Y }));
        for (var i = 0; i < 5; i++)
        {
            var next = (i + 1) % 5;
            Split(Vector3.Up, upper[next], upper[i], detail);
            Split(upper[i], upper[next], lower[i], detail);
            Split(lower[i], upper[next], lower[next], detail);
            Split(-Vector3.Up, lower[i], lower[next], detail);
        }
        return shape;

        void Split(Vector3 a, Vector3 b, Vector3 c, int left)
        {
            if (left == 0)
            {
                shape.Triangle(a * radius, b * radius, c * radius, color);
                return;
            }
            var (ab, bc, ca) = ((a + b).Unit, (b + c).Unit, (c + a).Unit);
            Split(a, ab, ca, left - 1);
            Split(ab, b, bc, left - 1);
            Split(ca, bc, c, left - 1);
            Split(ab, bc, ca, left - 1);
        }
    }

    /// <summary>Gives an outline in X and Y, hollows allowed, a thickness along Z centred on 0.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, Color color) =>
        Loft(
            [
                Array.ConvertAll(outline, point => new Vector3(point, -depth / 2)),
                Array.ConvertAll(outline, point => new Vector3(point, depth / 2)),
            ],
            color
        );

    /// <summary>Skins a row of rings that have the same number of corners, whichever way round they run.</summary>
    public static Shape Loft(Vector3[][] rings, Color color, bool capped = true)
    {
        List<(Vector3 A, Vector3 B, Vector3 C)> skin = [];
        for (var r = 0; r + 1 < rings.Length; r++)
        {
            var (near, far) = (rings[r], rings[r + 1]);
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                skin.Add((near[i], near[next], far[next]));
                skin.Add((near[i], far[next], far[i]));
            }
        }
        var caps = Polygon
            .Triangulate([.. Enumerable.Reverse(rings[0])])
            .Concat(Polygon.Triangulate(rings[^1]))
            .ToList();

        var shape = new Shape();
        foreach (var (a, b, c) in capped ? skin.Concat(caps) : skin)
            shape.Triangle(a, b, c, color);

        var origin = rings[0][0];
        var volume = skin.Concat(caps).Sum(t => Vector3.Dot(t.A - origin, Vector3.Cross(t.B - origin, t.C - origin)));
        return volume < 0 ? shape.InsideOut() : shape;
    }

    private static Vector3[] Circle(int sides, Func<float, float, Vector3> place) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.Tau * (i + 0.5f) / sides)
                .Select(angle => place(MathF.Cos(angle), MathF.Sin(angle))),
        ];
}
