namespace Tarnwick.Game.Player;

/// <summary>Puts a rack's tool back on its shelf once it lies far behind, so that none is ever lost for good.</summary>
public sealed class StrayToolRecall(AssignToolToShelf rack) : Component
{
    public float distance = 40;

    protected override void OnFrame()
    {
        foreach (var assignment in rack.toolShelfAssignments)
        {
            if (assignment is not { shelf: { } shelf, toolDetails.Owner: { } tool })
                continue;
            var liesLoose = tool.Get<Body>() is { isKinematic: false };
            if (!liesLoose || IsNear(Owner, tool) || IsNear(Camera.Main?.Owner, tool))
                continue;
            tool.Require<Body>().interpolates = false;
            tool.MoveUnder(shelf.Owner);
            rack.MoveToolToShelf(assignment.key);
            MessageManager.Instance?.ShowNotificationText("A tool you left behind is back on the rack");
        }
    }

    private bool IsNear(SceneObject? thing, SceneObject tool) =>
        thing is not null && Vector3.Distance(thing.Position, tool.Position) < distance;
}
