namespace Tarnwick.Game.Player;

/// <summary>Marks where the fist closes on a held item: around the Y axis of this object.</summary>
public sealed class HandGrip : Component;
