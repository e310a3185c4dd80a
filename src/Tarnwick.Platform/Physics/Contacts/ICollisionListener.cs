namespace Tarnwick.Platform.Physics;

/// <summary>A bump. The normal points away from the other collider; the velocity is the other's, less one's own.</summary>
public readonly record struct Collision(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity
);

/// <summary>Hears of solid contacts, for the colliders on its object and those of its object's body.</summary>
public interface ICollisionListener
{
    void OnCollisionBegan(Collision collision);

    void OnCollisionEnded(Collider other) { }
}
