namespace Tarnwick.Game.World;

/// <summary>Minds both ends of the endless road, which exists only near the van and is never saved.</summary>
public sealed class RoadEnds : Component
{
    private const float PileSpacing = 0.6f;

    /// <summary>The chunk that the scene begins the road with.</summary>
    public required MapChunk firstChunk;

    /// <summary>Where a game saved out on the road resumes, short of the first chunk.</summary>
    public required SceneObject vehicleStart;
    public required SceneObject playerStart;

    /// <summary>Kept at the far end of the newest chunk, so that nobody who walks ahead falls off the world.</summary>
    public required SceneObject barrier;

    public static RoadEnds? Instance => Instances.Get<RoadEnds>();

    /// <summary>Brings a saved player, van and dropped goods back to the road's start if they were out on it.</summary>
    public void BringBack(GameSaveData state)
    {
        // In a row behind the player, where they can be told apart.
        foreach (var (index, pile) in state.defaultCollectables.FindAll(pile => IsOnRoad(pile.position)).Index())
            pile.position = playerStart.PointToWorld(new Vector3(0, 1, -1 - index * PileSpacing));

        if (!IsOnRoad(state.player.position) && !IsOnRoad(state.vehicle.position))
            return;
        (state.player.position, state.player.eulerAngles) = (playerStart.Position, playerStart.Angles);
        if (IsOnRoad(state.vehicle.position))
            (state.vehicle.position, state.vehicle.eulerAngles) = (vehicleStart.Position, vehicleStart.Angles);
    }

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnFrame()
    {
        var end = (MapGenerator.Instance?.GetLastGeneratedChunk() ?? firstChunk).endPoint;
        if (barrier.Position != end.Position)
            barrier.SetPose(end.Position, end.Rotation);
    }

    private bool IsOnRoad(Vector3 point) => firstChunk.startPoint.PointToLocal(point).Z > 0;
}
