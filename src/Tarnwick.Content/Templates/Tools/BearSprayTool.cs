/*
 * Builds the spray can with two emitters at its nozzle and a switched-off trigger zone in front.
 * BearSpray is given the cloud and the zone; the jet is known only to the Kick animation, which
 * copies the cloud's state to it. The zone hangs on the tool and not on the model, so the kick
 * does not shake it.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The bear spray, which kicks in the hand and throws a peppery cloud about six metres.</summary>
public static class BearSprayTool
{
    private const float Reach = 6;

    public static SceneObject Build()
    {
        // At 110 a second for 0.9 seconds, 99 particles are alive at once; the burst of 6 makes
        // 105, which the capacity of 120 has room for. Raise it along with the rate or the
        // lifetime.
        var cloud = new ParticleEmitter
        {
            emitting = false,
            perSecond = 110,
            burstCount = 6,
            capacity = 120,
            lifetime = 0.9f,
            speed = 8,
            drag = 0.9f,
            spread = 9,
            startSize = 0.04f,
            endSize = 1.3f,
            startColor = Color.Hex(0xFFB066).WithAlpha(0.4f),
            endColor = Palette.Orange.WithAlpha(0),
        };
        // The cloud leaves too fast to be seen at the nozzle.
        var jet = new ParticleEmitter
        {
            emitting = false,
            perSecond = 120,
            lifetime = 0.4f,
            speed = 2.2f,
            spread = 5,
            startSize = 0.015f,
            endSize = 0.2f,
            startColor = Color.Hex(0xFFD2A0).WithAlpha(0.8f),
            endColor = cloud.startColor.WithAlpha(0),
        };
        var model = new SceneObject("Model").With(new MeshView(BearSprayModel.Can));
        model.Add(new SceneObject("Nozzle").At(BearSprayModel.Nozzle).With(cloud, jet));
        model.Add(new Animator([model], new AnimatorState("Held", Kick)));

        // Wider than the cloud, since nobody aims well with a bear coming.
        var zone = new SceneObject("Spray zone")
        {
            Tag = Tags.BearSpray,
            Layer = Layers.Zone,
            IsOn = false,
            Components =
            [
                new CapsuleCollider
                {
                    // Its middle lies at 6 / 2 - 0.3 = 2.7, so the zone runs from 0.3 behind the
                    // tool's origin to 5.7 ahead and also catches what is right at the hand.
                    isTrigger = true,
                    axis = Axis.Z,
                    radius = 1,
                    height = Reach,
                    centre = Vector3.Forward * (Reach / 2 - 0.3f),
                },
            ],
        };
        var spray = new BearSpray
        {
            positionOffset = new(0.22f, -0.22f, 0.48f),
            rotationOffset = new(0, -4, 4),
            shelfPositionOffset = Vector3.Up * BearSprayModel.Foot,
            shelfRotationOffset = new(0, 20, 0),
            sprayParticle = cloud,
            spraySound = AudioName.BearSpray,
            sprayZone = zone,
        };
        var tool = ToolObject.Build(spray, model);
        tool.Add(zone);
        tool.Add(Markers.Build(VanMarker.Spray, "bear-spray", 0.3f));
        return tool;

        void Kick(float t)
        {
            // Copied before the test below, so that the jet also stops when the cloud does.
            jet.emitting = cloud.emitting;
            if (cloud.emitting)
                model.LocalPosition = new(0.0008f * MathF.Sin(t * 71), 0.004f, 0.0015f * MathF.Sin(t * 53) - 0.012f);
        }
    }
}
