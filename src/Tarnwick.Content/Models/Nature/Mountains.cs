/*
 * Builds four concentric rings of mountains as ten static meshes, each a 36-degree slice through
 * all the ranges. Wedge walks range, step and row and makes two triangles per cell, while CornerOf
 * works out a grid point from its indices alone. Neighbouring cells and wedges therefore compute
 * the same shared corners and meet without gaps.
 */
namespace Tarnwick.Content.Models;

/// <summary>The ranges that ring the world, from wooded foothills to snowy peaks, and the lowland before them.</summary>
public static class Mountains
{
    private const int Sectors = 10;
    private const int StepsPerSector = 12;
    private const int Steps = Sectors * StepsPerSector;
    private const float Lowland = -95;

    private static readonly Color Snow = Color.Hex(0xFFFFFF);

    /// <summary>
    /// The initialiser of Wedges reads this table and Snow, so both must stay declared above it.
    /// </summary>
    private static readonly (float Radius, float Low, float High, int Peaks, Color Color)[] Ranges =
    [
        (500, -60, 15, 11, Color.Hex(0x2A5E48)),
        (640, -20, 85, 13, Color.Hex(0x23505A)),
        (820, 45, 205, 14, Color.Hex(0x2B4470)),
        (1080, 130, 430, 12, Color.Hex(0x39457A)),
    ];

    /// <summary>The ring in wedges, so that only those in view are drawn.</summary>
    public static IReadOnlyList<Mesh> Wedges { get; } = [.. Enumerable.Range(0, Sectors).Select(Wedge)];

    private static Mesh Wedge(int sector)
    {
        var wedge = new Shape();
        for (var range = 0; range < Ranges.Length; range++)
        for (var step = sector * StepsPerSector; step < (sector + 1) * StepsPerSector; step++)
        for (var row = 0; row < 4; row++)
        {
            Face(Corner(step, row), Corner(step, row + 1), Corner(step + 1, row + 1));
            Face(Corner(step, row), Corner(step + 1, row + 1), Corner(step + 1, row));

            // Step 120 wraps to 0, so the last wedge ends on the first one's corners.
            Vector3 Corner(int around, int up) => CornerOf(range, around % Steps, up);

            void Face(Vector3 a, Vector3 b, Vector3 c)
            {
                var centre = (a + b + c) / 3;
                var snowLine = Ranges[range].Radius * 0.2f - 15 + Noise.At(centre) * 18;
                wedge.Triangle(
                    a,
                    b,
                    c,
                    centre.Y > snowLine ? Snow : Ranges[range].Color.Shaded(1 + Noise.At(centre, 1) * 0.08f)
                );
            }
        }
        return wedge.ToMesh();
    }

    /// <summary>Row 0 is a range's foot and row 4 its skyline.</summary>
    private static Vector3 CornerOf(int range, int step, int row)
    {
        var (radius, low, high, peaks, _) = Ranges[range];
        var phase = step * peaks / (float)Steps + range * 0.37f;
        // All but the first range start part way through a peak, and the modulo lets the last
        // steps finish it: with 13 peaks and an offset of 0.37 the phase ends near 13.26, which is
        // peak 0 again.
        var peak = (int)phase % peaks;
        var summit = 0.5f + Noise.At(peak, range, 2) * 0.2f;
        // Climbs from 0 in the gap to 1 at the summit and falls back; with the summit at 0.5, a
        // quarter of the way gives 0.5.
        var rise = Math.Min(phase % 1 / summit, (1 - phase % 1) / (1 - summit));
        var skyline = float.Lerp(
            low,
            high,
            rise * (0.68f + Noise.At(peak, range) * 0.32f) + Noise.At(step, range, 1) * 0.07f
        );

        var share = row switch
        {
            0 => 0,
            1 => 0.4f,
            2 => 0.64f,
            3 => 0.83f,
            _ => 1,
        };
        var rough = row is 0 or 4 ? 0 : Noise.At(step, row, range + 5);
        // Each peak throws a spur towards the eye, which gives it a sunny side and a shaded one.
        var foot = range == 0 ? 0.12f : 0.74f - rise * 0.08f;
        return Quaternion.Euler(0, (step + rough * 0.4f) * 360f / Steps, 0)
            * new Vector3(0, float.Lerp(Lowland, skyline, share + rough * 0.05f), radius * float.Lerp(foot, 1, share));
    }
}
