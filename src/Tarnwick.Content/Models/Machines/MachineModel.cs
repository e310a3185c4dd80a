namespace Tarnwick.Content.Models;

/// <summary>A machine's look: its body, what glows on it, and the part that moves.</summary>
/// <param name="Moving">Centred on what it turns about, which stands at <paramref name="Pivot"/>.</param>
/// <param name="Turn">Its Euler angles after so many seconds.</param>
public sealed record MachineModel(Shape Body, Shape Glow, Shape Moving, Vector3 Pivot, Func<float, Vector3> Turn)
{
    public bool MovingGlows { get; init; }
}
