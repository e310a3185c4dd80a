namespace Tarnwick.Game.Crafting;

/// <summary>A table in the van. Holding on it opens the build menu.</summary>
public sealed class Table() : SlotOccupant(InteractionType.Table)
{
    public TableMachineItemBuildUI? tableMachineItemBuildUI;

    public override bool Interact(InteractType interactType)
    {
        (tableMachineItemBuildUI ?? TableMachineItemBuildUI.Instance)?.Show();
        return false;
    }

    public override string GetInteractionText() => "Map1.InteractWithTable";

    public override string GetInteractionButtonText() => "Map1.Interact";
}
