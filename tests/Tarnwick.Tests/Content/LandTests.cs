/*
 * Checks the valley and the chunk lands by sampling heights, by flooding a grid of walkable cells,
 * and by steering a bot with a player's controls. Lay and WalkerAt build the land and run frames
 * before physics is queried or anyone walks. SolidGroundAt and IsBlocked ask the physics what is
 * there, and the answers are held against the heights that the road and terrain report. Roam joins
 * these into the set of cells a walker can reach, which CellOf lets a test look up by position.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The ground of the valley and of the chunks: drivable, solid and closed in.</summary>
public sealed class LandTests : EngineTest
{
    /// <summary>
    /// Side of a grid cell, and so the length of one step in Roam, whose climb limit scales with
    /// it.
    /// </summary>
    private const float Stride = 0.7f;

    public static TheoryData<string> Lands => ["Valley", .. ChunkLands.All.Select(land => land.Name)];

    [Theory]
    [MemberData(nameof(Lands))]
    public void The_road_is_smooth_clear_and_gentle_enough_for_the_van(string name)
    {
        var ground = Lay(name);
        var road = ground.Road;
        // Stops one unit short of the end because each pass also samples the road at along + 1.
        for (var along = 5f; along < ground.Plan.Length - 1; along += 0.9f)
        {
            if (name == "Valley" && Math.Abs(along - Valley.Bridge) < Valley.BridgeGap / 2)
                continue;
            var washedOut = name == "Valley" && along is > Valley.WashoutFoot - 2 and < Valley.WashoutTop + 2;
            // The heights are one unit apart, so the bound is a gradient: 12 per cent up or down,
            // with climbs of up to 66 per cent allowed at the washout alone.
            Assert.InRange(road.Point(along + 1).Y - road.Point(along).Y, -0.12f, washedOut ? 0.66f : 0.12f);
            var turn = float.DegreesToRadians(Scalar.Turn(road.Heading(along), road.Heading(along + 1)));
            // At most 1/45 radian of turn per unit of road means no bend tighter than a radius of
            // 45.
            Assert.InRange(turn, -1 / 45f, 1 / 45f);
            foreach (var aside in (float[])[-3, 0, 3])
            {
                var point = road.Point(along, aside);
                // Where the ray finds no ground, NaN fails the comparison, since no height is
                // within a tolerance of it.
                Assert.Equal(point.Y, SolidGroundAt(point) ?? float.NaN, tolerance: washedOut ? 0.06f : 0.025f);
                // The sphere spans 0.5 to 2.5 above the road, so low bumps do not count as
                // blocking the van.
                Assert.False(IsBlocked(point + Vector3.Up * 1.5f, 1), $"Blocked at {along}, {aside}");
            }
        }
    }

    [Fact]
    public void Things_stand_on_the_ground_that_is_drawn_and_collided_with()
    {
        var ground = Lay("Valley");
        // Lay adds the land last, so the final child of Root is the valley; its tiles are told
        // apart by their height field colliders.
        var tiles = Root.Children[^1].Children.Where(tile => tile.Get<HeightFieldCollider>() is not null);
        foreach (var drawn in tiles.Select(tile => tile.Get<MeshView>()!.mesh))
        {
            // Samples one triangle in eleven. The step must stay a multiple of three, or a slice
            // would mix the corners of two triangles.
            for (var i = 0; i < drawn.Vertices.Length; i += 33)
            {
                var face = drawn.Vertices.Slice(i, 3);
                // Mesh positions are taken as world positions without a transform, so this holds
                // only while the tiles lie unmoved at the origin.
                var middle = (face[0].Position + face[1].Position + face[2].Position) / 3;
                Assert.Equal(middle.Y, ground.HeightAt(middle), tolerance: 0.01f);
                Assert.Equal(middle.Y, SolidGroundAt(middle) ?? float.NaN, tolerance: 0.01f);
            }
        }
    }

    [Fact]
    public void Every_site_is_flat_and_clear()
    {
        Lay("Valley");
        Assert.All(
            Sites.All,
            site =>
            {
                var middle = Valley.Point(site.Along, site.Aside);
                for (var degrees = 0; degrees < 360; degrees += 20)
                {
                    // The spokes end one unit inside the site's radius, so its very edge may
                    // already slope.
                    var spoke = Quaternion.Euler(0, degrees, 0) * Vector3.Forward * (site.Radius - 1);
                    var rim = Valley.Place(new SceneObject(), site, spoke.Z, spoke.X).Position;
                    Assert.Equal(middle.Y, rim.Y, tolerance: 0.2f);
                    Assert.False(IsBlocked(rim + Vector3.Up, 0.5f));
                }
            }
        );
    }

    [Fact]
    public void A_walker_reaches_every_site_but_crosses_the_river_only_by_the_bridge()
    {
        var ground = Lay("Valley");
        // Roam limits climbs but not drops, so where it starts matters: the river bed must lead to
        // the sites before the bridge and to none beyond it, which the far bank must reach
        // instead.
        var fromTheRiverBed = Roam(ground, Valley.Bridge);
        var fromTheFarBank = Roam(ground, Valley.Bridge + 10);

        Assert.All(
            Sites.All,
            site =>
            {
                var cell = CellOf(Valley.Point(site.Along, site.Aside));
                Assert.Equal(site.Along < Valley.Bridge, fromTheRiverBed.Contains(cell));
                Assert.True(site.Along < Valley.Bridge || fromTheFarBank.Contains(cell));
            }
        );
        foreach (var cut in (float[])[Valley.PineCut, Valley.GateCut, Valley.WashoutFoot])
        {
            var middle = CellOf(Valley.Point(cut));
            // Counts the reached cells in the row across the cut: at 0.7 each, a width of 7 to 10
            // is 10 to 14 cells.
            Assert.InRange(fromTheFarBank.Union(fromTheRiverBed).Count(cell => cell.Z == middle.Z) * Stride, 7, 10);
        }
    }

    [Fact]
    public void Every_chunk_keeps_a_walker_in_and_its_blocker_closes_the_way_back()
    {
        foreach (var land in ChunkLands.All)
        {
            var laid = Root.Add(land.Build());
            // As a child of the land, the blocker goes with it in Destroy, before the next chunk
            // is built in the same place.
            laid.Add(land.Blocker());
            Frames();
            var reached = Roam(land.Ground, 20);
            Assert.True(reached.Min(cell => cell.Z) * Stride > ChunkLand.BlockerAlong, land.Name);
            foreach (var (along, aside) in land.PickupSpots.Concat(land.BearSpots))
                Assert.Contains(CellOf(land.Ground.Point(along, aside)), reached);
            laid.Destroy();
        }
    }

    [Fact]
    public void Every_chunk_begins_and_ends_as_the_valley_ends()
    {
        foreach (var ground in ChunkLands.All.Select(land => land.Ground))
        {
            Assert.Equal(0, Vector3.Distance(ground.End, Vector3.Forward * ChunkLand.Span), tolerance: 0.01f);
            for (var across = -90f; across <= 90; across += 0.9f)
            {
                var side = Vector3.Right * across;
                // The valley's profile is taken relative to its end but the chunk's is not, so a
                // chunk must begin and end at height zero.
                var pass = Valley.Ground.HeightAt(Valley.Ground.End + side) - Valley.Ground.End.Y;
                Assert.Equal(pass, ground.HeightAt(side), tolerance: 0.01f);
                Assert.Equal(pass, ground.HeightAt(ground.End + side), tolerance: 0.01f);
            }
        }
    }

    [Fact]
    public void The_player_climbs_the_lookout()
    {
        var bot = WalkerAt(Valley.Point(Sites.Lookout.Along));
        var lookout = Root.Find("Lookout");
        // Relies on the lookout's first child being the thing to climb.
        bot.Climb(lookout.Children[0]);
        Assert.Equal(lookout.Position.Y + Lookout.DeckHeight, bot.Feet.Y, tolerance: 0.05f);
    }

    [Fact]
    public void The_player_walks_out_of_the_river()
    {
        var bot = WalkerAt(Valley.Point(Valley.Bridge));
        bot.WalkTo(Valley.Point(Valley.Bridge, -24));
        bot.WalkTo(Valley.Point(Valley.Bridge - 16));
        // The walk ends 16 short of the bridge, yet is held against the road's height at the
        // bridge, so the road must be level in between.
        Assert.Equal(Valley.Road.Point(Valley.Bridge).Y, bot.Feet.Y, tolerance: 0.05f);
    }

    /// <param name="along">From the middle of the bridge, where the walk begins; on the road, or down in the river.</param>
    [Theory]
    [InlineData(-9, 4.1f, 0)]
    [InlineData(-9, -4.1f, 15)]
    [InlineData(-1, 0, 0)]
    [InlineData(-2, -5, 0)]
    [InlineData(3, 6, 0)]
    public void Whoever_falls_into_the_river_by_the_bridge_climbs_out_near_where_they_fell(
        float along,
        float aside,
        float yaw
    )
    {
        var bot = WalkerAt(Valley.Road.Point(Valley.Bridge + along, aside));
        Root.Add(Landmarks.Build());
        bot.Player.SetPositionAndRotation(bot.Feet, new(0, Valley.Road.Heading(Valley.Bridge) + yaw));
        bot.Hands.Walk(Vector2.UnitY);
        // Being 2.5 below the road counts as fallen; a walker who stays up fails here after four
        // seconds.
        bot.WaitUntil(() => bot.Feet.Y < Valley.Road.Point(Valley.Bridge).Y - 2.5f, "the fall", seconds: 4);
        bot.Hands.Walk(Vector2.Zero);
        bot.Seconds(1);

        // Out is back up at the road's height, on whichever side.
        var (fell, road) = (bot.Feet, Valley.Road.Point(Valley.Bridge - 10));
        // The clock starts after the fall and a second's rest, so the eight seconds cover only the
        // climb out.
        var before = bot.PlayedSeconds;
        bot.WalkUntil(road, (feet, _) => feet.Y > road.Y - 0.1f, "the bank's top");
        Assert.InRange((bot.Feet - fell).Flat.Length(), 0, 10);
        Assert.InRange(bot.PlayedSeconds - before, 0, 8);
    }

    /// <param name="yaw">Degrees off the way back over the bridge, away from the road.</param>
    [Theory]
    [InlineData(3.8f, 0)]
    [InlineData(-3.8f, 0)]
    [InlineData(4.3f, 0)]
    [InlineData(5, 10)]
    [InlineData(-5, -10)]
    public void Nobody_steps_off_the_far_end_of_the_bridge_into_the_river(float aside, float yaw)
    {
        var bot = WalkerAt(Valley.Road.Point(Valley.Bridge + 11, aside));
        Root.Add(Landmarks.Build());
        bot.Player.SetPositionAndRotation(
            bot.Feet,
            new(0, Valley.Road.Heading(Valley.Bridge) + 180 + Math.Sign(aside) * -yaw)
        );
        bot.Hands.Walk(Vector2.UnitY);
        bot.Seconds(4);
        // Half a unit of drop is allowed, so stepping off a kerb passes but a fall does not.
        Assert.True(
            bot.Feet.Y > Valley.Road.Point(Valley.Bridge).Y - 0.5f,
            $"Fell in at {Valley.Road.Nearest(bot.Feet)}"
        );
    }

    [Fact]
    public void The_player_walks_up_the_washout()
    {
        var bot = WalkerAt(Valley.Point(Valley.WashoutFoot));
        bot.WalkTo(Valley.Point(Valley.WashoutTop + 2));
        Assert.Equal(Valley.Point(Valley.WashoutFoot).Y + Valley.WashoutHeight, bot.Feet.Y, tolerance: 0.1f);
    }

    /// <summary>
    /// Rounds to the nearest cell, whose centre is its index times Stride: X = 1.0 gives 1.43, so
    /// cell 1, centred at 0.7.
    /// </summary>
    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / Stride), (int)MathF.Round(point.Z / Stride));

    /// <summary>
    /// Any name that is no chunk's yields the valley.
    /// </summary>
    private Terrain Lay(string name)
    {
        var chunk = ChunkLands.All.FirstOrDefault(land => land.Name == name);
        Root.Add(chunk?.Build() ?? ValleyLand.Build());
        Frames();
        return chunk?.Ground ?? Valley.Ground;
    }

    private Bot WalkerAt(Vector3 feet)
    {
        Lay("Valley");
        var ui = new MapCanvas();
        Root.Add(PlayerRig.Build(feet, 0, ui)).Add(ui.Canvas.Owner);
        return new Bot(Engine);
    }

    /// <summary>
    /// The ray starts 2 above the point and is 4 long, so ground more than 2 above or below it
    /// gives null.
    /// </summary>
    private float? SolidGroundAt(Vector3 point) =>
        Engine.Physics.CastRay(new Ray(point + Vector3.Up * 2, -Vector3.Up), 4, LayerSet.Of(Layers.Ground), out var hit)
            ? hit.Point.Y
            : null;

    /// <summary>
    /// Ground is left out of the layers, or the land itself would block. One slot is enough, as
    /// only none or some matters.
    /// </summary>
    private bool IsBlocked(Vector3 centre, float radius) =>
        Engine.Physics.CollidersWithin(
            centre,
            radius,
            LayerSet.Of(Layers.Default, Layers.Tree, Layers.Rock),
            new Collider[1]
        ) > 0;

    /// <summary>Everywhere that a walker can get to short of the land's end, none of which may lack ground.</summary>
    private HashSet<(int X, int Z)> Roam(Terrain ground, float along)
    {
        HashSet<(int X, int Z)> reached = [CellOf(ground.Point(along))];
        Queue<(int X, int Z)> open = new(reached);
        while (open.TryDequeue(out var cell))
        {
            var here = Foot(cell);
            // Checked for each cell taken from the queue, so a gap in the land's sides shows up as
            // a cell without ground.
            Assert.True(SolidGroundAt(here) is not null, $"No ground at {ground.Road.Nearest(here)}");
            foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var next = (cell.X + x, cell.Z + z);
                if (reached.Contains(next))
                    continue;
                var there = Foot(next);
                // A step may rise by less than 0.56 and fall by any amount. The sphere spans 0.24
                // to 0.96 above the foot, so lower things do not block. A refused cell stays
                // unmarked, since another neighbour may offer a gentler climb.
                if (
                    there.Z < ground.End.Z - 1
                    && there.Y - here.Y < Stride * 0.8f
                    && !IsBlocked(there + Vector3.Up * 0.6f, 0.36f)
                )
                {
                    reached.Add(next);
                    open.Enqueue(next);
                }
            }
        }
        return reached;

        Vector3 Foot((int X, int Z) cell) => ground.Under(new Vector3(cell.X, 0, cell.Z) * Stride).Position;
    }
}
