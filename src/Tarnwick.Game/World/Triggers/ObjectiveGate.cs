namespace Tarnwick.Game.World;

/// <summary>Opens the trigger volume beside it only while an objective is active, for a place that can be reached too early.</summary>
public sealed class ObjectiveGate(BaseObjective objective) : Component
{
    protected override void OnComeUp() => OnFrame();

    protected override void OnFrame() => Owner.Require<Collider>().IsEnabled = objective.isActive;
}
