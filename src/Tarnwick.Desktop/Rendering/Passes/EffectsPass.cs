/*
 * Draw turns each line segment and each particle of the emitters near enough into a quad, then
 * flushes them all in one draw. Centres are measured from the eye, as Eye.ToClip expects. Sprites
 * blend in the order they were added, lines first, and write no depth, so opaque things drawn
 * later could cover them.
 */
namespace Tarnwick.Desktop.Rendering;

/// <summary>Turns lines and particles into sprites that face the eye.</summary>
internal sealed class EffectsPass(SpriteBatch sprites)
{
    private const float ParticleRange = 160;

    private static readonly SpriteStyle Flat = new(Hardness: 1, IsLit: true, IsRound: false);
    private static readonly SpriteStyle Puff = new(Hardness: 1.3f, IsLit: true);
    private static readonly SpriteStyle Glow = new(Hardness: 1.8f, IsLit: false, Additive: 0.3f);

    public void Draw(Stage stage, in Eye eye, Quality quality)
    {
        foreach (var line in stage.Lines)
            Add(line, eye);
        foreach (var emitter in stage.Emitters)
        {
            // Measured to the emitter, not its particles, so a whole cloud comes or goes at once;
            // a Reach of 0.5 halves the range to 80.
            if (Vector3.Distance(emitter.Owner.Position, eye.Position) < ParticleRange * quality.Reach)
                Add(emitter, eye);
        }
        sprites.Flush();
    }

    private void Add(LineView line, in Eye eye)
    {
        for (var i = 1; i < line.points.Length; i++)
        {
            // Half the segment, since a sprite reaches this far each way from its middle.
            var along = (line.points[i] - line.points[i - 1]) / 2;
            var centre = line.points[i - 1] + along - eye.Position;
            // The cross product is square to both the segment and the line of sight, which turns
            // the ribbon's width towards the eye.
            sprites.Add(centre, Vector3.Cross(along, centre).Unit * (line.width / 2), along, line.color, Flat);
        }
    }

    private void Add(ParticleEmitter emitter, in Eye eye)
    {
        foreach (var particle in emitter.Particles)
        {
            var centre = particle.Position - eye.Position;
            var radius = float.Lerp(emitter.startSize, emitter.endSize, particle.Age) / 2;
            var color = Color.Lerp(emitter.startColor, emitter.endColor, particle.Age);
            if (emitter.look == ParticleLook.Chip)
            {
                // Age times Lifetime is the time lived, so Spin sets both the starting angle and
                // the speed of turning.
                var angle = particle.Spin * (3 + 14 * particle.Age * particle.Lifetime);
                var (sin, cos) = MathF.SinCos(angle);
                // Squeezes the chip's height through zero and flips it, as if it turned over;
                // Flush draws without culling, so the flipped side shows.
                var tumble = MathF.Cos(angle * 1.7f);
                var (across, up) = (eye.Right * cos + eye.Up * sin, eye.Up * cos - eye.Right * sin);
                sprites.Add(centre, across * radius, up * (radius * tumble), color.Shaded(0.9f + 0.15f * tumble), Flat);
                continue;
            }

            // A cloud fades before it can fill the screen, which would be slow as well as blinding.
            var alpha = color.A * Scalar.Fraction(radius * 1.5f, radius * 3, Vector3.Dot(centre, eye.Forward));
            var isPuff = emitter.look == ParticleLook.Puff;
            // The ramp starts before birth, so a new puff is already faintly visible.
            if (isPuff)
                alpha *= Scalar.Fraction(-0.02f, 0.1f, particle.Age);
            if (alpha > 0.01f)
                sprites.Add(centre, eye.Right * radius, eye.Up * radius, color.WithAlpha(alpha), isPuff ? Puff : Glow);
        }
    }
}
