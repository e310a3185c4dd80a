namespace Tarnwick.Content.Scenes;

/// <summary>Which vans there are, what they cost, and the manager that brings one into the map.</summary>
public static class Garage
{
    public static SceneObject Build()
    {
        // Cut while the map loads, or the first frame of a game would stall on them.
        _ = Task.Run(() => (VanMeshes.Camper, VanMeshes.Roamer));
        return new("Garage")
        {
            Children = [Unlocks(), Managers.Host(Manager()), Managers.Host(new DitchRescue(EndlessRoad.PointFrom))],
        };
    }

    public static SceneObject Unlocks() =>
        Managers.Host(
            new UnlockVehicles
            {
                vehicleList = [new(UnlockVehicles.DEFAULT_VEHICLE, 0, true), new(Vans.RoamerKey, 500, false)],
            }
        );

    private static VehicleManager Manager() =>
        new() { vehicleLists = [new(UnlockVehicles.DEFAULT_VEHICLE, Vans.Camper), new(Vans.RoamerKey, Vans.Roamer)] };
}
