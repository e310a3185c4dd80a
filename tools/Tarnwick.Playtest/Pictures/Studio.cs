namespace Tarnwick.Playtest;

/// <summary>Plain ground and kind light, for looking at a model on its own.</summary>
public static class Studio
{
    private const float FieldOfView = 32;

    /// <summary>The ground, the sun and a camera, for something of about <paramref name="radius"/>.</summary>
    public static SceneObject Set(float floor, float radius, float sunYaw = 250)
    {
        // Fog is worked out at the corners, so the ground is made of rings that widen with distance.
        var wedge = new Shape();
        var turn = Quaternion.Euler(0, 15, 0);
        for (var outer = 1f; outer < 3000; outer *= 2)
        {
            var (near, far) = (Vector3.Forward * MathF.Floor(outer / 2), Vector3.Forward * outer);
            wedge.Quad(near, far, turn * far, turn * near, Color.Hex(0xA9AE86));
        }
        var ground = wedge.Ringed(24).ToMesh();
        var sun = new Light
        {
            kind = LightKind.Sun,
            color = Color.Hex(0xFFF0D8),
            intensity = 0.8f,
        };
        return new SceneObject("Studio")
        {
            Children =
            [
                new SceneObject("Ground").At(Vector3.Up * floor).With(new MeshView(ground) { castsShadow = false }),
                new SceneObject("Sun") { LocalAngles = new(46, sunYaw, 0), Components = [sun] },
                new SceneObject("Camera").At(new Vector3(0, floor + 1.7f, -2 * radius)).With(new Camera()),
            ],
        };
    }

    /// <summary>Builds the set around a model and fills the picture with it.</summary>
    public static void Frame(Engine engine, SceneObject model, float yaw, float pitch, float zoom)
    {
        engine.Scenes.Root.Add(model);
        var bounds = engine.Stage.Meshes.Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds));
        if (engine.Stage.Meshes.Count == 0)
            throw new InvalidOperationException($"{model.Name} shows no mesh.");

        var turn = Quaternion.Euler(pitch, yaw + 180, 0);
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * 0.85f;
        var aspect = engine.Display.Size.X / engine.Display.Size.Y;
        var distance = 0.2f;
        foreach (var view in engine.Stage.Meshes)
        {
            foreach (var vertex in view.mesh.Vertices)
            {
                var seen = Quaternion.Conjugate(turn) * (view.Owner.PointToWorld(vertex.Position) - bounds.Centre);
                distance = Math.Max(distance, Math.Max(Math.Abs(seen.X) / aspect, Math.Abs(seen.Y)) / slope - seen.Z);
            }
        }

        var set = engine.Scenes.Root.Add(Set(bounds.Min.Y - 0.002f, distance, sunYaw: yaw + 220));
        var camera = set.Find("Camera");
        camera.SetPose(bounds.Centre - turn * Vector3.Forward * (distance / zoom), turn);
        camera.Require<Camera>().fieldOfView = FieldOfView;
        (engine.Display.QualityLevel, engine.Display.RenderScale) = (3, 1);
    }
}
