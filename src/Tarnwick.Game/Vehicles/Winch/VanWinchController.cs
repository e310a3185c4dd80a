namespace Tarnwick.Game.Vehicles;

/// <summary>Marks the winch among a van's fittings.</summary>
public sealed class VanWinchController : Component;
