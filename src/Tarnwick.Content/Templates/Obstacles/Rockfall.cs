/*
 * Prepares a set of stones and a rumbling sound above the road, switched off until something turns
 * them on. Above lays them out by distance from the trigger, Stone builds a rock and lets its
 * caller aim it, and Hang puts it in place and hides it. Eighteen stones get a launch velocity,
 * and two more get a point on the van to strike.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Templates;

/// <summary>The stones that come down the gorge's right-hand cliff as the van passes.</summary>
public static class Rockfall
{
    /// <summary>
    /// Stones hang 1.5 apart, from 22 to 47.5 beyond the trigger. Raising the count lengthens that
    /// stretch and does not make it denser.
    /// </summary>
    private const int Stones = 18;

    /// <summary>Just clear of the cliff's face.</summary>
    private const float Aside = 5.9f;

    /// <summary>
    /// Three shapes serve the whole fall, picked by the seed's remainder, so seeds 0 and 3 look the
    /// same apart from size.
    /// </summary>
    private static readonly Mesh[] Meshes =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(seed => Blob(1.08f, Color.Hex(0xD2BC9A), 0).Jittered(0.2f, seed).Mottled(0.12f, seed).ToMesh()),
    ];

    /// <summary>All that a trigger at <paramref name="along"/> lets go, in place and hidden.</summary>
    public static SceneObject[] Above(float along)
    {
        // Most only rain on the road ahead. The last two are meant for the van's nose and flank.
        List<SceneObject> parts =
        [
            .. Enumerable
                .Range(0, Stones)
                .Select(i =>
                    Hang(
                        Stone(
                            i,
                            0.36f + 0.12f * Noise.At(i, 1),
                            rock => rock.launch = new(-4 - 2.5f * Noise.At(i, 2), 0, 0)
                        ),
                        along + 22 + i * 1.5f,
                        12 + 6 * Noise.At(i, 3)
                    )
                ),
            Hang(Stone(0, 0.45f, rock => rock.strikesVanAt = new(0.4f, 0.8f, 4.6f)), along + 18, 12),
            Hang(
                Stone(1, 0.4f, rock => (rock.strikesVanAt, rock.secondsToStrike) = (new(1.7f, 0.8f, -1.8f), 2)),
                along + 14,
                15
            ),
        ];
        // Plays when enabled. Since Hang switches its object off, the sound waits until that
        // object is turned on with the stones.
        var rumble = new SoundSource { clip = SoundBank.Rockfall, playWhenEnabled = true };
        parts.Add(Hang(new SceneObject("Rumble").With(rumble), along + 20, 10));
        return [.. parts];
    }

    private static SceneObject Hang(SceneObject thing, float along, float height)
    {
        // Placing comes first, because the height is added to the position that it sets.
        Valley.Place(thing, along, Aside).LocalPosition += Vector3.Up * height;
        thing.IsOn = false;
        return thing;
    }

    private static SceneObject Stone(int seed, float radius, Action<FallingRock> aim)
    {
        // Kinematic at first, so physics does not pull the stone down while it hangs. The rule
        // receives this body and can release it.
        var body = new Body
        {
            mass = 60,
            isKinematic = true,
            spinDrag = 1,
        };
        var dust = new ParticleEmitter
        {
            perSecond = 6,
            burstCount = 5,
            capacity = 14,
            lifetime = 1.8f,
            speed = 1.6f,
            spread = 180,
            drag = 2,
            acceleration = Vector3.Up * 0.8f,
            startSize = 0.5f,
            endSize = 1.7f,
            startColor = Palette.Dirt.Shaded(1.2f).WithAlpha(0.6f),
            endColor = Palette.Cream.WithAlpha(0),
        };
        var rock = new FallingRock(body) { dust = dust };
        // Runs before the object is put together, so the rock has its launch or its target by the
        // time it joins the scene.
        aim(rock);
        // The scale is on a child, which leaves the root's collider unscaled. A radius of 0.4
        // gives a collider of 0.36 inside a shape of about 0.43, so the stone's rough edge reaches
        // past its solid part.
        var view = new SceneObject("Stone") { LocalScale = new(radius) }.With(
            new MeshView(Meshes[seed % Meshes.Length]) { drawDistance = 90 }
        );
        return new SceneObject("Falling rock")
        {
            Layer = Layers.Danger,
            Components = [body, new SphereCollider { radius = radius * 0.9f }, dust, rock],
            Children = [view],
        };
    }
}
