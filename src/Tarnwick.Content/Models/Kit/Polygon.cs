/*
 * Cuts an outline into triangles by clipping one corner at a time, so that Solids.Loft can close
 * the ends of what it skins.
 */
namespace Tarnwick.Content.Models;

/// <summary>Fills flat outlines with triangles.</summary>
public static class Polygon
{
    /// <summary>Clips ears off the outline; the triangles run the same way round as it does.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangulate(Vector3[] outline)
    {
        // A cone's tip ring shrinks to one point here and leaves nothing to fill.
        var corners = outline.Distinct().ToList();
        // The sum follows the outline's winding, so Side is positive on the inner side whichever
        // way the corners run.
        var normal = Vector3.Zero;
        for (var i = 1; i + 1 < corners.Count; i++)
            normal += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);

        while (corners.Count >= 3)
        {
            // With no ear found this gives 0 and that corner is cut anyway, so n corners end after
            // n - 2 triangles.
            var ear = Enumerable.Range(0, corners.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            corners.RemoveAt(ear);
        }

        (Vector3, Vector3, Vector3) Around(int i) =>
            (corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]);

        float Side(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Side(a, b, c) > 0
                && !corners.Any(p =>
                    p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0
                );
        }
    }
}
