namespace Tarnwick.Content.Scenes;

/// <summary>What the land is like at one distance along the road. It changes smoothly from one stretch to the next.</summary>
public sealed record Stretch(float Along, Flank Left, Flank Right, Biome Biome)
{
    /// <summary>The wooded pass in which any two pieces of land meet.</summary>
    public static Stretch Join(float along) => new(along, Flank.Slope(7, 24), Flank.Slope(7, 24), Biome.Mixed);

    public Flank FlankAt(float aside) => aside < 0 ? Left : Right;
}
