namespace Tarnwick.Platform.Graphics;

/// <summary>The eye that the picture is drawn from. It glides over when another viewpoint takes the lead, unless the last is gone.</summary>
public sealed class Camera : Drawn<Camera>
{
    public float fieldOfView = 62;
    public float nearPlane = 0.08f;
    public float farPlane = 2500;
    public float glideSeconds = 0.45f;

    private Viewpoint? followed;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) glideFrom;
    private float glided;

    /// <summary>The camera switched on last, if any is.</summary>
    public static Camera? Main => Engine.Current.Stage.Cameras is [.., var last] ? last : null;

    /// <summary>The ray through the middle of the picture.</summary>
    public Ray Gaze => new(Owner.Position, Owner.Forward);

    private static Vector2 HalfScreen => Engine.Current.Display.Size / 2;
    private float FocalLength => HalfScreen.Y / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Owner.Position, Owner.Rotation * new Vector3(screenPoint - HalfScreen, FocalLength).Unit);

    /// <summary>The pixel a point falls on in X and Y, and in Z its depth, which is negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Quaternion.Conjugate(Owner.Rotation) * (worldPoint - Owner.Position);
        var depth = Math.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z;
        return new Vector3(HalfScreen + new Vector2(seen.X, seen.Y) * FocalLength / depth, depth);
    }

    /// <summary>Takes the leading viewpoint's pose. The engine calls this just ahead of the late frame.</summary>
    internal void Follow(Stage stage)
    {
        Viewpoint? lead = null;
        foreach (var viewpoint in stage.Viewpoints)
        {
            if (lead is null || viewpoint.priority > lead.priority)
                lead = viewpoint;
        }
        if (lead is null)
            return;

        if (lead != followed)
        {
            glided = followed is null or { IsDestroyed: true } ? glideSeconds : 0;
            glideFrom = (Owner.Position, Owner.Rotation, fieldOfView);
            followed = lead;
        }
        glided += Clock.RealDelta;
        var t = glided >= glideSeconds ? 1 : Scalar.SmoothStep(0, glideSeconds, glided);
        Owner.SetPose(
            Vector3.Lerp(glideFrom.Position, lead.Owner.Position, t),
            t < 1 ? Quaternion.Slerp(glideFrom.Rotation, lead.Owner.Rotation, t) : lead.Owner.Rotation
        );
        fieldOfView = float.Lerp(glideFrom.FieldOfView, lead.fieldOfView, t);
    }

    private protected override List<Camera> ListOn(Stage stage) => stage.Cameras;
}
