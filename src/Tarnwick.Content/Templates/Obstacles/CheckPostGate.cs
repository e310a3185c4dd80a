namespace Tarnwick.Content.Templates;

/// <summary>The gate, built to close a cut from wall to wall.</summary>
public static class CheckPostGate
{
    /// <summary>How far to either side its piers are solid, which is well into the cliffs.</summary>
    private const float Reach = 7;

    public static SceneObject Build(string id)
    {
        var flakes = new ParticleEmitter
        {
            look = ParticleLook.Chip,
            emitting = false,
            burstCount = 20,
            radius = 0.25f,
            speed = 2.4f,
            spread = 70,
            acceleration = PhysicsWorld.Gravity,
            startSize = 0.06f,
            endSize = 0.04f,
            startColor = Palette.Rust,
            endColor = Palette.Rust,
        };

        // The joint turns a third of a circle. About this slanted axis, that takes the boom from level to upright.
        var slant = Quaternion.Facing(new Vector3(-1, 1, -1)) * Quaternion.Euler(90, 0, 0);
        var joint = new SceneObject("Joint");
        var boom = new SceneObject("Boom")
        {
            Layer = Layers.Interactable,
            LocalRotation = Quaternion.Inverse(slant),
            Components =
            [
                new MeshView(GateModel.Boom),
                BoxCollider.Between(new(-GateModel.BoomLength, -1.2f, -0.2f), new(0.3f, 0.45f, 0.2f)),
                new CheckPostObstacle
                {
                    checkpostId = id,
                    checkPostJoint = joint,
                    maxHealth = 40,
                    animationDuration = 1.8f,
                    particleEffect = flakes,
                },
            ],
            Children = [Emitters.Upwards(flakes, 0.1f)],
        };
        joint.Add(boom);

        return new SceneObject("Gate")
        {
            Layer = Layers.Ground,
            Components =
            [
                new MeshView(GateModel.Frame),
                BoxCollider.Between(new(-Reach, 0, -1.4f), new(GateModel.Left, 5, 0.4f)),
                BoxCollider.Between(new(GateModel.Right, 0, -0.5f), new(Reach, 1.1f, 0.5f)),
                BoxCollider.Between(new(3.05f, 0, -2.6f), new(Reach, 5, 0.5f)),
            ],
            Children =
            [
                new SceneObject("Mount")
                {
                    LocalPosition = GateModel.Hinge,
                    LocalRotation = slant,
                    Children = [joint],
                },
                Lamps.Lit(GateModel.Lanterns, GateModel.Lamp),
            ],
        };
    }
}
