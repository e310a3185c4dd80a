namespace Tarnwick.Game.World;

/// <summary>Something on a danger layer that can be made harmless while it keeps its place and its body there.</summary>
public interface IHarmful
{
    bool IsHarmful { get; }
}
