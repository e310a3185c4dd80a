using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>The rustic fence that runs along a drop.</summary>
public static class Fences
{
    private static readonly Color Weathered = Color.Hex(0x9C7A56);

    public static Prop Post { get; } = Always(Box(0.15f, 1.5f, 0.15f, Weathered.Shaded(0.85f)).Moved(0, 0.4f, 0));

    /// <summary>Two rails one metre long, to be stretched along Z from post to post.</summary>
    public static Prop Rails { get; } =
        Always(Box(0.06f, 0.12f, 1, Weathered).Moved(0, 0.5f, 0.5f).Repeated(2, Vector3.Up * 0.45f));

    private static Prop Always(Shape shape) => new(shape.Mottled(), shape);
}
