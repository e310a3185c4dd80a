namespace Tarnwick.Content.Scenes;

/// <summary>The road beyond the summit: its chunks, what lies along them, and the generator that lays them.</summary>
public static class EndlessRoad
{
    private const float TriggerInset = 14;

    // The pass at each end is narrower than this, and the triggers lie in it.
    private static readonly Vector3 TriggerSize = new(80, 30, 2);

    private static readonly Template[] Chunks = [.. ChunkLands.All.Select(land => new Template(() => Chunk(land)))];

    public static SceneObject Build()
    {
        // Making a land's meshes takes too long to leave until the van gets there.
        Parallel.ForEach(ChunkLands.All, land => land.Build());

        var first = Chunk(LandOf(0)).At(Valley.Ground.End).Require<MapChunk>();
        // The way on from the summit is clear.
        first.moveableObstacles.ForEach(log => log.Owner.IsOn = false);
        first.bears.ForEach(bear => bear.Owner.IsOn = false);
        var generator = new MapGenerator
        {
            firstChunkSpawnPoint = first.endPoint,
            map_blueprint =
            [
                .. ChunkLands.All.Select(
                    (land, index) =>
                        new MapBlueprint
                        {
                            map_no = index + 1,
                            map_name = land.Name,
                            map_template = Chunks[index],
                            map_reward = MapChunk.reward_amount,
                            // None waits by a log, where the player has to get out.
                            bears =
                            [
                                land == ChunkLands.Lakeside || land == ChunkLands.Forest,
                                land == ChunkLands.Meadow,
                            ],
                            moveableObstacles =
                            [
                                land == ChunkLands.Forest || land == ChunkLands.RockyCut || land == ChunkLands.Bends,
                            ],
                        }
                ),
            ],
        };

        var end = Valley.Road.AlongAtZ(Valley.Ground.End.Z);
        var ends = new RoadEnds
        {
            firstChunk = first,
            vehicleStart = Valley.Place(new SceneObject("Van's start"), end - 14),
            playerStart = Valley.Place(new SceneObject("Player's start"), end - 14, aside: -2.8f),
            barrier = new SceneObject("Road's end"),
        };
        ends.barrier.Add(ChunkLands.Forest.Blocker().At(new Vector3(0, 0, -3)));
        return new SceneObject("Endless road")
        {
            Children = [first.Owner, ends.vehicleStart, ends.playerStart, ends.barrier],
        }.With(generator, ends);
    }

    /// <summary>The centre line that a point is on, in the valley or beyond it, and where that line's own space begins.</summary>
    public static (Road Road, Vector3 Origin) RoadAt(Vector3 point)
    {
        var number = (int)MathF.Floor((point.Z - Valley.Ground.End.Z) / ChunkLand.Span);
        return number < 0
            ? (Valley.Road, Vector3.Zero)
            : (LandOf(number).Ground.Road, Valley.Ground.End + Vector3.Forward * number * ChunkLand.Span);
    }

    /// <summary>The middle of the road, so many metres on from where it passes a place.</summary>
    public static Vector3 PointFrom(Vector3 place, float along)
    {
        var (road, origin) = RoadAt(place);
        return origin + road.Point(road.Nearest(place - origin).Along + along);
    }

    /// <summary>The scene's own chunk is number 0, and the generator goes round the lands from number 1.</summary>
    private static ChunkLand LandOf(int number) =>
        ChunkLands.All[(number + ChunkLands.All.Count - 1) % ChunkLands.All.Count];

    private static SceneObject Chunk(ChunkLand land)
    {
        var chunk = new SceneObject($"{land.Name} chunk") { Children = [land.Build()] };
        var rocks = land.Blocker();
        var blocker = new SceneObject("Entrance blocker") { IsOn = false, Children = [rocks] };
        return chunk.With(
            new MapChunk
            {
                startPoint = chunk.Add(new SceneObject("Start")),
                endPoint = chunk.Add(new SceneObject("End").At(land.Ground.End)),
                entranceBlockerRock = chunk.Add(blocker.With(new RockslideBehind { rocks = rocks })),
                enterMapChunkTrigger = Line(new EnterMapChunkTrigger(), TriggerInset),
                exitMapChunkTrigger = Line(new ExitMapChunkTrigger(), land.Ground.Plan.Length - TriggerInset),
                moveableObstacles =
                [
                    chunk
                        .Add(land.Ground.Place(FallenLog.Template.Build(), ChunkLand.LogAlong))
                        .Require<MoveableObstacle>(),
                ],
                bears = [.. land.BearSpots.Select(spot => BearAt(spot.Along, spot.Aside))],
                foodCollections = [Finds([2, 8], Pickups.Hamper)],
                scrapMetalCollections = [Finds([5], Pickups.ScrapHeap)],
                collectableCollections =
                [
                    Finds([0, 3, 4, 7, 9, 11], Pickups.Of(ResourceType.Wood)),
                    Finds([1, 6, 10], Pickups.Of(ResourceType.Trash)),
                ],
            }
        );

        T Line<T>(T trigger, float along)
            where T : MapChunkTrigger
        {
            var line = new SceneObject(typeof(T).Name) { Layer = Layers.Zone };
            chunk.Add(
                land.Ground.Place(line.With(new BoxCollider { size = TriggerSize, isTrigger = true }, trigger), along)
            );
            return trigger;
        }

        // It retreats along the verge, which is clear of trees and leaves the road free.
        Bear BearAt(float along, float aside)
        {
            var den = chunk.Add(land.Ground.Place(BrownBear.Build(), along, aside, yaw: 180 + 8 * aside));
            var bear = den.RequireBelow<Bear>();
            bear.cooldownPosition?.Position = land.Ground.Point(along - 18, aside);
            return bear;
        }

        CollectableCollection Finds(int[] spots, Template find) =>
            new()
            {
                itemTemplates = [find],
                spawnPoints =
                [
                    .. spots
                        .Select(index => land.PickupSpots[index])
                        .Select(spot =>
                            chunk.Add(
                                land.Ground.Place(new SceneObject("Find"), spot.Along, spot.Aside, yaw: spot.Along * 37)
                            )
                        ),
                ],
            };
    }
}
