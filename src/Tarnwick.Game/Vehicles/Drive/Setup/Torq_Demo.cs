namespace Tarnwick.Game.Vehicles;

/// <summary>Lets a designer swap one vehicle for another on a test ground.</summary>
public sealed class Torq_Demo : Component
{
    public Template[] spawnableCars = [];
    public SceneObject? defaultSpawnPoint;
    public bool destroyAllCars = true;

    /// <summary>A camera that trails the vehicle by <see cref="followDistance"/>, if there is one.</summary>
    public Camera? followCamera;
    public float followDistance = 10;

    public void SpawnCar(int index)
    {
        if (destroyAllCars)
            Engine.Current.Scenes.Root.AllBelow<Torq_Drivetrain>().ForEach(car => car.Owner.Destroy());

        var place = followCamera?.Owner ?? defaultSpawnPoint;
        var position = followCamera?.Gaze.At(followDistance) ?? place?.Position ?? Vector3.Zero;
        spawnableCars[index].Create(position, place?.Rotation ?? Quaternion.Identity);
    }
}
