/*
 * Fills a list of plantings, each a prop with its pose, tint and, for solid things, a radius, by
 * drawing from one seeded random sequence. Tile scatters trees, then rocks and shrubs, then ground
 * cover over jittered grids, while Bounds walks both edges of the land and closes a dead end. The
 * small helpers at the end share the same sequence, so adding, dropping or reordering a single
 * draw changes everything planted after it. The list is never cleared: a second call on the same
 * planter returns the earlier plantings too.
 */
namespace Tarnwick.Content.Scenes;

/// <summary>Decides what grows and lies where. The same land and seed always give the same scenery.</summary>
internal sealed class Planter(Terrain terrain, int seed)
{
    /// <summary>Nothing solid stands nearer the middle of the road.</summary>
    private const float Clearance = 6.5f;

    private static readonly Color[] Greens = [Color.Hex(0x8DBB4E), Color.Hex(0xA5C656), Color.Hex(0x76A84A)];
    private static readonly Color[] Golds =
    [
        Color.Hex(0xF5C23E),
        Color.Hex(0xF09A32),
        Color.Hex(0xF7D358),
        Color.Hex(0xDB6B2F),
    ];

    private readonly Random random = new(seed);
    private readonly List<Planting> planted = [];

    /// <summary>Everything that is scattered over one tile.</summary>
    public List<Planting> Tile(Vector3 corner)
    {
        Scatter(corner, 6, Tree);
        Scatter(corner, 5, RockOrShrub);
        Scatter(corner, 21, GroundCover);
        return planted;
    }

    /// <summary>Crags, thickets and boulders along the bounds, so that what stops the player can be seen.</summary>
    public List<Planting> Bounds()
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Starts empty on each side, or rails would run across the road from the last post of
            // the other side.
            Vector3? lastPost = null;
            foreach (var (along, flank, point) in terrain.Plan.Edge(side, 3.1f))
            {
                // A fence stands only where the land drops away. Elsewhere the last post is
                // forgotten, so that the next stretch of fence does not begin with rails across
                // the gap.
                lastPost = flank.Rise < 0 ? Fence(lastPost, terrain.Under(point).Position) : null;
                // Level and square to the road, pointing away from it on either side.
                var outward = Vector3.Cross(Vector3.Up, terrain.Road.Direction(along)) * side;
                var ground = terrain.Under(point + outward * random.Between(0.9f, 1.8f));
                // The order matters: a cliff wins even beside water or a drop, and only then are
                // wet ground and fenced drops left without boulder or shrub.
                if (flank.Cliff >= Flank.LowestCliff)
                    Cliff(point, outward, flank.Cliff);
                else if (ground.Dry < 0.4f || flank.Rise < 0)
                    continue;
                else if (Chance(BiomeAt(along).Rocks * 0.8f))
                    Boulder(ground.Position, random.Between(1, 1.9f), solid: false);
                else
                    Shrub(ground, BiomeAt(along), random.Between(1, 1.6f));
            }
        }
        if (terrain.Plan.HasDeadEnd)
            DeadEnd();
        return planted;
    }

    /// <summary>A rockslide over the road, with a thicket either side.</summary>
    private void DeadEnd()
    {
        for (var aside = -26f; aside < 42; aside += 2.2f)
        {
            // Falls from 1 in the middle of the road to 0 at 11 either side, where shrubs take
            // over. At 0.4 aside it is 0.96, which gives three rows of boulders; at 6.2 it is
            // 0.44, which gives two. Each row lies 2.4 further back and 1.2 higher.
            var heap = 1 - Math.Abs(aside) / 11;
            if (heap <= 0)
                Shrub(
                    terrain.Under(terrain.Point(random.Between(-2, -0.5f), aside)),
                    BiomeAt(0),
                    random.Between(1, 1.7f)
                );
            for (var row = 0; row < heap * 3; row++)
                Boulder(
                    terrain.Point(-1.5f - row * 2.4f, aside) + Vector3.Up * row * 1.2f,
                    random.Between(1.3f, 2.1f + row * 0.6f),
                    solid: false
                );
        }
    }

    private void Scatter(Vector3 corner, int across, Action<GroundPoint, Biome, float> plant)
    {
        for (var i = 0; i < across * across; i++)
        {
            // One point in each cell, kept a tenth of the cell off its sides, so that points of
            // neighbouring cells never touch yet show no grid.
            var cell = new Vector3(i % across + random.Between(0.1f, 0.9f), 0, i / across + random.Between(0.1f, 0.9f));
            var ground = terrain.Under(corner + cell * (Terrain.TileSize / across));
            var flank = terrain.Plan.FlankAt(ground.Along, ground.Aside);
            var beyond = Math.Abs(ground.Aside) - flank.Reach;
            // The first 8 beyond the edge of a cliff belong to the crags that Bounds puts there.
            var inCliff = flank.Cliff >= Flank.LowestCliff && beyond is > 0 and < 8;
            if (!inCliff && terrain.Plan.KeptBare?.Invoke(ground.Position) != true)
                plant(ground, BiomeAt(ground.Along), beyond);
        }
    }

    /// <summary>
    /// Trees further than 26 beyond the reach use their far mesh as the near one too, so each prop
    /// picked here must have a far mesh.
    /// </summary>
    private void Tree(GroundPoint ground, Biome biome, float beyond)
    {
        var at = ground.Position;
        var flank = terrain.Plan.FlankAt(ground.Along, ground.Aside);
        // Goes over from the floor's density to the slope's between 4 inside the floor's edge and
        // 6 outside it. Land behind the road's start counts wholly as slope.
        var onSlope = ground.Along < -8 ? 1 : Scalar.Fraction(-4, 6, Math.Abs(ground.Aside) - flank.Floor);
        var grove = Noise.Smooth(at.X / 34, at.Z / 34, 11);
        var density = float.Lerp(biome.FloorTrees, biome.SlopeTrees, onSlope) * (1 + grove * 0.7f);
        // A drop is left open for its view.
        if (flank.Rise < 0 && beyond < 22)
            return;
        // Nearly one tree in five is a sapling. The size also sets how much free ground the tree
        // needs.
        var size = biome.TreeSize * (Chance(0.18f) ? random.Between(0.4f, 0.65f) : random.Between(0.8f, 1.3f));
        if (!IsFree(ground, 1.7f * size) || !Chance(density * (beyond > 35 ? 0.6f : 0.9f)))
            return;

        var pose = Pose(at, new Vector3(size, size * random.Between(0.9f, 1.15f), size), lean: 3);
        // Only trees within the player's reach, or less than 1 beyond it, are solid; the rest get
        // a radius of 0.
        var girth = beyond < 1 ? 0.3f * size : 0;
        if (Chance(biome.Birches * (1 - 0.45f * onSlope + Noise.Smooth(at.X / 25, at.Z / 25, 12) * 0.6f)))
        {
            // Trunk and crown share one pose, so they stand and lean as one, and only the trunk is
            // solid.
            Plant(Trees.BirchTrunk, Color.White, girth * 0.7f);
            Plant(Pick(Trees.BirchCrowns), Leaves(biome), 0);
            return;
        }
        // Shifts the tint between warm and cold: at 0.16 red becomes 1.16 and blue 0.90, before
        // the shading.
        var warmth = random.Between(-0.14f, 0.16f);
        var tint = new Color(1 + warmth, 1 + warmth * 0.4f, 1 - warmth * 0.6f).Shaded(random.Between(0.85f, 1.15f));
        Plant(Pick(beyond < 6 && Chance(biome.FloorTrees * 0.6f) ? Trees.TallPines : Trees.Pines), tint, girth);

        // Nobody comes close to the trees high on the slopes.
        void Plant(Prop prop, Color color, float radius) =>
            planted.Add(new(beyond > 26 ? prop with { Near = prop.Far! } : prop, pose, color, Layers.Tree, radius, 5));
    }

    private void RockOrShrub(GroundPoint ground, Biome biome, float beyond)
    {
        var slope = terrain.SlopeAt(ground.Position);
        // Steep faces out of reach are broken up with crags. Their height grows with the slope,
        // and 0.65 of it is taken off the position to root them: at slope 1.2 and a factor of 1
        // that is 8.2 of 12.6.
        if (slope > 1.15f && beyond > 6 && ground.Dry > 0)
        {
            var size = new Vector3(4.5f, 9 + slope * 3, 4.5f) * random.Between(0.7f, 1.2f);
            planted.Add(
                new(Pick(Rocks.Crags), Pose(ground.Position - Vector3.Up * size.Y * 0.65f, size, lean: 5), Color.White)
            );
        }
        else if (ground.Dry is > -0.5f and < 0.9f && Math.Abs(ground.Aside) > Clearance + 1 && Chance(0.6f))
            Boulder(ground.Position, random.Between(0.4f, 1), solid: beyond < 1);
        else if (Chance(biome.Rocks * (beyond > 20 ? 0.15f : 0.4f)))
        {
            // Rocks more than 6 beyond the reach are all doubled in size, nearer ones only now and
            // then. If the spot is not free nothing is planted, as the chain does not go on to a
            // shrub.
            var size = random.Between(0.5f, 1.3f) * (beyond > 6 || Chance(0.15f) ? 2 : 1);
            if (IsFree(ground, size))
                Boulder(ground.Position, size, solid: beyond < size);
        }
        else if (beyond > 14 || !IsFree(ground, 1))
            return;
        else if (Chance(0.22f))
            Shrub(ground, biome, random.Between(0.45f, 0.95f));
        else if (Chance(biome.Undergrowth * 0.14f))
            planted.Add(
                new(
                    Plants.Stump,
                    Pose(ground.Position, Vector3.One),
                    Color.White,
                    Layers.Tree,
                    beyond < 0 ? 0.35f : 0,
                    0.5f
                )
            );
    }

    private void GroundCover(GroundPoint ground, Biome biome, float beyond)
    {
        var (at, distance) = (ground.Position, Math.Abs(ground.Aside));
        var steep = terrain.SlopeAt(at) > 0.8f;
        if (steep && ground.Dry < 1.6f && distance > Clearance && Chance(0.55f))
            Boulder(at, random.Between(0.6f, 1.3f), solid: false);
        // Steep ground ends here, whether or not it got a boulder, so no plants grow on it.
        if (steep || beyond > 5 || ground.Dry < -0.25f)
            return;
        // One smooth field steers several plants: reeds and flowers grow where it is high, ferns
        // where it is low.
        var bloom = Noise.Smooth(at.X / 7, at.Z / 7, 13);
        if (ground.Dry < 0.4f)
        {
            if (bloom > 0 && distance > Clearance)
                Cover(Plants.Reeds, at, random.Between(0.7f, 1.2f), Color.White);
        }
        else if (distance > Road.HalfWidth + 1 && ground.Bare < 0 && ground.Wear < -0.2f && Chance(0.4f))
            Weeds(at, biome);
        else if (distance < Road.HalfWidth || ground.Bare < 0.2f)
        {
            // On the road the count starts at 2, which leaves one try; elsewhere there are up to
            // three, each only after the last succeeded, so three pebbles come up in 6.4% of
            // cases.
            for (var i = distance < Road.HalfWidth ? 2 : 0; i < 3 && Chance(0.4f); i++)
                Cover(
                    Rocks.Pebble,
                    Near(at, 0.3f),
                    random.Between(0.04f, 0.11f),
                    Color.Hex(0xFFEAD0).Shaded(random.Between(0.85f, 1.3f))
                );
        }
        else if (terrain.DistanceToClearing(at) < -1 && Chance(0.7f))
            return;
        else if (Chance(biome.Flowers * (bloom + 0.15f)))
        {
            // The position is rounded to blocks of 9, so all flowers of a block are of one kind.
            // Adding 1 keeps the index from going negative as long as the noise is not below -1.
            var kind = Plants.Flowers[
                (int)((Noise.At((int)(at.X / 9), (int)(at.Z / 9)) + 1) * 50) % Plants.Flowers.Length
            ];
            for (var i = 0; i < 4; i++)
                Cover(kind, Near(at, 0.5f), random.Between(0.75f, 1.25f), Color.White);
        }
        else if (distance > 5 && Chance(biome.Undergrowth * (0.1f - bloom * 0.3f)))
            Cover(Plants.Fern, at, random.Between(0.7f, 1.3f), Leaves(biome).Shaded(0.8f));
        else if (Chance(biome.Rocks * 0.1f))
            Cover(Rocks.Pebble, at, random.Between(0.12f, 0.4f), Color.White);
        else if (Chance(distance < 8 ? 0.95f : 0.5f))
            Grass(at, biome, tufts: distance < 6 ? 3 : 1, size: 1);
    }

    private void Weeds(Vector3 at, Biome biome)
    {
        Grass(at, biome, tufts: 4, size: 0.7f);
        // The mark is flat and would cut into ground that slopes.
        if (terrain.SlopeAt(at) < 0.01f)
            planted.Add(
                new(
                    Pick(Marks.Weeds),
                    Pose(at, new(random.Between(0.5f, 1), 1, random.Between(0.5f, 1))),
                    Color.Lerp(biome.Dirt, biome.Grass, 0.55f)
                )
            );
    }

    private void Grass(Vector3 at, Biome biome, int tufts, float size)
    {
        var green = biome.GrassAt(random.NextSingle()).Shaded(random.Between(0.85f, 1.22f));
        for (var i = 0; i < tufts; i++)
            Cover(Pick(Plants.Tufts), Near(at, 0.35f), size * random.Between(0.7f, 1.35f), green);
    }

    private Vector3 Fence(Vector3? lastPost, Vector3 post)
    {
        planted.Add(new(Fences.Post, Pose(post, Vector3.One, lean: 3), Color.White));
        // Subtracting from a missing post gives null, so the first post of a stretch gets no
        // rails.
        if (post - lastPost is { } span)
        {
            var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(span));
            // The rails are stretched along their own Z by the distance between the posts, then
            // turned and moved to the earlier post. Scaling after the turn would skew them.
            var pose = Matrix4x4.CreateScale(1, 1, span.Length()) * turn * Matrix4x4.CreateTranslation(post - span);
            planted.Add(new(Fences.Rails, pose, Color.White));
        }
        return post;
    }

    private void Cliff(Vector3 foot, Vector3 outward, float height)
    {
        var swell = Noise.Smooth(foot.X / 11, foot.Z / 11, 14);
        var shade = Color.Lerp(
            new(0.86f, 0.92f, 1),
            new(1.08f, 1.02f, 0.95f),
            0.5f + swell * 0.4f + random.Between(-0.25f, 0.25f)
        );
        // Height of the front crag, kept because the shrub below sits on top of it. The crag
        // behind is taller: a height of 10 with no swell and a draw of 1.1 gives 13.
        var ledge = height * (random.Between(0.3f, 0.75f) + swell * 0.2f);
        Crag(random.Between(2.3f, 3), 0, ledge);
        Crag(random.Between(3, 3.8f), 2.4f, height * (random.Between(1.05f, 1.3f) + Math.Max(swell, 0) * 0.35f) + 2);
        if (Chance(0.4f))
            Cover(
                Pick(Plants.Shrubs),
                foot + outward * 1.9f + Vector3.Up * (ledge - 0.3f),
                random.Between(0.7f, 1.1f),
                Pick(Greens).Shaded(0.75f)
            );
        if (Chance(0.5f))
            Boulder(terrain.Under(foot + outward * 0.7f).Position, random.Between(0.5f, 0.9f), solid: false);

        void Crag(float radius, float setBack, float tall)
        {
            // Set back by its own radius, so that a wide crag does not bulge over the foot line.
            // It is sunk by 2 and made 2 taller, which leaves its top where it was.
            var at = foot + outward * (radius + setBack) - Vector3.Up * 2;
            planted.Add(new(Pick(Rocks.Crags), Pose(at, new Vector3(radius, tall + 2, radius), lean: 2), shade));
        }
    }

    private void Boulder(Vector3 at, float size, bool solid)
    {
        var pose = Pose(at, new Vector3(1, random.Between(0.8f, 1.3f), random.Between(0.8f, 1)) * size, lean: 10);
        var tint = new Color(1.05f, 1.02f, 1).Shaded(random.Between(0.9f, 1.15f));
        planted.Add(new(Pick(Rocks.Boulders), pose, tint, Layers.Rock, solid ? size * 0.85f : 0, size * 0.8f));
    }

    private void Shrub(GroundPoint ground, Biome biome, float size) =>
        Cover(Pick(Plants.Shrubs), ground.Position, size, Leaves(biome).Shaded(0.78f));

    private void Cover(Prop prop, Vector3 at, float size, Color tint) =>
        planted.Add(new(prop, Pose(at, new Vector3(size), lean: 6), tint));

    /// <summary>
    /// Tests road, water, bare earth, clearings and slope, but not other plantings, which may
    /// overlap. A radius of 1.7 needs more than 8.2 from the road's middle, unless the spot is more
    /// than 10 behind the road's start.
    /// </summary>
    private bool IsFree(GroundPoint ground, float radius) =>
        (Math.Abs(ground.Aside) > Clearance + radius || ground.Along < -10)
        && ground.Dry > 0.6f
        && ground.Bare > radius + 0.5f
        && terrain.DistanceToClearing(ground.Position) > radius
        && terrain.SlopeAt(ground.Position) < 1.5f;

    private Biome BiomeAt(float along)
    {
        // Biomes mingle plant by plant instead of blending: at 0.25 about a quarter of the calls
        // give the next one. Two calls for the same place may differ.
        var (from, to, blend) = terrain.Plan.Between(along);
        return Chance(blend) ? to.Biome : from.Biome;
    }

    private Color Leaves(Biome biome) => Pick(Chance(biome.Turned * 0.92f) ? Golds : Greens);

    /// <summary>
    /// Picks from a square, not a circle, and drops the result onto the ground again, as the height
    /// may differ there.
    /// </summary>
    private Vector3 Near(Vector3 at, float reach) =>
        terrain.Under(at + new Vector3(random.Between(-reach, reach), 0, random.Between(-reach, reach))).Position;

    /// <summary>
    /// Scales first, so that the size follows the prop's own axes, then leans and turns it, then
    /// moves it. Both angles are drawn even when the lean is 0.
    /// </summary>
    private Matrix4x4 Pose(Vector3 at, Vector3 scale, float lean = 0) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(random.Between(-lean, lean), random.Between(0, 360), 0))
        * Matrix4x4.CreateTranslation(at);

    /// <summary>
    /// Odds of 0 or less never succeed and odds of 1 or more always do, so callers may pass sums
    /// that leave that range.
    /// </summary>
    private bool Chance(float odds) => random.NextSingle() < odds;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
