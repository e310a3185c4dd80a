namespace Tarnwick.Platform.Physics;

/// <summary>
/// Hears of overlaps in which either side is a trigger, for the colliders on its object and those of its object's
/// body. An overlap also ends when the other collider is switched off or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    void OnTriggerLeft(Collider other) { }
}
