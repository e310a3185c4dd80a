namespace Tarnwick.Game.Player;

/// <summary>Holding the placement tool, which lights up the slot it is aimed at if it can build there.</summary>
public sealed class TablePlaceToolInteraction() : ToolMode<TablePlaceTool>(InteractionType.TablePlaceTool)
{
    public event EventHandler? OnStartLookedAtPlaceholder;
    public event EventHandler? OnEndLookedAtPlaceholder;

    public static TablePlaceToolInteraction? Instance => Instances.Get<TablePlaceToolInteraction>();

    /// <summary>The slot under the view, even one of the wrong kind.</summary>
    public TablePlaceholder? CurrentLookedAtPlaceholder { get; private set; }

    public bool CanPlace => CurrentLookedAtPlaceholder is { } slot && Tool?.Suits(slot) == true;

    protected override bool DropsIntoBag => true;

    public void PlaceTable()
    {
        if (CurrentLookedAtPlaceholder is not { Manager: { } manager } slot || Tool is not { } tool)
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
        if (slot == CurrentLookedAtPlaceholder)
            return;
        if (CurrentLookedAtPlaceholder is { } old)
        {
            old.OnFocusEndPlaceholder();
            OnEndLookedAtPlaceholder?.Invoke(this, EventArgs.Empty);
        }
        CurrentLookedAtPlaceholder = slot;
        if (!CanPlace)
            return;
        slot?.OnFocusStartPlaceholder();
        OnStartLookedAtPlaceholder?.Invoke(this, EventArgs.Empty);
    }
}
