namespace Tarnwick.Platform.Graphics;

/// <summary>How a mesh takes the light.</summary>
public enum Surface
{
    Solid,

    /// <summary>Blended by the alpha of its colours: glass, ghosts of things to build.</summary>
    SeeThrough,

    /// <summary>See-through, rippling and glinting.</summary>
    Water,
}

/// <summary>How a mesh's vertex colours are shown.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();
    public static Material Glass { get; } = new() { Surface = Surface.SeeThrough };
    public static Material Water { get; } = new() { Surface = Surface.Water };
    public static Material Turf { get; } = new() { Uplift = 3 };
    public static Material Glowing { get; } = new() { Glow = 1 };

    public Surface Surface { get; init; }
    public Color Tint { get; init; } = Color.White;

    /// <summary>From 0, lit by the scene, to 1, shown at full colour even at night.</summary>
    public float Glow { get; init; }

    /// <summary>How far faces are lit as if they looked up, so that blades of grass match the ground they grow on.</summary>
    public float Uplift { get; init; }
}
