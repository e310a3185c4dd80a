/*
 * Draws the clouds if the sky has any, then the dome, then stars, sun and moon as sprites that are
 * gathered and sent by one Flush. Geometry here is centred on the eye, because the poses hold no
 * translation and the clip matrix takes positions relative to the eye. The dome mesh and the star
 * table are built once with the pass, and Draw only varies their light and motion.
 */
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Fills what the world left uncovered: the dome of air, stars, sun, moon and clouds.</summary>
internal sealed class SkyPass(GL gl, MeshCache meshes, SpriteBatch sprites)
{
    private const float DomeRadius = 6000;
    /// <summary>
    /// Less than DomeRadius, so that the lights stand in front of the dome.
    /// </summary>
    private const float LightsRadius = 4500;
    private const double CloudRadiansPerSecond = 0.0015;

    private static readonly SpriteStyle Disc = new(Hardness: 12, IsLit: false);
    private static readonly SpriteStyle Gleam = new(Hardness: 1, IsLit: false, Additive: 0.6f);

    private readonly ShaderProgram domeProgram = new(gl, "Sky");
    private readonly ShaderProgram cloudProgram = new(gl, "Sky", "CLOUDS");
    private readonly GpuMesh dome = new(gl, Dome());
    private readonly (Vector3 Direction, float Size)[] stars = ScatterStars();

    public void Draw(Sky sky, Atmosphere air, in Eye eye, double time)
    {
        if (sky.Clouds is { } clouds)
        {
            // The remainder is taken in double before the cast, so a long session does not coarsen
            // the angle. One full turn takes about 4189 seconds.
            var drift = Matrix4x4.CreateRotationY((float)(time * CloudRadiansPerSecond % Math.Tau));
            cloudProgram.Use();
            cloudProgram.Set("pose", drift);
            cloudProgram.Set("cloudLight", air.CloudLight);
            cloudProgram.Set("cloudShade", air.CloudShade);
            meshes[clouds].Draw(drift * eye.ToClip);
        }
        domeProgram.Use();
        domeProgram.Set("pose", Matrix4x4.Identity);
        dome.Draw(eye.ToClip);

        if (air.Stars > 0)
            AddStars(air.Stars, eye, time);
        AddSunAndMoon(air.ToSun);
        sprites.Flush();
    }

    private static Mesh Dome()
    {
        const int Sides = 48;
        // Degrees from straight down to straight up, in rising order. Rings lie 2 degrees apart
        // just above the horizon and 10 at the top, which spends the triangles low in the sky.
        float[] pitches = [-90, -20, 0, 2, 4, 7, 10, 14, 18, 23, 28, 34, 40, 47, 54, 62, 70, 80, 90];
        List<Vertex> vertices = [];
        for (var side = 0; side < Sides; side++)
        {
            for (var ring = 1; ring < pitches.Length; ring++)
            {
                // Corner of one quad: right steps to the next side, and down to the lower ring.
                // The loop starts at ring 1 so that ring - down stays in range.
                Vertex At(int right, int down) =>
                    new(Towards(pitches[ring - down], (side + right) * 360f / Sides) * DomeRadius, 0);
                vertices.AddRange([At(0, 1), At(0, 0), At(1, 0), At(0, 1), At(1, 0), At(1, 1)]);
            }
        }
        return new Mesh([.. vertices]);
    }

    private static (Vector3, float)[] ScatterStars()
    {
        // The fixed seed gives the same stars each time the pass is made.
        var random = new Random(7);
        var stars = new (Vector3, float)[700];
        for (var i = 0; i < stars.Length; i++)
        {
            // Taking the arcsine of an even spread of heights spreads stars evenly over the dome
            // instead of crowding them overhead.
            var pitch = float.RadiansToDegrees(MathF.Asin(random.Between(0.05f, 1)));
            // The fourth power keeps big stars rare: a draw of 0.5 becomes a size of 0.0625.
            stars[i] = (Towards(pitch, random.Between(0, 360)), MathF.Pow(random.NextSingle(), 4));
        }
        return stars;
    }

    private static Vector3 Towards(float pitch, float yaw) => Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward;

    private void AddStars(float brightness, in Eye eye, double time)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            var (direction, size) = stars[i];
            // Skips stars more than about 66 degrees from the view direction.
            if (Vector3.Dot(direction, eye.Forward) < 0.4f)
                continue;
            // Swings between 0.7 and 1. The index picks one of five speeds and shifts the phase,
            // so neighbours do not pulse together.
            var twinkle = 0.85f + 0.15f * (float)Math.Sin(time * (1 + i % 5 * 0.4) + i);
            var alpha = brightness * twinkle * (0.45f + 0.55f * size) * Scalar.Fraction(0, 0.35f, direction.Y);
            AddLight(direction, 0.0021f + 0.002f * size, new Color(0.92f, 0.94f, 1, alpha), Gleam);
        }
    }

    private void AddSunAndMoon(Vector3 toSun)
    {
        var sun = Color.Lerp(Color.Hex(0xFFD08A), Color.Hex(0xFFFCE8), toSun.Y * 4);
        var day = Scalar.Fraction(-0.06f, 0.02f, toSun.Y);
        AddLight(toSun, 0.085f, sun.WithAlpha(0.25f * day), Gleam);
        AddLight(toSun, 0.04f, sun.WithAlpha(day), Disc);

        var night = Scalar.Fraction(0, 0.2f, -toSun.Y);
        // The moon stands opposite the sun. This turn carries forward onto it, so the small x and
        // y offsets below act as angles in radians, and all three patches stay inside the disc's
        // 0.036.
        var facing = Quaternion.Facing(-toSun);
        var sea = Color.Hex(0xC5CCDA).WithAlpha(night);
        AddLight(-toSun, 0.075f, Color.Hex(0x9DB4E6).WithAlpha(0.16f * night), Gleam);
        AddLight(-toSun, 0.036f, Color.Hex(0xF1F0E4).WithAlpha(night), Disc);
        AddLight(facing * new Vector3(-0.011f, 0.011f, 1), 0.011f, sea, Disc);
        AddLight(facing * new Vector3(0.014f, -0.002f, 1), 0.007f, sea, Disc);
        AddLight(facing * new Vector3(-0.003f, -0.017f, 1), 0.005f, sea, Disc);
    }

    private void AddLight(Vector3 direction, float radians, Color color, SpriteStyle style)
    {
        // Spares the sprite batch the sun at night and the moon by day.
        if (color.A <= 0)
            return;
        // For such small angles, the angle times the distance is the size: 0.04 at 4500 gives 180.
        // The second cross product keeps that length because direction is a unit vector, or very
        // nearly one.
        var across = Vector3.Cross(Vector3.Up, direction).Unit * (radians * LightsRadius);
        sprites.Add(direction * LightsRadius, across, Vector3.Cross(direction, across), color, style);
    }
}
