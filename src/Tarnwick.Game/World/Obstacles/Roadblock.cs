namespace Tarnwick.Game.World;

/// <summary>Several obstacles that close the road together.</summary>
public sealed class Roadblock(List<SceneObject> obstacles) : Component
{
    /// <summary>What it is saved under; one without an id is not saved.</summary>
    public string roadblockId = "";

    public string RoadblockId => roadblockId;
    public bool IsCleared => NearestStanding(Owner.Position) is null;

    /// <summary>For each log in order, whether it still lies across the road.</summary>
    public List<bool> LogStates =>
        obstacles.ConvertAll(obstacle => obstacle.IsOn && obstacle.Get<ToolObstacle>() is not { CurrentHealth: <= 0 });

    public SceneObject? NearestStanding(Vector3 to)
    {
        SceneObject? nearest = null;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.IsOn)
                nearest = SceneTree.Nearer(to, obstacle, nearest);
        }
        return nearest;
    }

    /// <summary>A log that was cut is gone, and one that was not lies whole across the road. Missing entries change nothing.</summary>
    public void ApplySavedState(List<bool> wasStanding)
    {
        foreach (var (obstacle, isStanding) in obstacles.Zip(wasStanding))
            obstacle.IsOn = isStanding;
    }

    /// <summary>For a slot that does not hold the logs: those that the van has passed, or that somebody stands in, stay cut.</summary>
    public void ClearWhatWasPassed(Vector3 van)
    {
        foreach (var obstacle in obstacles)
        {
            if (Vector3.Dot(van - obstacle.Position, Owner.Forward) > 0 || IsOccupied(obstacle.Require<BoxCollider>()))
                obstacle.IsOn = false;
        }
    }

    // Felt for a little inside the log, so that a bumper resting against it does not count.
    private static bool IsOccupied(BoxCollider log)
    {
        var (travellers, found) = (LayerSet.Of(Layers.Vehicle, Layers.Player), new Collider[1]);
        var radius = log.size.Z * 0.4f;
        for (var x = -log.size.X / 2 + radius; x < log.size.X / 2; x += radius)
        {
            var point = log.Owner.PointToWorld(new Vector3(x, log.size.Y - radius, 0));
            if (Engine.Current.Physics.CollidersWithin(point, radius, travellers, found, triggers: false) > 0)
                return true;
        }
        return false;
    }
}
