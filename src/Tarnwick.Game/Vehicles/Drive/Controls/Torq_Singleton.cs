/*
 * Registers a component in Instances as it comes up, under its derived type, which is how the
 * static Instance finds it.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>A component of which the game keeps one.</summary>
public abstract class Torq_Singleton<TSelf> : Component
    where TSelf : Torq_Singleton<TSelf>
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "Design",
        "CA1000",
        Justification = "Read through the derived type."
    )]
    public static TSelf? Instance => Instances.Get<TSelf>();

    protected override void OnComeUp() => Instances.Set((TSelf)this);
}
