namespace Tarnwick.Platform.Scenes;

/// <summary>A set of the 32 layers that scene objects can be on.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;
}
