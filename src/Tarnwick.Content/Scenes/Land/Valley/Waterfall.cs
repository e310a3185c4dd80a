/*
 * Lays a sheet of quads up the cliff, with spray at its foot and two river sounds further down.
 * Corner sets the sheet's grid on the terrain, and the mesh is made only when Build first asks for
 * it. Washes is part of the valley's land plan, so it works from the road alone: needing
 * Valley.Ground there, or making the sheet as the class loads, could call for the terrain while it
 * is still being made.
 */
namespace Tarnwick.Content.Scenes;

/// <summary>The fall that feeds the river, down the cliff to the right of the bridge.</summary>
internal static class Waterfall
{
    private const float Foot = 59;
    private const int Streaks = 6;

    private static readonly Lazy<Mesh> Sheet = new(() =>
    {
        var sheet = new Shape();
        for (var step = 0; step < 16; step++)
        for (var streak = 0; streak < Streaks; streak++)
        {
            // Whole-number division gives up to three steps running the same shade, and adding the
            // streak staggers the breaks: streak 0 first changes at step 3, streak 1 at step 2.
            var foam = 0.55f + Noise.At(streak, (step + streak) / 3) * 0.45f;
            sheet.Quad(
                Corner(step, streak + 1),
                Corner(step + 1, streak + 1),
                Corner(step + 1, streak),
                Corner(step, streak),
                Color.Lerp(Color.Hex(0x6FC0E0), Color.White, foam)
            );
        }
        return sheet.ToMesh();
    });

    /// <summary>Whether scenery at a point would stand in the falling water.</summary>
    public static bool Washes(Vector3 point) =>
        point - Valley.Road.Point(Valley.Bridge, Foot) is { X: > 0 and < 36, Z: > -6 and < 6 };

    public static SceneObject Build()
    {
        var spray = new ParticleEmitter
        {
            perSecond = 7,
            lifetime = 3,
            speed = 1.2f,
            spread = 50,
            radius = 2.2f,
            startSize = 2.2f,
            endSize = 5,
            startColor = Color.White.WithAlpha(0.6f),
        };
        var fall = new SceneObject("Waterfall").With(
            new MeshView(Sheet.Value)
            {
                castsShadow = false,
                drawDistance = 300,
                material = Material.Turf,
            }
        );
        fall.Add(new SceneObject("Foot").At(Valley.Point(Valley.Bridge, Foot + 1))).Add(Emitters.Upwards(spray, 1));
        foreach (var (along, aside) in (ReadOnlySpan<(float, float)>)[(Valley.Bridge, 22), (825, -36)])
        {
            var rush = new SoundSource
            {
                clip = SoundBank.River,
                loop = true,
                playWhenEnabled = true,
                volume = 0.7f,
                spatialBlend = 1,
                nearDistance = 18,
                farDistance = 75,
            };
            fall.Add(new SceneObject("River").At(Valley.Point(along, aside)).With(rush));
        }
        return fall;
    }

    private static Vector3 Corner(int step, int streak)
    {
        // Half the width is 3 * 0.95 = 2.85 m at the foot and 3 * 0.47 = 1.41 m at step 16. The
        // noise depends on the step alone, so it shifts a whole row without changing its width.
        var across = (streak - Streaks / 2f) * (0.95f - step * 0.03f) + Noise.Smooth(step / 3f, 0) * 0.9f;
        return Valley.Point(Valley.Bridge + across, Foot + step * 2) + new Vector3(-0.5f, 0.3f, 0);
    }
}
