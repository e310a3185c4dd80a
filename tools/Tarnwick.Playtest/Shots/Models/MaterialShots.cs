/*
 * Builds a small scene in the studio with one sample for each material used here, an outline, a
 * line and an emitter for each particle look, and photographs them together. Show places the solid
 * samples, while the line and the emitters are added straight to the root. The scene then runs for
 * a second before the picture, and the crate is taken once more as a portrait.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Playtest;

/// <summary>Everything the renderer can draw, side by side.</summary>
public sealed class MaterialShots : IShots
{
    public void Take(Shoot shoot)
    {
        var root = shoot.StartInStudio().Scenes.Root;
        // Returns the object it has added, so a caller can hang more on it, as the crate does with
        // its outline.
        SceneObject Show(float x, float z, Shape shape, Material material) =>
            root.Add(
                new SceneObject().At(new Vector3(x, 0, z)).With(new MeshView(shape.ToMesh()) { material = material })
            );

        // Kept as a shape because it is meshed twice, for the scene and for the portrait.
        var crate = Box(1, 1, 1, Palette.Timber, bevel: 0.06f).Moved(0, 0.5f, 0).Turned(0, 30, 0);
        Show(-3, 0, crate, Material.Plain).Add(new Outline()).IsEnabled = true;
        Show(-1, 0, Box(1, 1.4f, 0.1f, Palette.Teal.WithAlpha(0.4f)).Moved(0, 0.7f, 0), Material.Glass);
        Show(1, 0, Blob(0.25f, Palette.Lamplight).Moved(0, 1, 0), Material.Glowing);
        Show(0, 3, Cone(1.2f, 4, 7, Palette.Pine), Material.Plain);
        Show(6, 3, Cylinder(4, 0.03f, 12, Palette.Blue.WithAlpha(0.8f)), Material.Water);
        root.Add(new LineView { points = [new(-3, 1, 0), new(-1.5f, 1.6f, 1.5f), new(0, 3, 3)], color = Palette.Iron });
        foreach (var look in Enum.GetValues<ParticleLook>())
        {
            var emitter = new ParticleEmitter
            {
                look = look,
                perSecond = 30,
                startSize = 0.2f,
                startColor = Palette.Orange,
            };
            // The look's number sets its place in the row, x = number - 1, so a look numbered 2
            // stands at x = 1 and no two distinct numbers share a spot.
            root.Add(new SceneObject().At(new Vector3((int)look - 1, 0, -2)).With(emitter)).LocalEulerAngles = new(
                -90,
                0,
                0
            );
        }
        shoot.Look(new Vector3(0, 2.2f, -6), new Vector3(0, 1, 0));
        // At 30 a second this gives each emitter time for about 30 particles; without it the
        // picture would be taken before they had built up.
        shoot.Seconds(1);
        shoot.Snap("day");
        shoot.Portrait("crate", crate.ToMesh());
    }
}
