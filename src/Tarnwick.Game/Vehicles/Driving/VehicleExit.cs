namespace Tarnwick.Game.Vehicles;

/// <summary>Moves the place where the driver gets out to the first spot that has ground under it and room above.</summary>
public sealed class VehicleExit : Component
{
    private const float Headroom = 1.6f;
    private const float LongestDrop = 1.2f;
    private const float Elbowroom = 0.34f;
    private const float LeastLevel = 0.72f;

    /// <summary>Beside the vehicle and in its space, best first.</summary>
    public Vector3[] spots = [];

    /// <summary>Inside the vehicle, for when it is hemmed in on every side.</summary>
    public Vector3 refuge;

    private readonly Collider[] touched = new Collider[1];

    private static LayerSet Surroundings { get; } =
        new(Layers.Walkable.Bits & ~LayerSet.Of(Layers.Vehicle, Layers.Fitting).Bits);

    public void MoveToSafety(Vector3 seat)
    {
        var vehicle = Owner.Parent ?? Owner;
        var upright = Quaternion.Euler(0, vehicle.Forward.Heading, 0);
        foreach (var spot in spots)
        {
            if (FootingAt(vehicle.PointToWorld(spot), seat) is not { } footing)
                continue;
            Owner.SetPose(footing, upright);
            return;
        }
        Owner.SetPose(vehicle.PointToWorld(refuge), upright);
    }

    /// <summary>Whether somebody could stand at a spot beside the vehicle, given in its space.</summary>
    public bool HasRoomAt(Vector3 spot)
    {
        var vehicle = Owner.Parent ?? Owner;
        return FootingAt(vehicle.PointToWorld(spot), vehicle.PointToWorld(refuge + Vector3.Up)) is not null;
    }

    private Vector3? FootingAt(Vector3 spot, Vector3 seat)
    {
        var physics = Engine.Current.Physics;
        var head = spot + Vector3.Up * Headroom;
        if (
            physics.CastRay(
                new Ray(seat, (head - seat).Unit),
                Vector3.Distance(seat, head),
                Surroundings,
                out _,
                triggers: false
            )
        )
            return null;
        if (
            !physics.CastRay(
                new Ray(head, -Vector3.Up),
                Headroom + LongestDrop,
                Surroundings,
                out var ground,
                triggers: false
            )
        )
            return null;
        var isCramped = IsFilled(ground.Point + Vector3.Up * 0.6f) || IsFilled(ground.Point + Vector3.Up * 1.4f);
        return isCramped || ground.Normal.Y < LeastLevel ? null : ground.Point + Vector3.Up * 0.05f;
    }

    private bool IsFilled(Vector3 point) =>
        Engine.Current.Physics.CollidersWithin(point, Elbowroom, Surroundings, touched, triggers: false) > 0;
}
