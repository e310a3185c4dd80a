namespace Tarnwick.Game.Player;

/// <summary>
/// The ground under a walker. The body's collider ends at the knees and is carried at this height, which is how
/// steps are walked up and slopes stood on without sliding.
/// </summary>
/// <param name="Drift">How fast it moves, like the floor of a van that is being winched.</param>
public readonly record struct Foothold(float Height, Vector3 Normal, bool IsTooSteep, Vector3 Drift = default)
{
    public const float StepHeight = 0.45f;

    private const float SteepestDegrees = 40;
    private const float FootReach = 0.24f;
    private const float ShinReach = 0.28f;
    private const float ProbeTop = StepHeight + 0.03f;

    /// <summary>The highest ground within a step above or below <paramref name="feet"/>, feeling out along <paramref name="ahead"/>.</summary>
    public static Foothold? Find(Vector3 feet, Vector3 ahead, LayerSet ground)
    {
        var best = Probe(feet, Vector3.Zero, ground);
        // One's own weight on a steep face counts, whatever a toe can reach.
        if (best is { IsTooSteep: true } face && face.Height > feet.Y - 0.1f)
            return best;

        var reach = ahead * FootReach;
        for (var i = 0; i < 4; i++, reach = new Vector3(reach.Z, 0, -reach.X))
        {
            if (Probe(feet, reach, ground) is { IsTooSteep: false } toe && !(toe.Height <= best?.Height + 0.04f))
                best = toe;
        }
        return best;
    }

    /// <summary>Takes out of a walk what goes into something over knee height, which the round body would ride up.</summary>
    public static Vector3 SlideAlongLedges(Vector3 feet, Vector3 walk, LayerSet ground)
    {
        var shin = new Ray(feet + Vector3.Up * ProbeTop, walk.Unit);
        if (
            walk.Unit == Vector3.Zero
            || !Engine.Current.Physics.CastRay(shin, 1, ground, out var hit, triggers: false)
            || !IsSteep(hit.Normal)
        )
            return walk;
        var away = hit.Normal.Flat.Unit;
        var room = Math.Max(0, Vector3.Dot(shin.Origin - hit.Point, away) - ShinReach);
        return walk + away * Math.Max(0, -Vector3.Dot(walk, away) - room / Clock.Step);
    }

    private static Foothold? Probe(Vector3 feet, Vector3 offset, LayerSet ground)
    {
        if (!CastDown(feet + offset, ground, out var hit))
            return null;
        if (!IsSteep(hit.Normal))
        {
            // The slope carried on to below the middle of the body, so that a toe on a hillside lifts nobody.
            var height = hit.Point.Y + Vector3.Dot(hit.Normal, offset) / hit.Normal.Y;
            return new Foothold(height, hit.Normal, false, hit.Collider.Body?.VelocityAt(hit.Point) ?? default);
        }

        // The flank of a stone or a log is only a step if it levels out just beyond.
        var levelsOut =
            CastDown(hit.Point - hit.Normal.Flat.Unit * 0.3f, ground, out var beyond) && !IsSteep(beyond.Normal);
        return new Foothold(hit.Point.Y, levelsOut ? Vector3.Up : hit.Normal, !levelsOut);
    }

    private static bool IsSteep(Vector3 normal) => normal.Y < MathF.Cos(float.DegreesToRadians(SteepestDegrees));

    private static bool CastDown(Vector3 at, LayerSet ground, out RayHit hit) =>
        Engine.Current.Physics.CastRay(
            new Ray(at + Vector3.Up * ProbeTop, -Vector3.Up),
            2 * ProbeTop,
            ground,
            out hit,
            triggers: false
        );
}
