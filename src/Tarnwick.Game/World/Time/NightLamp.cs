namespace Tarnwick.Game.World;

/// <summary>Shines from evening until morning only, as each lit lamp slows the drawing.</summary>
public sealed class NightLamp(Light light) : Component
{
    protected override void OnFrame() => light.IsEnabled = DayNightCycle.Instance?.IsDark == true;
}
