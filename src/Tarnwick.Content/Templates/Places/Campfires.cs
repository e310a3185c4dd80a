/*
 * Assembles a campfire that starts unlit and returns its CampFire component. What burns sits under
 * one switched-off Blaze object, which the component receives as its campfireObjects. Smoke and
 * crackle are handed over separately and live outside Blaze, so switching Blaze does not switch
 * them. Hearth, seat and the capsule on the root are there whether the fire burns or not.
 */
namespace Tarnwick.Content.Templates;

/// <summary>A ring of stones with its flames, smoke and seat.</summary>
public static class Campfires
{
    /// <summary>Its <c>Owner</c> is the object to place. The seat stands behind it, to the left.</summary>
    public static CampFire Build(string id)
    {
        var light = new Light { color = Color.Hex(0xFF9C4A), range = 13 };
        // The flicker drives the same light that is placed under Blaze further down, so flames and
        // light must share this one instance.
        var flames = new SceneObject("Flames")
            .At(Vector3.Up * 0.1f)
            .With(new FireFlicker { light = light, brightness = 1.9f });
        for (var i = 0; i < CampfireModel.Flames.Count; i++)
        {
            // The first flame stands in the middle, the others 0.24 out and 72 degrees apart: the
            // second at 51 degrees, the third at 123. Five outer flames close the circle; a
            // seventh mesh would land on the second one's spot.
            var offset = i == 0 ? Vector3.Zero : Quaternion.Euler(0, i * 72 - 21, 0) * new Vector3(0, 0, 0.24f);
            flames.Add(Glowing(CampfireModel.Flames[i]).At(offset));
        }
        var sparks = new ParticleEmitter
        {
            look = ParticleLook.Glow,
            perSecond = 12,
            lifetime = 1.5f,
            speed = 1.5f,
            spread = 24,
            radius = 0.18f,
            acceleration = new(0.25f, 0.2f, 0.1f),
            startSize = 0.09f,
            endSize = 0.04f,
            startColor = Color.Hex(0xFFD66B),
            endColor = Color.Hex(0xFF5A1E).WithAlpha(0.2f),
        };
        // At 3.5 puffs a second, each living 4.5 seconds, about 16 hang in the air at once.
        var smoke = new ParticleEmitter
        {
            emitting = false,
            perSecond = 3.5f,
            lifetime = 4.5f,
            speed = 0.95f,
            spread = 9,
            acceleration = new(0.09f, 0.05f, 0.04f),
            startSize = 0.3f,
            endSize = 1.3f,
            startColor = Color.Hex(0x8E8782).WithAlpha(0.35f),
            endColor = Color.Hex(0xDAD6D2).WithAlpha(0),
        };
        var blaze = new SceneObject("Blaze")
        {
            IsOn = false,
            Children =
            [
                flames,
                Glowing(CampfireModel.Embers),
                Emitters.Upwards(sparks, 0.5f),
                Emitters.Upwards(light, 1.1f),
            ],
        };
        var crackle = new SoundSource
        {
            clip = SoundBank.Campfire,
            loop = true,
            spatialBlend = 1,
            farDistance = 24,
        };

        // Only the hearth is outlined, and only it takes the aim.
        var hearth = new SceneObject("Hearth")
        {
            Components = [new MeshView(CampfireModel.Hearth) { drawDistance = 110 }, new Outline()],
        };
        // The seat has a layer and a box of its own, so it blocks the way without counting as part
        // of the Interactable root.
        var seat = new SceneObject("Seat")
        {
            Layer = Layers.Default,
            Components =
            [
                new MeshView(CampfireModel.Seat) { drawDistance = 110 },
                BoxCollider.Around(CampfireModel.Seat.Bounds),
            ],
        };
        var fire = new CampFire
        {
            campfireId = id,
            outline = hearth.Require<Outline>(),
            campfireObjects = [blaze],
            particleEffect = smoke,
            fireAudioSource = crackle,
        };
        return new SceneObject(id)
        {
            Layer = Layers.Interactable,
            Components =
            [
                new CapsuleCollider
                {
                    // A little wider than the stones. With a height of 2.2 about a centre at 0.1,
                    // the capsule reaches from 1 below the origin to 1.2 above it, which sinks its
                    // rounded lower end.
                    radius = CampfireModel.RingRadius + 0.1f,
                    height = 2.2f,
                    centre = Vector3.Up * 0.1f,
                },
                crackle,
            ],
            Children = [hearth, blaze, Emitters.Upwards(smoke, 1.15f), seat.At(new(-1.1f, 0, 2), yaw: -29)],
        }.Add(fire);
    }

    private static SceneObject Glowing(Mesh mesh) => new SceneObject("Glow").With(MeshView.Glowing(mesh));
}
