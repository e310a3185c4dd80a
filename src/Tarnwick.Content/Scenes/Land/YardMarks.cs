/*
 * Yields four tyre tracks and two puddles for a yard, laid out from its distance, side and radius.
 * A track is a strip whose centre line swings off the road and back, and each wheel gets a deep,
 * short swing and a shallow, long one. Nothing is made until the sequence is read, and reading it
 * again makes it again.
 */
namespace Tarnwick.Content.Scenes;

/// <summary>The tyre tracks that swing through a yard, and its puddles.</summary>
internal static class YardMarks
{
    private const int TrackSteps = 32;
    private const float HalfAxle = 1.1f;

    public static IEnumerable<Planting> Of(Terrain terrain, Site yard)
    {
        foreach (var wheel in new[] { -HalfAxle, HalfAxle })
        {
            yield return Track(terrain, yard, depth: yard.Aside * 0.8f, reach: yard.Radius * 1.05f, wheel);
            yield return Track(terrain, yard, depth: yard.Aside * 0.5f, reach: yard.Radius * 1.4f, wheel);
        }
        foreach (var (i, (ahead, beyond)) in new[] { (-0.5f, 6.6f), (0.36f, 7.8f) }.Index())
        {
            var at = terrain.Point(
                yard.Along + ahead * yard.Radius,
                yard.Aside * 0.45f + Math.Sign(yard.Aside) * beyond
            );
            // Turning before moving spins the puddle about its own middle. The yard's distance
            // also picks the model, so it must not be negative.
            var pose = Matrix4x4.CreateRotationY(yard.Along + i) * Matrix4x4.CreateTranslation(at);
            yield return new(Marks.Puddles[((int)yard.Along + i) % Marks.Puddles.Length], pose, Color.White);
        }
    }

    /// <summary>It leaves the road <paramref name="reach"/> before the yard's middle, and goes <paramref name="depth"/> aside.</summary>
    private static Planting Track(Terrain terrain, Site yard, float depth, float reach, float wheel)
    {
        var middle = terrain.Point(yard.Along, depth);
        var (from, to, blend) = terrain.Plan.Between(yard.Along);
        var mud = Color.Lerp(from.Biome.Dirt, to.Biome.Dirt, blend).Shaded(0.9f);
        var track = Marks.Track(Enumerable.Range(0, TrackSteps + 1).Select(Edges), mud);
        return new(track, Matrix4x4.CreateTranslation(middle), Color.White);

        (Vector3, Vector3) Edges(int step)
        {
            // Goes from -pi to pi. For a yard at 45, 8 aside and 11 in radius, the first track
            // leaves the road's middle at 33.45, is 6.4 m aside at 45 and is back at 56.55.
            var turn = MathF.PI * (2f * step / TrackSteps - 1);
            // At right angles to the centre line's slope, so that the wheels keep their spacing
            // through the bend.
            var across = Vector2.Normalize(new(depth * MathF.Sin(turn) * MathF.PI / 2, reach));
            var centre = new Vector2(yard.Along + reach * turn / MathF.PI, depth * (1 + MathF.Cos(turn)) / 2);
            Vector3 Across(float by) => terrain.Point(centre.X + across.X * by, centre.Y + across.Y * by);

            // It thins to nothing on the road and on grass.
            var ground = terrain.Under(Across(wheel));
            // Between 0.10 and 0.22 m before fading. At zero both edges meet, which hides the
            // strip without breaking it.
            var half =
                (0.16f + 0.06f * MathF.Sin(step * 0.45f + wheel))
                * Scalar.Fraction(2, 4.5f, Math.Abs(ground.Aside))
                * Scalar.Fraction(0.3f, -1, ground.Bare);
            return (Across(wheel - half) - middle, Across(wheel + half) - middle);
        }
    }
}
