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

    private static LayerSet Around { get; } =
        new(Layers.Walkable.Bits & ~LayerSet.Of(Layers.Vehicle, Layers.Fitting).Bits);

    private SceneObject Van => Owner.Parent ?? Owner;

    public void MoveToSafety(Vector3 seat)
    {
        var vehicle = Van;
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
        var vehicle = Van;
        return FootingAt(vehicle.PointToWorld(spot), vehicle.PointToWorld(refuge + Vector3.Up)) is not null;
    }

    private Vector3? FootingAt(Vector3 spot, Vector3 seat)
    {
        var head = spot + Vector3.Up * Headroom;
        var way = new Ray(seat, (head - seat).Unit);
        if (Surroundings.CastRay(way, Vector3.Distance(seat, head), Around, Van, out _))
            return null;
        if (!Surroundings.CastRay(new Ray(head, -Vector3.Up), Headroom + LongestDrop, Around, Van, out var ground))
            return null;
        var isCramped = IsFilled(ground.Point + Vector3.Up * 0.6f) || IsFilled(ground.Point + Vector3.Up * 1.4f);
        return isCramped || ground.Normal.Y < LeastLevel ? null : ground.Point + Vector3.Up * 0.05f;
    }

    private bool IsFilled(Vector3 point) => Surroundings.AnyWithin(point, Elbowroom, Around, Van);
}
