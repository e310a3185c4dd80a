namespace Tarnwick.Game.Crafting;

/// <summary>
/// Sets a dropped pile down on whatever is beneath it, and keeps it there if that is the van. It has no body, so it
/// can neither roll away nor fall through anything.
/// </summary>
public sealed class PileLanding : Component
{
    private const float ArmsReach = 2.5f;
    private const float Clearance = 0.3f;
    private const float LongestFall = 60;

    private bool landed;
    private SceneObject? carrier;
    private Vector3 placeOnCarrier;
    private Quaternion turnOnCarrier;

    /// <summary>Where it is now, if it rides in the van.</summary>
    public Vector3? CarriedPosition => carrier?.PointToWorld(placeOnCarrier);

    protected override void OnEnabled() => (landed, carrier) = (false, null);

    protected override void OnLateFrame()
    {
        if (Owner.Get<Collectable>() is { IsCollected: true })
            return;
        if (!landed || carrier is { IsActive: false })
            Land();
        if (carrier is not null)
            Owner.SetPose(carrier.PointToWorld(placeOnCarrier), carrier.Rotation * turnOnCarrier);
    }

    private static bool Hits(Vector3 from, Vector3 direction, float distance, out RayHit hit) =>
        Engine.Current.Physics.CastRay(new Ray(from, direction), distance, Layers.Walkable, out hit, triggers: false);

    private void Land()
    {
        (landed, carrier) = (true, null);
        var from = Owner.Position;

        // Dropped while facing a wall or a slope, it stays on the player's side.
        if (Camera.Main?.Owner.Position is { } eye && Vector3.Distance(eye, from) is var gap and < ArmsReach)
        {
            var towards = (from - eye).Unit;
            if (Hits(eye, towards, gap, out var wall))
                from = wall.Point - towards * Clearance;
        }

        if (
            !Hits(from + Vector3.Up * Clearance, -Vector3.Up, LongestFall, out var floor)
            && !Hits(from + Vector3.Up * ArmsReach, -Vector3.Up, ArmsReach, out floor)
        )
            return;
        Owner.Position = floor.Point;
        if (floor.Collider.Owner.Layer is not (Layers.Vehicle or Layers.Fitting))
            return;
        carrier = floor.Collider.Owner;
        placeOnCarrier = carrier.PointToLocal(floor.Point);
        turnOnCarrier = Quaternion.Conjugate(carrier.Rotation) * Owner.Rotation;
    }
}
