namespace Tarnwick.Desktop.Rendering;

/// <summary>The camera as one frame sees it.</summary>
internal readonly struct Eye
{
    /// <summary>Behind everything in the world, with room for the sky.</summary>
    private const float Far = 9000;

    public Eye(Camera camera, float aspect)
    {
        (Position, Right, Up, Forward) = (
            camera.Owner.Position,
            camera.Owner.Right,
            camera.Owner.Up,
            camera.Owner.Forward
        );
        Range = camera.farPlane;
        var (zoom, near) = (1 / MathF.Tan(float.DegreesToRadians(camera.fieldOfView / 2)), camera.nearPlane);
        var projection = new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (Far + near) / (Far - near),
            M34 = 1,
            M43 = -2 * Far * near / (Far - near),
        };
        ToClip = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Owner.Rotation)) * projection;
        Frustum = new Frustum(Matrix4x4.CreateTranslation(-Position) * ToClip);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Range { get; }
    public Frustum Frustum { get; }

    /// <summary>Takes positions measured from the eye, as all shaders do, so nothing trembles far down the road.</summary>
    public Matrix4x4 ToClip { get; }
}
