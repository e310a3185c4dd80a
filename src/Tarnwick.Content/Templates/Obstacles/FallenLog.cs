/*
 * Builds a log that blocks the road until it is worked on with a chain saw, and gives four wood.
 * The template makes a new object, rule, collider and chip emitter each time, all around one
 * shared mesh. That mesh is modelled as an upright trunk with splinters and branches, and is laid
 * along X as the last step. Until then Y runs along the trunk, and -X is the side that will face
 * up.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Templates;

/// <summary>A fallen pine that lies along X, right across the road.</summary>
public static class FallenLog
{
    private const float Length = 9.4f;
    private const float Radius = 0.5f;

    /// <summary>
    /// Built once, when the class is first used, so the costly shaping is not repeated for each
    /// log.
    /// </summary>
    private static readonly Mesh Trunk = BuildTrunk();

    public static Template Template { get; } =
        new(() =>
        {
            // Emits nothing by itself. The rule holds it as its particle effect, and it hangs at
            // the top of the box, one unit up.
            var chips = new ParticleEmitter
            {
                look = ParticleLook.Chip,
                emitting = false,
                burstCount = 24,
                radius = 0.6f,
                speed = 3,
                spread = 55,
                acceleration = new(0, -9, 0),
                startSize = 0.07f,
                endSize = 0.05f,
                startColor = Palette.CutWood,
                endColor = Palette.Timber,
            };
            var log = new MoveableObstacle
            {
                toolRequired = ToolType.ChainSaw,
                maxHealth = 30,
                resourcesToCollect = [new(ResourceType.Wood, 4)],
                particleEffect = chips,
            };
            // Square-sided, so that no wheel rides up it.
            var box = new BoxCollider { size = new(Length, 2 * Radius, 2 * Radius), centre = Vector3.Up * Radius };
            return new SceneObject("Fallen log")
            {
                Layer = Layers.Interactable,
                Components = [new MeshView(Trunk), box, log],
                Children = [Emitters.Upwards(chips, 2 * Radius)],
            };
        });

    /// <summary>
    /// Stacks three cones whose radii shrink from 0.6 through 0.46 to 0.32. They rise by 0.36 but
    /// are 0.7 high, so they overlap and leave no gaps.
    /// </summary>
    private static Shape Bough(int seed) =>
        new Shape([
            .. Enumerable
                .Range(0, 3)
                .Select(tier => Cone(0.6f - 0.14f * tier, 0.7f, 7, Palette.Pine).Moved(0, 0.36f * tier, 0)),
        ])
            .Jittered(0.07f, seed)
            .Mottled(0.12f);

    // Made upright, and then felled.
    private static Mesh BuildTrunk()
    {
        (float, float)[] profile =
        [
            .. Enumerable.Range(0, 10).Select(i => (Radius * (i == 0 ? 1.25f : 1.06f - 0.03f * i), Length * i / 9)),
        ];
        // The colours go by the normal while the trunk is upright. Normals close to Y are the cut
        // ends, and those close to -X get a tinge of green, because that side is on top after
        // felling. Painting after the turn would need other axes.
        var trunk = Lathe(profile, 10, Palette.Bark.Shaded(1.3f))
            .Jittered(0.035f)
            .Painted(
                (_, normal, bark) =>
                    Math.Abs(normal.Y) > 0.8f ? Palette.CutWood
                    : normal.X < -0.9f ? Color.Lerp(bark, Palette.Leaf, 0.25f)
                    : bark
            )
            .Mottled(0.12f);
        // Sets five cones round the foot at 72-degree steps, turned over to point away from the
        // trunk. Their lengths grow from 0.35 to 0.67, which makes the break uneven.
        for (var i = 0; i < 5; i++)
            trunk.Add(
                Cone(0.15f, 0.35f + 0.08f * i, 4, Palette.CutWood)
                    .Turned(180, 0, 0)
                    .Moved(0.36f, 0.05f, 0)
                    .Turned(0, 72 * i, 0)
            );
        // Branches start between 2.2 and 8.8 up the trunk, within its length of 9.4, so changing
        // the count or the step must keep the last one below the tip.
        for (var i = 0; i < 11; i++)
        {
            var (height, reach) = (2.2f + i * 0.66f, 0.75f + 0.05f * i);
            var branch = Tube([new(0, height, 0), new(-reach, height + 0.3f, 0)], 0.1f, 5, Palette.Bark, 0.045f);
            // Only the last four branches, i = 7 to 10, carry greenery, which leaves the lower
            // trunk bare.
            if (i > 6)
                branch.Add(Bough(i).Turned(0, 0, 58).Moved(-0.45f, height + 0.1f, 0));
            // The angle stays between -75 and 74 degrees: i = 1 gives -8, and i = 3 gives 201 %
            // 150 - 75 = -24. Branches therefore keep to the -X side, and none points into the
            // road once the log is down.
            trunk.Add(branch.Turned(0, i * 67 % 150 - 75, 0));
        }
        // The order matters, as turns are about the origin. Centring along Y first puts the middle
        // of the log at X = 0. The final lift of 0.41 is less than the foot's radius of 0.625, so
        // the thick end sinks a little into the ground.
        return trunk.Moved(0, -Length / 2, 0).Turned(0, 0, -90).Moved(0, Radius * 0.82f, 0).ToMesh();
    }
}
