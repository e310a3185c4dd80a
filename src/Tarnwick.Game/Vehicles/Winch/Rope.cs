namespace Tarnwick.Game.Vehicles;

/// <summary>Draws a taut line between two objects with the <see cref="LineView"/> beside it.</summary>
public sealed class Rope : Component
{
    private const int DrapedPoints = 33;
    private const float HighestCrest = 6;
    private const float Clearance = 0.3f;

    public SceneObject? objA;
    public SceneObject? objB;

    /// <summary>Ground that the line is led over, where a straight one would vanish into a crest.</summary>
    public LayerSet? drapesOver;

    private Vector3[] points = [];
    private (Vector3 A, Vector3 B) drawn;

    protected override void OnStart() =>
        Owner.Require<LineView>().points = points = new Vector3[drapesOver is null ? 2 : DrapedPoints];

    // Late, so that it follows a hook that the hand has only just moved.
    protected override void OnLateFrame()
    {
        if (objA is null || objB is null || drawn == (objA.Position, objB.Position))
            return;
        drawn = (objA.Position, objB.Position);
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector3.Lerp(drawn.A, drawn.B, i / (points.Length - 1f));
        if (drapesOver is { } ground && Vector3.Distance(drawn.A, drawn.B) > 2)
            Drape(ground);
    }

    private void Drape(LayerSet ground)
    {
        for (var i = 1; i < points.Length - 1; i++)
        {
            var down = new Ray(points[i] + Vector3.Up * HighestCrest, -Vector3.Up);
            if (Engine.Current.Physics.CastRay(down, HighestCrest + Clearance, ground, out var hit, triggers: false))
                points[i].Y = hit.Point.Y + Clearance;
        }

        // From each point of support it runs straight to whichever later one it must climb to most steeply.
        for (int from = 0, to; from < points.Length - 1; from = to)
        {
            to = from + 1;
            for (var i = from + 2; i < points.Length; i++)
                to = Rise(from, i) >= Rise(from, to) ? i : to;
            for (var i = from + 1; i < to; i++)
                points[i].Y = points[from].Y + Rise(from, to) * (i - from);
        }
    }

    private float Rise(int from, int to) => (points[to].Y - points[from].Y) / (to - from);
}
