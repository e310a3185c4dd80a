/*
 * Builds the chain saw from a body, a separate chain that can slide along it, a hand grip and a
 * sawdust emitter at the cut. The animator plays Saw while is_sawing holds and Idle otherwise, and
 * these two states alone switch the dust.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The chain saw, which shakes, rocks into the cut and throws sawdust while it runs.</summary>
public static class ChainSawTool
{
    public static SceneObject Build()
    {
        var chain = new SceneObject("Chain").With(new MeshView(ChainSawModel.Chain));
        var grip = new SceneObject("Grip") { LocalAngles = new(35, 0, 0), Components = [new HandGrip()] };
        var model = new SceneObject("Model")
        {
            Components = [new MeshView(ChainSawModel.Body)],
            Children = [chain, grip],
        };
        var dust = new ParticleEmitter
        {
            look = ParticleLook.Chip,
            emitting = false,
            perSecond = 70,
            lifetime = 0.6f,
            speed = 1.6f,
            spread = 35,
            acceleration = new(0, -5, 0),
            startSize = 0.016f,
            endSize = 0.01f,
            startColor = Palette.CutWood,
            endColor = Palette.CutWood,
        };
        model.Add(
            new SceneObject("Sawdust")
            {
                LocalPosition = ChainSawModel.Cut,
                LocalAngles = new(-20, -110, 0),
                Components = [dust],
            }
        );

        // Idle has to turn the dust off, because Saw no longer runs once the sawing ends and would
        // leave it on.
        model.Add(
            new Animator(
                [model, chain],
                new("Idle", _ => dust.emitting = false),
                new("Saw", Saw) { While = "is_sawing" }
            )
        );
        var saw = new ChainSaw
        {
            positionOffset = new(0.36f, -0.2f, 0.56f),
            rotationOffset = new(-14, -36, 6),
            shelfRotationOffset = new(0, 90, 0),
        };
        return ToolObject.Build(saw, model);

        void Saw(float t)
        {
            model.LocalPosition = new(-0.02f, 0.02f + 0.0025f * MathF.Sin(t * 83), 0.07f + 0.025f * MathF.Sin(t * 4));
            model.LocalAngles = new(3 + 4 * MathF.Sin(t * 4 + 1), 0, 0.8f * MathF.Sin(t * 67));
            // The chain moves 0.77 a second but is set back after each tooth gap. With evenly
            // spaced teeth the jump cannot be seen, and the chain never leaves the bar.
            chain.LocalPosition = Vector3.Forward * (t * 0.77f % ChainSawModel.ToothGap);
            // The pose alone does not raise dust: without an interaction, or with one that is not
            // sawing, it stays off.
            dust.emitting = SawInteraction.Instance is { IsSawing: true };
        }
    }
}
