/*
 * Builds the bridge as one root with a standing, a broken and a mended child. The standing part
 * holds the deck and side walls; the broken part holds the barriers and a wall that closes the
 * way; the mended part starts switched off. The Bridge component goes on last, because it is given
 * the broken and mended parts, the barriers' outline, the hammering sound and the emitters
 * collected in the loop.
 */
using static Tarnwick.Content.Models.BridgeModel;

namespace Tarnwick.Content.Templates;

/// <summary>The bridge with its barriers, walls and repair effects. Its origin is the middle of the deck's top.</summary>
public static class TimberBridge
{
    /// <summary>
    /// Wall sinks the box 0.5 below its foot, so a wall runs from -0.5 to 7.5 and leaves no gap at
    /// deck level.
    /// </summary>
    private const float WallHeight = 8;

    public static Bridge Build(string id, ResourceType material, int cost)
    {
        var barriers = new SceneObject("Barriers").With(new Outline());
        var broken = new SceneObject("Broken") { Children = [barriers] }.With(new MeshView(Wreckage));
        var standing = new SceneObject("Standing").With(new MeshView(Standing));
        var mended = new SceneObject("Mended") { IsOn = false }.With(new MeshView(Mended));

        // One slab from bank to bank, so that the wheels meet no seam.
        standing.Add(new BoxCollider { size = new(Width + 0.5f, 0.5f, Length), centre = new(0, -0.25f, 0) });
        foreach (var side in (int[])[-1, 1])
        {
            barriers.Add(
                new SceneObject("Barrier").At(new(0, 0, side * BarrierReach)).With(new MeshView(BridgeModel.Barrier))
            );
            // The box is 0.5 wide and its middle lies 0.25 outside the deck's edge, so its inner
            // face is flush with that edge and the full Width stays drivable. It runs 0.35 past
            // either end of the slab.
            standing.Add(Wall(new(side * (Width / 2 + 0.25f), 0, 0), width: 0.5f, depth: Length + 0.7f));
        }
        // Blocks the deck from 0.45 beyond one barrier to 0.45 beyond the other. It belongs to the
        // broken part, so it goes when that is switched off. The aim volume below is 0.1 longer
        // and so sticks out 0.05 at each end; keep it the longer of the two.
        broken.Add(Wall(Vector3.Zero, Width + 1, depth: 2 * BarrierReach + 0.9f));

        List<ParticleEmitter> effects = [];
        var root = new SceneObject(id) { Layer = Layers.Interactable, Children = [standing, broken, mended] };
        foreach (var along in (float[])[-BarrierReach, -2.5f, 2.5f])
        {
            // The last two entries are this pass's pair: ^2 is the sawdust and ^1 the dust. Adding
            // another emitter here would shift both indices used below.
            effects.AddRange(Sawdust(), Dust());
            root.Add(
                    new SceneObject("Repair")
                    {
                        Children = [Emitters.Upwards(effects[^2], 0.3f), Emitters.Upwards(effects[^1], 0.5f)],
                    }
                )
                .At(new(0, 0, along));
        }

        // The aim is taken just outside the wall, by a volume that stops nothing once the bridge is whole.
        root.Add(
            new BoxCollider
            {
                isTrigger = true,
                size = new(Width, 3, 2 * BarrierReach + 1),
                centre = Vector3.Up,
            }
        );
        var hammering = root.Add(new SoundSource { clip = SoundBank.Effect(AudioName.Hammer) });
        return root.Add(
            new Bridge
            {
                bridgeId = id,
                outline = barriers.Require<Outline>(),
                brokenStateGO = broken,
                fixedStateGO = mended,
                repairResourceType = material,
                repairResourceCount = cost,
                particleEffects = effects,
                fixAudioSource = hammering,
                playFromSoundController = true,
            }
        );
    }

    private static BoxCollider Wall(Vector3 foot, float width, float depth) =>
        new()
        {
            size = new(width, WallHeight, depth),
            centre = foot + Vector3.Up * (WallHeight / 2 - 0.5f),
            friction = 0,
        };

    private static ParticleEmitter Sawdust() =>
        new()
        {
            look = ParticleLook.Chip,
            emitting = false,
            burstCount = 40,
            lifetime = 1.4f,
            speed = 5,
            spread = 45,
            radius = 1.2f,
            acceleration = new(0, -9.81f, 0),
            startColor = Palette.CutWood,
            endColor = Palette.Timber,
        };

    /// <summary>
    /// Drag slows the puffs while they swell from 0.9 to 2, and the end colour has no alpha, so
    /// they thin out instead of popping away.
    /// </summary>
    private static ParticleEmitter Dust() =>
        new()
        {
            emitting = false,
            burstCount = 10,
            lifetime = 1.6f,
            speed = 2.5f,
            spread = 85,
            radius = 1,
            drag = 1.5f,
            startSize = 0.9f,
            endSize = 2,
            startColor = Palette.Cream.WithAlpha(0.55f),
            endColor = Palette.Cream.WithAlpha(0),
        };
}
