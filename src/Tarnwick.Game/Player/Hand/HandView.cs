namespace Tarnwick.Game.Player;

/// <summary>Shows the player's glove on whatever is held: a fist on its grip if it has one, else a palm beneath it.</summary>
public sealed class HandView : Component
{
    public required HoldController hand;
    public required SceneObject fist;
    public required SceneObject palm;
    public required SceneObject forearm;

    /// <summary>Where the forearm joins either glove, in the glove's own space.</summary>
    public Vector3 wrist;

    /// <summary>What the forearm points at, in this object's space; it lies outside the picture.</summary>
    public Vector3 elbow;

    private SceneObject? item;
    private SceneObject? grip;

    protected override void OnLateFrame()
    {
        if (item != hand.HeldItem)
            (item, grip) = (hand.HeldItem, hand.HeldItem?.GetBelow<HandGrip>()?.Owner);

        // The arm is only so long: an item still on its way in flies by itself.
        var inReach = item is { IsActive: true } && Vector3.Distance(item.Position, Owner.Position) < 1.1f;
        (fist.IsOn, palm.IsOn, forearm.IsOn) = (inReach && grip is not null, inReach && grip is null, inReach);
        if (!inReach || item is null)
            return;

        var glove = grip is null ? palm : fist;
        glove.SetPose((grip ?? item).Position, (grip ?? Owner).Rotation);
        var joint = glove.PointToWorld(wrist);
        forearm.Position = joint;
        forearm.LocalRotation = Quaternion.Facing(elbow - forearm.LocalPosition);
    }
}
