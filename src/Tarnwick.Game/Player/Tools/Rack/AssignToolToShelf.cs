/*
 * Pairs each tool with its shelf and key, and moves one or all of them there. StrayToolRecall
 * walks the same list and returns a lost tool by its key.
 */
namespace Tarnwick.Game.Player;

/// <summary>Where on a rack one tool belongs.</summary>
public sealed class ToolShelfAssignment
{
    public string key = "";
    public Shelf? shelf;
    public ToolDetails? toolDetails;
}

/// <summary>Puts a rack's own tools on their shelves.</summary>
public sealed class AssignToolToShelf : Component
{
    public List<ToolShelfAssignment> toolShelfAssignments = [];

    public void MoveAllToolsToShelf() => toolShelfAssignments.ForEach(Move);

    /// <summary>
    /// An unknown key finds null, which Move ignores; of duplicate keys, the first wins.
    /// </summary>
    public void MoveToolToShelf(string key) => Move(toolShelfAssignments.Find(assignment => assignment.key == key));

    private static void Move(ToolShelfAssignment? assignment)
    {
        if (assignment is not { key.Length: > 0, shelf: { } shelf, toolDetails: { } details })
            return;
        var item = details.Owner;
        // Keeps physics from moving the tool on its shelf, and marks it as not loose for
        // StrayToolRecall.
        item.Get<Body>()?.isKinematic = true;
        (item.LocalPosition, item.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // Only these types use their own shelf pose; others rest at zero offset.
        var posed = details.toolType
            is ToolType.HammerTool
                or ToolType.BearSpray
                or ToolType.WinchRemote
                or ToolType.ChainSaw
            ? item.Get<HeldTool>()
            : null;
        shelf.AddToShelf(item, posed?.shelfPositionOffset ?? Vector3.Zero, posed?.shelfRotationOffset ?? Vector3.Zero);
    }
}
