/*
 * Tracks which slot the view rests on while the placement tool is held, and builds there on
 * request. OnAim compares each new target with the remembered slot and, on a change, ends the old
 * focus before starting the new one. PlaceTable then uses the remembered slot and the tool's
 * chosen machine.
 */
namespace Tarnwick.Game.Player;

/// <summary>Holding the placement tool, which lights up the slot it is aimed at if it can build there.</summary>
public sealed class TablePlaceToolInteraction() : ToolMode<TablePlaceTool>(InteractionType.TablePlaceTool)
{
    private TablePlaceholder? currentLookedAtPlaceholder;

    public event EventHandler? OnStartLookedAtPlaceholder;
    public event EventHandler? OnEndLookedAtPlaceholder;

    public static TablePlaceToolInteraction? Instance => Instances.Get<TablePlaceToolInteraction>();

    /// <summary>The slot under the view, even one of the wrong kind.</summary>
    public TablePlaceholder? CurrentLookedAtPlaceholder => currentLookedAtPlaceholder;

    public bool CanPlace => currentLookedAtPlaceholder is { } slot && Tool?.Suits(slot) == true;

    protected override bool DropsIntoBag => true;

    public void PlaceTable()
    {
        // Without a slot, a manager for it or a tool in hand, nothing is built.
        if (currentLookedAtPlaceholder is not { Manager: { } manager } slot || Tool is not { } tool)
            return;
        if (slot.IsPartOfTable)
            manager.SpawnMachineItem(tool.machineTypeToPlace, slot.orderNumber, isFromLoad: false);
        else
            manager.SpawnTable(tool.machineTypeToPlace, slot.orderNumber, isFromLoad: false);
    }

    public void DropTool() => Drop();

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnAim(SceneObject? hit)
    {
        var slot = hit?.Get<TablePlaceholder>();
        // Staying on the same slot, or on none, stops here, so focus calls and events come only on
        // a change.
        if (slot == currentLookedAtPlaceholder)
            return;
        if (currentLookedAtPlaceholder is { } old)
        {
            // Sent even if the old slot was of the wrong kind and never lit up.
            old.OnFocusEndPlaceholder();
            OnEndLookedAtPlaceholder?.Invoke(this, EventArgs.Empty);
        }
        // Must be set before the check below, since CanPlace reads this field. Looking away sets
        // it to null, which makes CanPlace false and ends the matter there.
        currentLookedAtPlaceholder = slot;
        if (!CanPlace)
            return;
        slot?.OnFocusStartPlaceholder();
        OnStartLookedAtPlaceholder?.Invoke(this, EventArgs.Empty);
    }
}
