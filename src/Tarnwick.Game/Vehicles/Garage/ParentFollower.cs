namespace Tarnwick.Game.Vehicles;

/// <summary>Keeps an object on another without being its child, and so without being part of its body.</summary>
public sealed class ParentFollower : Component
{
    public SceneObject? target;
    public bool followPosition = true;
    public bool followRotation = true;
    public bool followScale = true;

    protected override void OnFrame()
    {
        if (target is not { IsDestroyed: false })
            return;
        // Writing only what differs spares a parked van's colliders from being filed afresh every frame.
        if (followPosition && Owner.Position != target.Position)
            Owner.Position = target.Position;
        if (followRotation && Owner.Rotation != target.Rotation)
            Owner.Rotation = target.Rotation;
        if (followScale && Owner.LocalScale != target.LocalScale)
            Owner.LocalScale = target.LocalScale;
    }
}
