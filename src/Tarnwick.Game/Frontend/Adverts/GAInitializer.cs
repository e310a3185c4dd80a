namespace Tarnwick.Game.Frontend;

/// <summary>Starts the analytics. The game sends no events of its own.</summary>
public sealed class GAInitializer : Component
{
    protected override void OnStart() => Engine.Current.Analytics.Initialise();
}
