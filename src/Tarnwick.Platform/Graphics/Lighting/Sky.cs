namespace Tarnwick.Platform.Graphics;

/// <summary>
/// What is seen above the horizon. The horizon itself has the fog's colour, and these colours dim as the fog does.
/// </summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x4A8FDC);

    /// <summary>Added to the air around the sun.</summary>
    public Color Halo { get; init; } = Color.Hex(0x4A3A1C);
    public Color CloudLight { get; init; } = Color.Hex(0xFFFCF2);
    public Color CloudShade { get; init; } = Color.Hex(0xC4D4EA);

    /// <summary>How bright the stars are once the sun is down, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Drifts around the camera, which is at its origin. Only its shape counts.</summary>
    public Mesh? Clouds { get; init; }
}
