/*
 * Builds a wheel collider sized and placed from a wheel's model, and mounts it with a Torq_Wheel
 * under a holder shared by the vehicle's wheels. The vehicle is straightened for the measuring and
 * turned back at the end, and the new objects turn with it.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>Fits a physics wheel to a wheel's model while a vehicle is being built.</summary>
public static class Torq_CreateWheelCollider
{
    private const string HolderName = "Wheel Colliders";

    public static WheelCollider? CreateWheelCollider(SceneObject vehicle, SceneObject? wheelModel)
    {
        if (wheelModel is null)
        {
            Log.Error(
                "You haven't selected your Wheel Model. Please your Wheel Model before creating Wheel Colliders. Script needs to know their sizes and positions, aye?"
            );
            return null;
        }

        // The model is measured along the world's axes.
        var rotation = vehicle.Rotation;
        vehicle.Rotation = Quaternion.Identity;
        // The mesh longest along Z is taken for the tyre, so smaller parts such as a hub do not
        // set the radius.
        var tyre = wheelModel.AllBelow<MeshView>().MaxBy(view => view.WorldBounds.Size.Z);
        var grip = new TyreGrip(PeakSlip: 0.3f, Peak: 1, SlidingSlip: 1, Sliding: 1, Stiffness: 1.5f);
        var wheel = new WheelCollider
        {
            spring = 35000,
            damper = 1500,
            restPosition = 0.5f,
            travel = 0.2f,
            forceHeight = 0.1f,
            mass = 40,
            spinDamping = 1,
            forwardGrip = grip,
            sidewaysGrip = grip,
        };
        // World height is halved and freed of the vehicle's scale: 0.8 high at scale 2 gives 0.2.
        // With no mesh the collider keeps its default radius.
        if (tyre is not null)
            wheel.radius = tyre.WorldBounds.Size.Y / 2 / vehicle.LocalScale.Y;

        var holder =
            vehicle.Children.FirstOrDefault(child => child.Name == HolderName)
            ?? vehicle.Add(new SceneObject(HolderName));
        var mount = new SceneObject(wheelModel.Name)
        {
            Layer = vehicle.Layer,
            LocalPosition = holder.PointToLocal(wheelModel.Position),
        };
        holder.Add(mount.With(wheel, new Torq_Wheel { wheelModel = wheelModel }));
        vehicle.Rotation = rotation;
        return wheel;
    }
}
