namespace Tarnwick.Game.Vehicles;

/// <summary>
/// Hauls a van back to the road once its driver has tried both ways to get it out of somewhere and got nowhere with
/// either, or when it has run flat with no way in to the recharger; and sets a van that comes into the map down where
/// there is room for it.
/// </summary>
/// <param name="roadBeside">The middle of the road, so many metres on from where it passes a point.</param>
public sealed class DitchRescue(Func<Vector3, float, Vector3> roadBeside) : Component
{
    private const float HalfLength = 4.5f;
    private const float HalfWidth = 1.3f;
    private const float Headroom = 1.5f;
    private const float CrawlingKmh = 2;

    /// <summary>How high above the ground, and how far round, a stone is felt for under the van's belly.</summary>
    private const float BellyHeight = 0.8f;
    private const float BellyFeel = 0.5f;

    /// <summary>Nearer than this to the road's middle, and level with it, what stops the van is meant to.</summary>
    public float offRoadFrom = 4.5f;

    /// <summary>In the van's space: where one has to stand to get in by the side door.</summary>
    public Vector3 doorstep = new(2.2f, 0, 1.15f);

    private readonly Headway headway = new(roadBeside);
    private bool hasCheckedDoor;
    private (bool Forward, bool Back) hasFailed;

    private static LayerSet Obstacles { get; } =
        LayerSet.Of(Layers.Default, Layers.Interactable, Layers.Tree, Layers.Rock);

    /// <summary>
    /// What a van is set down clear of. Logs and gates are left out: they come back as they were saved, across the road
    /// only where the van was not, and a slot from before they were saved clears those that the van stands in.
    /// </summary>
    private static LayerSet Scenery { get; } = LayerSet.Of(Layers.Default, Layers.Tree, Layers.Rock);

    private static LayerSet Roadway { get; } = LayerSet.Of(Layers.Default, Layers.Ground);

    public static DitchRescue? Instance => Instances.Get<DitchRescue>();

    /// <summary>
    /// Stands a van that comes into the map upright on its wheels, where it was left if there is room for it there,
    /// and otherwise back along the road. A save may have caught it leaning, mid-bump, or up against a rock.
    /// </summary>
    public void SetDown(Body van)
    {
        var at = van.Owner.Position;
        var facing = van.Owner.Forward.Flat.Unit;
        if (facing == Vector3.Zero)
            facing = (roadBeside(at, 1) - roadBeside(at, -1)).Flat.Unit;
        var down = new Ray(at + Vector3.Up * 2, -Vector3.Up);
        if (Surroundings.CastRay(down, 4, Roadway, van.Owner, out var ground))
        {
            // Pitched with the slope, so that on the washout it is not set down with its nose in the ground.
            var along = (facing - ground.Normal * Vector3.Dot(facing, ground.Normal)).Unit;
            if (HasRoom(ground.Point - along * HalfLength, ground.Point + along * HalfLength, Scenery, van.Owner))
            {
                Place(van, ground.Point, Quaternion.Facing(along), lift: 0);
                return;
            }
        }
        if (RoomBehind(van.Owner, Scenery) is var (back, turn))
            Place(van, back, turn);
    }

    protected override void OnFrame()
    {
        if (VehicleManager.Instance?.ActiveVehicle is not { IsOn: true, Drivetrain: { } drive } van)
            return;
        MindSideDoor(van, drive);
        var offset = drive.Owner.Position - roadBeside(drive.Owner.Position, 0);
        var isOffRoad = offset.Flat.Length() > offRoadFrom || offset.Y < -Headroom;
        var isUrged = drive.DrivePedal > 0.5f && drive.inputProcessor.inputs.handbrakeInput < 0.5f;
        if (!isOffRoad)
            hasFailed = default;
        var pedal = isOffRoad && isUrged ? drive.direction : 0;
        switch (headway.Follow(drive.Owner.Position, pedal, Clock.Delta))
        {
            case Headway.Verdict.Gained:
                hasFailed = default;
                break;
            case Headway.Verdict.InVain:
                (pedal > 0 ? ref hasFailed.Forward : ref hasFailed.Back) = true;
                if (hasFailed is (true, true) && drive.Owner.Get<CableJoint>() is null)
                    Haul(drive.rigid);
                break;
        }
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

    private static bool HasRoom(Vector3 tail, Vector3 nose, LayerSet obstacles, SceneObject van)
    {
        var across = Vector3.Cross(Vector3.Up, (nose - tail).Flat.Unit) * (HalfWidth - BellyFeel);
        for (var share = 0f; share <= 1; share += 0.125f)
        {
            var point = Vector3.Lerp(tail, nose, share) + Vector3.Up * Headroom;
            if (
                Surroundings.AnyWithin(point, HalfWidth, obstacles, van)
                || !Surroundings.CastRay(new Ray(point, -Vector3.Up), Headroom + 0.5f, Roadway, van, out _)
            )
                return false;
            // A stone too low for the body's sides would still hold the van up by its belly.
            var belly = point - Vector3.Up * (Headroom - BellyHeight);
            for (var side = -1; side <= 1; side++)
            {
                if (Surroundings.AnyWithin(belly + across * side, BellyFeel, obstacles, van))
                    return false;
            }
        }
        return true;
    }

    private void Haul(Body van)
    {
        if (RoomBehind(van.Owner, Obstacles) is not var (at, facing))
            return;
        Place(van, at, facing);
        MessageManager.Instance?.ShowNotificationText("You dig the van out and get it back on the road");
    }

    // Never onwards, which could be a way past whatever blocks the road.
    private (Vector3 At, Quaternion Facing)? RoomBehind(SceneObject van, LayerSet obstacles)
    {
        var stuckAt = van.Position;
        for (var back = 0f; back < 40; back += 2)
        {
            var (tail, nose) = (roadBeside(stuckAt, -back - HalfLength), roadBeside(stuckAt, -back + HalfLength));
            if (HasRoom(tail, nose, obstacles, van))
                return ((tail + nose) / 2, Quaternion.Facing(nose - tail));
        }
        return null;
    }

    private static void Place(Body van, Vector3 ground, Quaternion facing, float lift = 0.2f)
    {
        van.Owner.SetPose(ground + Vector3.Up * lift, facing);
        (van.Velocity, van.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void OnComeUp() => Instances.Set(this);
}
