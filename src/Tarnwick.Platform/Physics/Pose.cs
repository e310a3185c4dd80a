/*
 * Converts between world space and the space of something placed without scale, so lengths are the
 * same in both.
 */
namespace Tarnwick.Platform.Physics;

/// <summary>A place and a way of facing.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public static Pose Of(SceneObject placed) => new(placed.Position, placed.Rotation);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    /// <summary>
    /// The conjugate undoes the rotation only while that has unit length.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * (world - Position);

    public Pose ToLocal(Pose world) => new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    /// <summary>
    /// The direction is turned but not shifted, so a distance along either ray is the same.
    /// </summary>
    public Ray ToLocal(Ray world) => new(ToLocal(world.Origin), Quaternion.Conjugate(Rotation) * world.Direction);
}
