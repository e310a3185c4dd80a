namespace Tarnwick.Game.World;

/// <summary>Several obstacles that close the road together. It moves the objectives on when the last is gone.</summary>
public sealed class Roadblock(List<SceneObject> obstacles) : Component
{
    public ObjectiveHooks WhenCleared { get; } = new();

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

    protected override void OnFrame()
    {
        if (NearestStanding(Owner.Position) is not null)
            return;
        IsEnabled = false;
        WhenCleared.Fire();
    }
}
