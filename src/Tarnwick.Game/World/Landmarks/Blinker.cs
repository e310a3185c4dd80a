namespace Tarnwick.Game.World;

/// <summary>Switches a lamp on for the first half of every period.</summary>
public sealed class Blinker(SceneObject lamp, float period) : Component
{
    protected override void OnFrame() => lamp.IsOn = Clock.Now % period < period / 2;
}
