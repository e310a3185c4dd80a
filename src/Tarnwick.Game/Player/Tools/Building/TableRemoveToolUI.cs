/*
 * Sends the place button to the removal mode, and shows that button and its prompt only while the
 * mode has a target; dropping uses the base HUD's path.
 */
namespace Tarnwick.Game.Player;

/// <summary>The removal tool's HUD, whose "place" button removes.</summary>
public sealed class TableRemoveToolUI(ToolHudParts parts) : ToolUI<TableRemoveToolInteraction>(parts)
{
    public void RemoveTable() => Mode?.RemoveTable();

    public void DropTool() => Drop();

    protected override void Place() => RemoveTable();

    protected override string? StatusKey(TableRemoveToolInteraction mode) =>
        mode.Target is null ? null : "Map1.Build.Remove";

    protected override bool OffersPlace(TableRemoveToolInteraction mode) => mode.Target is not null;
}
