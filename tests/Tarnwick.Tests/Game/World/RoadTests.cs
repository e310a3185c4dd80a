/*
 * Lays road from two small templates and checks which chunks stand, how they join, what entering
 * pays and what a reset or a saved game does to them. The constructor sets up the managers, the
 * generator and a first chunk that belongs to the scene; entering that chunk starts the laying.
 * Laid lists the running chunks the generator added, in order of level, and most checks read it.
 * Chunk builds the pieces, each with one spawn point for wood, so items can be counted against
 * chunks.
 */
namespace Tarnwick.Tests;

/// <summary>Laying and taking up the endless road.</summary>
public sealed class RoadTests : EngineTest
{
    private static readonly Template Straight = new(() => Chunk(turn: 0));
    private static readonly Template Corner = new(() => Chunk(turn: 90));

    private readonly MapGenerator generator = new()
    {
        map_blueprint = [new() { map_no = 7, map_template = Straight }, new() { map_no = 1, map_template = Corner }],
    };
    private readonly MapChunk sceneChunk = Straight.Build().Require<MapChunk>();

    public RoadTests()
    {
        Root.Add(Managers.Lasting());
        Spawn(new ScoreManager());
        Spawn(new CashAndEnergyManager());
        Spawn(new CollectablesSpawner());
        Spawn(new MessageManager());
        // The generator needs the scene chunk's end as its starting point before it is spawned,
        // and the chunk joins the tree last, when the managers and the generator are already
        // there.
        generator.firstChunkSpawnPoint = sceneChunk.endPoint;
        Spawn(generator);
        Root.Add(sceneChunk.Owner);
        Frames();
    }

    /// <summary>
    /// The list is worked out afresh at each reading, so Laid[^1] means another chunk once laying
    /// has gone on. Keep a chunk in a local if it is needed after that.
    /// </summary>
    private List<MapChunk> Laid =>
        [
            .. Root.AllBelow<MapChunk>()
                .Where(chunk => chunk.IsRunning && chunk != sceneChunk)
                .OrderBy(chunk => chunk.level_no),
        ];

    [Fact]
    public void Road_grows_ahead_end_to_end_and_is_taken_up_two_behind()
    {
        sceneChunk.TestEnter();
        Assert.Equal(90, Laid[0].endPoint.Angles.Y, 0.01f);
        // The first laid chunk has its entrance blocked by the rock; those laid later must have it
        // off.
        Assert.True(Laid[0].entranceBlockerRock.IsOn);

        for (var n = 1; n <= 8; n++)
        {
            var entered = Laid[^1];
            entered.TestEnter();
            entered.TestExit();

            // Entering chunk n leaves the one behind, n itself and the one ahead: n = 1 gives 1
            // and 2, since 0 is filtered out, and n = 8 gives 7, 8 and 9.
            Assert.Equal(Enumerable.Range(n - 1, 3).Where(number => number > 0), Laid.Select(chunk => chunk.level_no));
            Assert.True(Vector3.Distance(entered.EndPosition, Laid[^1].startPoint.Position) < 1e-3f);
            Assert.False(Laid[^1].entranceBlockerRock.IsOn || Laid[^1].enterMapChunkTrigger.hasTriggered);
            Assert.Equal(n, SaveController.Instance!.GamePlayUnlocked.career_level);
            // Each laid chunk brings one item and the scene chunk none, so equal counts show that
            // items go when their chunk is taken up.
            Assert.Equal(Laid.Count, Root.AllBelow<Collectable>().Count(item => item.IsRunning));
        }
    }

    [Fact]
    public void Only_the_van_is_paid_for_entering_and_only_once_even_when_nothing_can_be_laid()
    {
        // An entry without a template gives the generator nothing to lay, while the payment for
        // entering must still be made.
        generator.map_blueprint = [new()];
        var cash = CashAndEnergyManager.Instance!.Cash;
        var traveller = Root.Add(
            new SceneObject { Tag = Tags.Player }.With(new BoxCollider(), new Body { isKinematic = true })
        );
        Frames(2);
        Assert.Equal(cash, CashAndEnergyManager.Instance.Cash);

        traveller.Tag = Tags.CamperVan;
        // Switching the traveller off and on makes it enter the scene chunk's trigger anew under
        // the van's tag. It enters twice, but only the first may pay: 5 cash and 10 experience.
        foreach (var isOn in new[] { false, true, false, true })
        {
            traveller.IsOn = isOn;
            Frames(2);
        }

        Assert.Equal(cash + 5, CashAndEnergyManager.Instance.Cash);
        Assert.Equal(10, SaveController.Instance!.Progression.XpScore);
        Assert.Empty(Laid);
    }

    [Fact]
    public void A_whole_map_is_laid_from_the_stored_level_with_its_first_chunk_already_entered()
    {
        SaveController.Instance!.GamePlayUnlocked.career_level = 7;
        generator.numberOfChunks = 3;
        generator.GenerateMap();

        // In the growth test the first laid chunk is the corner, ending at 90. With level 7 stored
        // it is the straight one, ending at 0, so the starting piece follows the stored level.
        Assert.Equal([0, 90, 90], Laid.Select(chunk => MathF.Round(chunk.endPoint.Angles.Y)));
        Assert.Equal([true, false, false], Laid.Select(chunk => chunk.enterMapChunkTrigger.hasTriggered));
    }

    [Fact]
    public void Rocks_close_the_way_back_only_once_player_and_van_are_both_well_past()
    {
        var garage = Root.Add(Garage.Build()).RequireBelow<VehicleManager>();
        garage.SpawnVehicleAtPosition(new Vector3(20, 0, 30), Quaternion.Identity);
        var eyes = Spawn(new Camera()).Owner;
        var rocks = Spawn(new RockslideBehind { rocks = Root.Add(new SceneObject()) }).rocks;
        bool IsClosedWith(float player, float van)
        {
            eyes.Position = new Vector3(0, 0, player);
            garage.MoveActiveVehicleToPosition(new Vector3(20, 0, van));
            Frames(2);
            return rocks.IsOn;
        }

        // The camera's position stands for the player's. The case that closes the way comes last,
        // so the two open ones cannot inherit its rocks.
        Assert.False(IsClosedWith(player: 70, van: 30));
        Assert.False(IsClosedWith(player: 30, van: 70));
        Assert.True(IsClosedWith(player: 70, van: 70));
    }

    [Fact]
    public void Item_picked_up_and_reused_elsewhere_outlives_its_first_chunk()
    {
        sceneChunk.TestEnter();
        var item = Root.AllBelow<Collectable>().Single();
        item.Interact(InteractType.Tap);
        Seconds(1);
        // The wait gives the collected item time to return to the pool. Getting the same object
        // back proves it now has a new user, although the chunk that first spawned it is still
        // standing.
        Assert.Same(item.Owner, Engine.Pool.Take(Pickups.Of(ResourceType.Wood), default, Quaternion.Identity));

        // The reset takes up that chunk, and must leave alone an item that is no longer the
        // chunk's own.
        generator.ResetGenerator();

        Assert.True(item.Owner.IsActive);
        Assert.Empty(Laid);
    }

    [Theory]
    [InlineData(-50, -60, -50, -60)]
    [InlineData(900, 900, -9, -8)]
    [InlineData(30, -60, -9, -60)]
    public void Game_saved_out_on_the_road_resumes_at_its_start(
        float player,
        float van,
        float playerAfter,
        float vanAfter
    )
    {
        var state = new GameSaveData();
        (state.player.position.Z, state.vehicle.position.Z) = (player, van);
        // The collectable lies where the player was saved, so it has to move along with the
        // player, to within 1.5 units.
        state.defaultCollectables = [new() { position = state.player.position }];

        new RoadEnds
        {
            firstChunk = sceneChunk,
            playerStart = new SceneObject().At(new Vector3(0, 0, -9)),
            vehicleStart = new SceneObject().At(new Vector3(0, 0, -8)),
            barrier = new SceneObject(),
        }.BringBack(state);

        // Player and van are judged separately: at 30 and -60 only the player is brought back, to
        // -9, while the van keeps its place short of the road.
        Assert.Equal((playerAfter, vanAfter), (state.player.position.Z, state.vehicle.position.Z));
        Assert.Equal(playerAfter, state.defaultCollectables[0].position.Z, 1.5f);
    }

    private static SceneObject Chunk(float turn)
    {
        var chunk = new SceneObject("Chunk");
        // The end is raised by 1 and turned, so chunks only join up if height and heading are
        // carried over as well as distance.
        var end = chunk.Add(new SceneObject().At(new Vector3(0, 1, 50), turn));
        return chunk.With(
            new BoxCollider { isTrigger = true },
            new MapChunk
            {
                startPoint = chunk.Add(new SceneObject().At(new Vector3(0, 0, -5))),
                endPoint = end,
                entranceBlockerRock = chunk.Add(new SceneObject()),
                enterMapChunkTrigger = chunk.Add(new EnterMapChunkTrigger()),
                exitMapChunkTrigger = end.Add(new ExitMapChunkTrigger()),
                collectableCollections =
                [
                    new() { itemTemplates = [Pickups.Of(ResourceType.Wood)], spawnPoints = [end] },
                ],
            }
        );
    }
}
