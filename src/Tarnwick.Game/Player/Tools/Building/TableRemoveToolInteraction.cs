namespace Tarnwick.Game.Player;

/// <summary>Holding the removal tool, which takes away the machine or the bare table it is aimed at.</summary>
public sealed class TableRemoveToolInteraction()
    : AimedToolMode<TableRemoveTool, SlotOccupant>(InteractionType.TableRemoveTool)
{
    public static TableRemoveToolInteraction? Instance => Instances.Get<TableRemoveToolInteraction>();

    /// <summary>The target's slot, or -1.</summary>
    public int CurrentOrderNumber => Target?.OrderNumber ?? -1;

    protected override bool DropsIntoBag => true;

    public void RemoveTable()
    {
        if (Tool is null || Target is not { TablePlaceholderManager: { } manager, OrderNumber: var order } target)
            return;
        if (target is Table && !manager.CanRemoveTable(order))
        {
            MessageManager.Instance?.ShowWarningText("Table Cannot Be Removed As It Has Items");
            return;
        }
        manager.RemoveItemsByHeirarchy(order);
        if (target.IsDestroyed)
            OnAim(null);
    }

    public void DropTool() => Drop();

    protected override void OnComeUp() => Instances.Set(this);
}
