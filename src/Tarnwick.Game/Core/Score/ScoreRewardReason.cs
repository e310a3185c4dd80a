namespace Tarnwick.Game.Core;

/// <summary>What earns points during a visit to the map.</summary>
public enum ScoreRewardReason
{
    InventoryCollected,
    VehicleRepaired,
    CheckpointPassed,
}
