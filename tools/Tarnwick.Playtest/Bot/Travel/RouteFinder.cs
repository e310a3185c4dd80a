namespace Tarnwick.Playtest;

/// <summary>Searches the ground, cell by cell, for a way that the player's body fits along.</summary>
public static class RouteFinder
{
    private const float Cell = 0.2f;
    private const int MostCells = 250_000;

    /// <summary>Above 1 it hurries towards the goal, at the price of a route that is not quite the shortest.</summary>
    private const float Eagerness = 2;

    private static readonly LayerSet Zones = LayerSet.Of(Layers.Zone);

    /// <summary>The places to put one's feet, up to the first where one has <paramref name="arrived"/>; null if there is no way.</summary>
    public static List<Vector3>? Find(Vector3 start, Vector3 goal, Func<Vector3, bool> arrived)
    {
        var open = new PriorityQueue<Step, float>([(new Step(start, 0, null), 0f)]);
        HashSet<(int, int, int)> tried = [];
        while (open.TryDequeue(out var step, out _) && tried.Count < MostCells)
        {
            if (arrived(step.Feet))
                return step.Trail();
            for (var i = 0; i < 9; i++)
            {
                var stride = new Vector3(i % 3 - 1, 0, i / 3 - 1) * Cell;
                var next = step.Feet + stride;
                var cells = (next - start) / Cell;
                if (
                    i == 4
                    || !tried.Add(((int)MathF.Round(cells.X), (int)MathF.Round(next.Y * 3), (int)MathF.Round(cells.Z)))
                )
                    continue;
                if (Foothold.Find(next, stride.Unit, Layers.Walkable) is not { IsTooSteep: false } ground)
                    continue;
                next.Y = ground.Height;
                if (!Fits(next, PlayerRig.Radius))
                    continue;
                var cost = step.Cost + Vector3.Distance(step.Feet, next) * Awkwardness(next);
                open.Enqueue(new Step(next, cost, step), cost + Eagerness * Vector3.Distance(next, goal));
            }
        }
        return null;
    }

    // Keeping off walls, edges and ladders leaves room for the corners that a walker cuts.
    private static float Awkwardness(Vector3 feet)
    {
        var zones = new Collider[4];
        var count = Engine.Current.Physics.CollidersWithin(feet + Vector3.Up * 0.7f, 0.5f, Zones, zones);
        if (zones.Take(count).Any(zone => zone.Owner.Tag == Tags.Ladder))
            return 30;
        var onTiptoe = Foothold.Find(feet, Vector3.Zero, Layers.Walkable) is not { IsTooSteep: false };
        return onTiptoe ? 10
            : Touches(feet + Vector3.Up, PlayerRig.Radius + 0.15f) ? 4
            : 1;
    }

    private static bool Fits(Vector3 feet, float radius)
    {
        var (low, high) = (Foothold.StepHeight + radius, PlayerRig.Height - radius);
        return !Touches(feet + Vector3.Up * low, radius)
            && !Touches(feet + Vector3.Up * (low + high) / 2, radius)
            && !Touches(feet + Vector3.Up * high, radius);
    }

    private static bool Touches(Vector3 centre, float radius) =>
        Engine.Current.Physics.CollidersWithin(centre, radius, Layers.Walkable, new Collider[1], triggers: false) > 0;

    private sealed class Step(Vector3 feet, float cost, Step? before)
    {
        public Vector3 Feet => feet;
        public float Cost => cost;
        private Step? Before => before;

        public List<Vector3> Trail()
        {
            List<Vector3> trail = [];
            for (var step = this; step is not null; step = step.Before)
                trail.Add(step.Feet);
            trail.Reverse();
            return trail;
        }
    }
}
