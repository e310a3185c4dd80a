namespace Tarnwick.Content.Templates;

/// <summary>The van as physics knows it: a hollow box with doorways, cut away under both ends to clear steep ramps.</summary>
public static class VanSolids
{
    private const float Inner = 1.25f;
    private const float Outer = Hull.HalfWidth;
    private const float Belly = 0.58f;
    private const float Eaves = 2.95f;

    /// <summary>How far outside the paint a panel feels an obstacle.</summary>
    private const float Feel = 0.1f;

    /// <summary>Everything but the panels, which carry their own.</summary>
    public static void AddTo(SceneObject van)
    {
        Collider[] solids =
        [
            Floor(),
            Box(new(-1.25f, Eaves, -4), new(1.25f, Hull.Top, 3.7f)),
            Box(new(-Outer, Hull.Waist, -3.9f), new(-Inner, Eaves, 2.08f)),
            Box(new(Inner, Hull.Waist, -3.9f), new(Outer, Eaves, 0.5f)),
            Box(new(Inner, Hull.Waist, 1.8f), new(Outer, Eaves, 2.08f)),
            Box(new(-1.28f, Hull.Waist, 3.42f), new(1.28f, Eaves, 3.85f)),
            Box(new(-Inner, Hull.Waist, -4.05f), new(-0.85f, Eaves, -3.85f)),
            Box(new(0.85f, Hull.Waist, -4.05f), new(Inner, Eaves, -3.85f)),
            Box(new(-Inner, Hull.Floor, 2.02f), new(-0.42f, 1.45f, 3.42f)),
            Box(new(0.42f, Hull.Floor, 2.02f), new(Inner, 1.45f, 3.42f)),
        ];
        foreach (var solid in solids)
            van.Add(solid);
        van.Add(CabRails());
    }

    /// <summary>
    /// What keeps the body out of the cab, where there is no headroom on the seats: fences along the aisle, and the
    /// cab's doorways, which are for reaching the wheel from outside. Looks and hands pass them, so the wheel is held
    /// from either front door and from the aisle.
    /// </summary>
    private static SceneObject CabRails()
    {
        const float Sill = 1.23f;
        return new SceneObject("Cab rails")
        {
            Layer = Layers.Default,
            Components =
            [
                Box(new(-1.33f, Sill, 2.08f), new(-1.29f, Eaves, 3.42f)),
                Box(new(1.29f, Sill, 2.08f), new(1.33f, Eaves, 3.42f)),
                Box(new(-0.45f, 1.45f, 2.02f), new(-0.42f, 1.85f, 3.42f)),
                Box(new(0.42f, 1.45f, 2.02f), new(0.45f, 1.85f, 3.42f)),
                Box(new(-Inner, 1.45f, 2.02f), new(-0.42f, 2.1f, 2.18f)),
                Box(new(0.42f, 1.45f, 2.02f), new(Inner, 2.1f, 2.18f)),
            ],
        };
    }

    /// <summary>A panel's wall, and the trigger that it dents by, which lies below the doors so as not to hide them.</summary>
    public static Collider[] Of(VanPanel panel)
    {
        if (panel.Side == 0)
        {
            var end = Math.Sign(panel.From);
            var feeler = Box(
                new(-Outer - Feel, Belly, end * 3.5f),
                new(Outer + Feel, 0.86f, end * (4.2f + Feel)),
                trigger: true
            );
            return end > 0
                ? [feeler, Nose()]
                : [feeler, Box(new(-1.3f, 0.7f, -4.2f), new(1.3f, Hull.Floor, -3.8f)), .. TailPosts()];
        }

        var (inner, outer) = (panel.Side * Inner, panel.Side * Outer);
        Collider Wall(float from, float to, float top) => Box(new(inner, Belly, from), new(outer, top, to));
        var side = Box(new(inner, Belly, panel.From), new(outer + panel.Side * Feel, 0.84f, panel.To), trigger: true);
        if (panel.To < 0)
            return [side, Wall(panel.From, panel.To, Hull.Waist)];

        var underCabDoor = Wall(2.08f, panel.To, 1.23f);
        return panel.Side < 0
            ? [side, underCabDoor, Wall(panel.From, 2.08f, Hull.Waist)]
            : [side, underCabDoor, Wall(panel.From, 0.5f, Hull.Waist), Wall(1.8f, 2.08f, Hull.Waist)];
    }

    public static BoxCollider Box(Vector3 corner, Vector3 opposite, bool trigger = false) =>
        new()
        {
            centre = (corner + opposite) / 2,
            size = Vector3.Abs(opposite - corner),
            isTrigger = trigger,
            friction = 0.15f,
        };

    private static HullCollider Floor() =>
        Symmetric(
            new(Outer, Belly, -3),
            new(Outer, Belly, 3),
            new(1.2f, 0.8f, -4),
            new(1.2f, 0.8f, 3.9f),
            new(Outer, Hull.Floor, -3.7f),
            new(Outer, Hull.Floor, 3.5f),
            new(1.2f, Hull.Floor, -4),
            new(1.2f, Hull.Floor, 3.9f)
        );

    private static HullCollider Nose() =>
        Symmetric(
            new(Outer, 0.64f, 3.4f),
            new(1.2f, 0.7f, 3.98f),
            new(0.7f, 0.72f, 4.2f),
            new(Outer, Hull.Waist, 3.4f),
            new(1.15f, Hull.Waist, 3.85f),
            new(0.7f, Hull.Waist, 4.05f),
            new(0.7f, 1.3f, 4.2f)
        );

    private static Collider[] TailPosts() =>
        [
            Box(new(-Outer, 0.7f, -4.05f), new(-0.85f, Hull.Waist, -3.4f)),
            Box(new(0.85f, 0.7f, -4.05f), new(Outer, Hull.Waist, -3.4f)),
            Box(new(-0.85f, Hull.Floor, -4), new(0.85f, 1.45f, -3.4f)),
        ];

    private static HullCollider Symmetric(params Vector3[] right) =>
        new([.. right, .. right.Select(point => point with { X = -point.X })]) { friction = 0.15f };
}
