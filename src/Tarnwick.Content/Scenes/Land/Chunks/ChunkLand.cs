namespace Tarnwick.Content.Scenes;

/// <summary>
/// The land of one chunk of the endless road. It starts at its own origin and ends straight ahead at the same height,
/// in the same pass as the valley does, so any chunk joins any other.
/// </summary>
public sealed class ChunkLand
{
    /// <summary>From start to end, as the crow flies.</summary>
    public const float Span = 6 * Terrain.TileSize;

    /// <summary>How far along the road <see cref="Blocker"/> lies.</summary>
    public const float BlockerAlong = 4;

    /// <summary>Where a wall crosses the land, with a gap at the road for a fallen log to close.</summary>
    public const float LogAlong = 150;

    private static readonly Lazy<Mesh> Rockslide = new(() =>
    {
        var slide = new Shape();
        for (var i = 0; i < 25; i++)
        {
            var (row, size) = (i / 14, 1.9f + Noise.At(i, 0) * 0.6f);
            var across = row == 0 ? i * 2.7f - 17.5f : (i - 14) * 3.1f - 15.5f;
            var at = new Vector3(
                across,
                row * 1.2f + Math.Max(Math.Abs(across) - 8, 0) * 0.35f,
                Noise.At(i, 1) * 0.6f - row * 1.5f
            );
            slide.Add(Rocks.Boulder(i).Scaled(size, size * 1.25f, size).Turned(0, i * 47, 0).Moved(at));
        }
        return slide.ToMesh();
    });

    private readonly Lazy<Terrain> ground;
    private readonly Lazy<Scenery> scenery;
    private readonly Lazy<FieldWall> wall;

    /// <param name="swing">The heading of its bends, out, back and out again; negative goes left first.</param>
    /// <param name="rise">The height of its brow halfway.</param>
    /// <param name="middle">What lies between the passes at its ends.</param>
    /// <param name="lake">Its water, if any, laid out along its road.</param>
    public ChunkLand(string name, float swing, float rise, Stretch[] middle, Func<Road, Waterway>? lake = null)
    {
        Name = name;
        ground = new(() =>
        {
            var road = new Road(
                [(0, 0), (10, 0), (44, swing), (62, swing), (128, -swing), (146, -swing), (180, 0)],
                [(0, 0), (14, 0), (80, rise), (110, rise), (176, 0)]
            );
            var plan = new LandPlan(road, [Stretch.Join(0), .. middle, Stretch.Join(road.AlongAtZ(Span))])
            {
                Seed = name.Sum(letter => letter),
                Waters = lake is null ? [] : [lake(road)],
            };
            return new Terrain(plan);
        });
        scenery = new(() => new Scenery(Ground));
        wall = new(() => new FieldWall(Ground, LogAlong));
    }

    public string Name { get; }

    /// <summary>Its road, its end and its heights, all in the chunk's own space.</summary>
    public Terrain Ground => ground.Value;

    /// <summary>Open ground beside the road, in sight of it.</summary>
    public IReadOnlyList<(float Along, float Aside)> BearSpots { get; } = [(100, 5), (134, -5)];

    /// <summary>Places on the verges that scenery keeps clear of.</summary>
    public IReadOnlyList<(float Along, float Aside)> PickupSpots { get; } =
    [
        (30, 4.4f),
        (46, -4.6f),
        (60, 4.8f),
        (64, -4.3f),
        (84, -4.7f),
        (96, -4.4f),
        (112, 4.5f),
        (126, -4.8f),
        (138, 4.3f),
        (142, 4.9f),
        (168, 4.6f),
        (178, -4.4f),
    ];

    /// <summary>A new copy of the ground, scenery and bounds.</summary>
    public SceneObject Build()
    {
        var land = scenery.Value.Build(Name);
        land.Add(wall.Value.Build());
        return land;
    }

    /// <summary>Fallen boulders that close the pass from side to side, in place at the entrance.</summary>
    public SceneObject Blocker() =>
        Ground.Place(
            new SceneObject("Rockslide")
            {
                Layer = Layers.Rock,
                Components = [new MeshView(Rockslide.Value), new BoxCollider { size = new Vector3(44, 30, 3.6f) }],
            },
            BlockerAlong
        );
}
