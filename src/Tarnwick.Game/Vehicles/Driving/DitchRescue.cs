namespace Tarnwick.Game.Vehicles;

/// <summary>
/// Hauls a van back to the road once its driver has tried both ways to get it out of somewhere, in vain, or when it has
/// run flat with no way in to the recharger.
/// </summary>
/// <param name="roadBeside">The middle of the road, so many metres on from where it passes a point.</param>
public sealed class DitchRescue(Func<Vector3, float, Vector3> roadBeside) : Component
{
    private const float HalfLength = 4.5f;
    private const float HalfWidth = 1.3f;
    private const float Headroom = 1.5f;
    private const float CrawlingKmh = 2;

    /// <summary>Nearer than this to the road's middle, and level with it, what stops the van is meant to.</summary>
    public float offRoadFrom = 4.5f;

    /// <summary>How long each pedal has to be held to no effect.</summary>
    public float strainSeconds = 2.5f;

    /// <summary>In the van's space: where one has to stand to get in by the side door.</summary>
    public Vector3 doorstep = new(2.2f, 0, 1.15f);

    private bool hasCheckedDoor;
    private float strainedFor;
    private (bool Forward, bool Back) hasFailed;

    private static LayerSet Obstacles { get; } =
        LayerSet.Of(Layers.Default, Layers.Interactable, Layers.Tree, Layers.Rock);

    private static LayerSet Roadway { get; } = LayerSet.Of(Layers.Default, Layers.Ground);

    protected override void OnFrame()
    {
        if (VehicleManager.Instance?.ActiveVehicle is not { IsOn: true, Drivetrain: { } drive } van)
            return;
        MindSideDoor(van, drive);
        var offset = drive.Owner.Position - roadBeside(drive.Owner.Position, 0);
        var isOffRoad = offset.Flat.Length() > offRoadFrom || offset.Y < -Headroom;
        var isUrged = drive.DrivePedal > 0.5f && drive.inputProcessor.inputs.handbrakeInput < 0.5f;
        strainedFor = isOffRoad && isUrged && drive.speed < CrawlingKmh ? strainedFor + Clock.Delta : 0;
        if (!isOffRoad)
            hasFailed = default;
        if (strainedFor < strainSeconds)
            return;

        strainedFor = 0;
        (drive.direction > 0 ? ref hasFailed.Forward : ref hasFailed.Back) = true;
        if (hasFailed is (true, true) && drive.Owner.Get<CableJoint>() is null)
            Haul(drive.rigid);
    }

    private void MindSideDoor(Vehicle van, Torq_Drivetrain drive)
    {
        hasCheckedDoor &= van.BatteryCharge <= 0;
        if (
            hasCheckedDoor
            || van.BatteryCharge > 0
            || drive.speed >= CrawlingKmh
            || van.Owner.Get<CableJoint>() is not null
        )
            return;
        hasCheckedDoor = true;
        if (van.Owner.GetBelow<VehicleExit>()?.HasRoomAt(doorstep) == false)
            Haul(drive.rigid);
    }

    private static bool HasRoom(Vector3 tail, Vector3 nose)
    {
        var (physics, found) = (Engine.Current.Physics, new Collider[1]);
        for (var share = 0f; share <= 1; share += 0.125f)
        {
            var point = Vector3.Lerp(tail, nose, share) + Vector3.Up * Headroom;
            if (
                physics.CollidersWithin(point, HalfWidth, Obstacles, found, triggers: false) > 0
                || !physics.CastRay(new Ray(point, -Vector3.Up), Headroom + 0.5f, Roadway, out _, triggers: false)
            )
                return false;
        }
        return true;
    }

    // Never onwards, which could be a way past whatever blocks the road.
    private void Haul(Body van)
    {
        var stuckAt = van.Owner.Position;
        for (var back = 0f; back < 40; back += 2)
        {
            var (tail, nose) = (roadBeside(stuckAt, -back - HalfLength), roadBeside(stuckAt, -back + HalfLength));
            if (!HasRoom(tail, nose))
                continue;
            van.Owner.SetPose((tail + nose) / 2 + Vector3.Up * 0.2f, Quaternion.Facing(nose - tail));
            (van.Velocity, van.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            MessageManager.Instance?.ShowNotificationText("You dig the van out and get it back on the road");
            return;
        }
    }
}
