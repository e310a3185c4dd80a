/*
 * Builds the bush, the crate and the campfire as object trees, and returns the rule on the root
 * instead of the root. Holder pairs a full and an empty model under one collider. Campfire makes
 * its light, emitters and sound first, gathers what burns under one object that starts switched
 * off, and then gives the CampFire rule references to those same instances. The root is assembled
 * last, with the rule added to it.
 */
using Tarnwick.Content.Sounds;

namespace Tarnwick.Content.Templates;

/// <summary>Bushes, crates and campfires. Each builder gives the rule; its <c>Owner</c> is the object to place.</summary>
public static class Props
{
    /// <summary>
    /// The amount changes the yield and not the model. The sphere spans heights from -0.3 to 1.5,
    /// since its centre is at 0.6 and its radius is 0.9.
    /// </summary>
    public static CollectablesHolder BerryBush(int fruit = 2) =>
        Holder(
            "Berry bush",
            HolderModels.FullBush,
            HolderModels.BareBush,
            new(ResourceType.Fruit, fruit),
            new SphereCollider { radius = 0.9f, centre = Vector3.Up * 0.6f }
        );

    public static CollectablesHolder VegetableCrate() =>
        Holder(
            "Vegetable crate",
            HolderModels.FullCrate,
            HolderModels.EmptyCrate,
            new(ResourceType.Vegetable, 2),
            BoxCollider.Around(HolderModels.FullCrate.Bounds)
        );

    /// <summary>The seat stands behind it, to the left.</summary>
    public static CampFire Campfire(string id)
    {
        // This one light is used twice: the flicker below drives it, and the blaze carries it at a
        // height of 1.1. A second instance in either place would part the flicker from the light
        // that is seen.
        var light = new Light { color = Color.Hex(0xFF9C4A), range = 13 };
        var flames = new SceneObject("Flames")
            .At(Vector3.Up * 0.1f)
            .With(new FireFlicker { light = light, brightness = 1.9f });
        // Flame 0 stands in the middle and the rest on a ring of radius 0.24, 72 degrees apart: i
        // = 1 is at 51 degrees, i = 2 at 123, i = 5 at 339. Five fill the ring, so i = 6 would
        // come round to 51 again and cover i = 1.
        for (var i = 0; i < CampfireModel.Flames.Count; i++)
        {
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
        // Starts without emitting, and hangs beside the blaze instead of under it, so switching
        // the blaze on or off does not switch the smoke. The rule holds it separately as its
        // particle effect.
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
        // Flames, embers, sparks and light share this parent, so one switch covers them. Anything
        // new that should appear with the fire belongs among these children.
        var blaze = new SceneObject("Blaze")
        {
            IsOn = false,
            Children = [flames, Glowing(CampfireModel.Embers), Upwards(sparks, 0.5f), Upwards(light, 1.1f)],
        };
        // Sits on the root, outside the blaze, and is handed to the rule as well, so the sound
        // does not depend on the blaze being switched on.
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
        // Has a layer and a box of its own, which keeps the seat solid but apart from the root's
        // interactable layer.
        var seat = new SceneObject("Seat")
        {
            Layer = Layers.Default,
            Components =
            [
                new MeshView(CampfireModel.Seat) { drawDistance = 110 },
                BoxCollider.Around(CampfireModel.Seat.Bounds),
            ],
        };
        // Takes the outline from the hearth, so the hearth must exist by now and must carry one.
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
                    // Reaches 0.1 beyond the ring of the hearth. With its centre only 0.1 up,
                    // nearly half of the capsule lies below the ground.
                    radius = CampfireModel.RingRadius + 0.1f,
                    height = 2.2f,
                    centre = Vector3.Up * 0.1f,
                },
                crackle,
            ],
            Children = [hearth, blaze, Upwards(smoke, 1.15f), seat.At(new(-1.1f, 0, 2), yaw: -29)],
        }.Add(fire);
    }

    /// <summary>An object that aims an emitter at the sky from a height.</summary>
    public static SceneObject Upwards(Component emitter, float height) =>
        new(emitter.GetType().Name)
        {
            LocalPosition = Vector3.Up * height,
            LocalAngles = new(-90, 0, 0),
            Components = [emitter],
        };

    /// <summary>
    /// Wraps a mesh in an object of its own, so that each flame can be placed separately. It casts
    /// no shadow, as it stands for something that gives light.
    /// </summary>
    private static SceneObject Glowing(Mesh mesh) =>
        new SceneObject("Glow").With(new MeshView(mesh) { material = Material.Glowing, castsShadow = false });

    /// <summary>Anything that gives up its contents at a tap and then stands empty.</summary>
    public static CollectablesHolder Holder(string name, Mesh full, Mesh empty, ResourceAmount yield, Collider body)
    {
        var filled = new SceneObject("Full").With(new MeshView(full) { drawDistance = 90 });
        // Switched off at first, in step with the full model above being on; the rule receives
        // both objects.
        var emptied = new SceneObject("Empty") { IsOn = false }.With(new MeshView(empty) { drawDistance = 90 });
        return new SceneObject(name)
        {
            Layer = Layers.Interactable,
            Components = [body],
            Children = [filled, emptied],
        }.Add(
            new CollectablesHolder
            {
                withCollectableGO = filled,
                withoutCollectableGO = emptied,
                resourcesToCollect = [yield],
                emptyInteractionText = "Map1.Holder.EmptyText",
                emptyInteractionButtonText = "Map1.Holder.EmptyButtonText",
            }
        );
    }
}
