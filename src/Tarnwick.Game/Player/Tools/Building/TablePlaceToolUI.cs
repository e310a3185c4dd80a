/*
 * Connects the HUD's place and drop actions to the held tool's mode, and offers placing only while
 * the mode's CanPlace holds.
 */
namespace Tarnwick.Game.Player;

/// <summary>The placement tool's HUD, which says where the chosen thing can stand.</summary>
public sealed class TablePlaceToolUI(ToolHudParts parts) : ToolUI<TablePlaceToolInteraction>(parts)
{
    public SceneObject? infoTextCanBePlacedOnFloor;
    public SceneObject? infoTextCanBePlacedOnTable;

    public void PlaceTable() => Mode?.PlaceTable();

    public void DropTool() => Drop();

    protected override void Place() => PlaceTable();

    protected override string? StatusKey(TablePlaceToolInteraction mode) => mode.CanPlace ? "Map1.Build.Place" : null;

    protected override bool OffersPlace(TablePlaceToolInteraction mode) => mode.CanPlace;

    protected override void Refresh(TablePlaceToolInteraction mode)
    {
        base.Refresh(mode);
        // These hints follow what the chosen machine allows, not the slot in view, so they stay up
        // while aiming elsewhere. Without a tool both are off.
        infoTextCanBePlacedOnFloor?.IsOn = mode.Tool is { allowFloorPlacement: true };
        infoTextCanBePlacedOnTable?.IsOn = mode.Tool is { allowTablePlacement: true };
    }
}
