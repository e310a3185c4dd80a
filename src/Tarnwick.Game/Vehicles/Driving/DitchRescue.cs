namespace Tarnwick.Game.Vehicles;

/// <summary>Hauls a van back to the road once its driver has tried both ways to get it out of somewhere, in vain.</summary>
/// <param name="roadBeside">The middle of the road, so many metres on from where it passes a point.</param>
public sealed class DitchRescue(Func<Vector3, float, Vector3> roadBeside) : Component
{
    private const float HalfLength = 4.5f;
    private const float HalfWidth = 1.3f;
    private const float CrawlingKmh = 2;

    /// <summary>Nearer than this to the road's middle, what stops the van is meant to.</summary>
    public float offRoadFrom = 4.5f;

    /// <summary>How long each pedal has to be tried.</summary>
    public float strainSeconds = 2.5f;

    /// <summary>A van that gets this far was not stuck.</summary>
    public float headway = 6;

    private Vector3 stuckAt;
    private (float Forward, float Back) strained;

    private static LayerMask Obstacles { get; } =
        LayerMask.Of(Layers.Default, Layers.Interactable, Layers.Tree, Layers.Rock);

    protected override void OnFrame()
    {
        if (VehicleManager.Instance?.ActiveVehicle is not { IsOn: true, Drivetrain: { } drive })
            return;
        var van = drive.Owner;
        if (Vector3.Distance(van.Position, stuckAt) > headway)
            (stuckAt, strained) = (van.Position, default);
        if (drive.speed > CrawlingKmh || drive.DrivePedal < 0.5f || drive.inputProcessor.inputs.handbrakeInput > 0.5f)
            return;
        (drive.direction > 0 ? ref strained.Forward : ref strained.Back) += Clock.Delta;
        if (Math.Min(strained.Forward, strained.Back) < strainSeconds)
            return;

        strained = default;
        var isOffRoad = (van.Position - roadBeside(van.Position, 0)).Flat.Length() > offRoadFrom;
        if (isOffRoad && van.Get<CableJoint>() is null)
            Haul(drive.rigid);
    }

    private static bool IsClear(Vector3 tail, Vector3 nose)
    {
        var found = new Collider[1];
        for (var share = 0f; share <= 1; share += 0.125f)
        {
            var point = Vector3.Lerp(tail, nose, share) + Vector3.Up * (HalfWidth + 0.2f);
            if (Engine.Current.Physics.OverlapSphere(point, HalfWidth, Obstacles, found, triggers: false) > 0)
                return false;
        }
        return true;
    }

    // Never onwards, which could be a way past whatever blocks the road.
    private void Haul(Body van)
    {
        for (var back = 0f; back < 40; back += 2)
        {
            var (tail, nose) = (roadBeside(stuckAt, -back - HalfLength), roadBeside(stuckAt, -back + HalfLength));
            if (!IsClear(tail, nose))
                continue;
            van.Owner.SetPose((tail + nose) / 2 + Vector3.Up * 0.2f, Quaternion.Facing(nose - tail));
            (van.Velocity, van.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            MessageManager.Instance?.ShowNotificationText("You dig the van out and get it back on the road");
            return;
        }
    }
}
