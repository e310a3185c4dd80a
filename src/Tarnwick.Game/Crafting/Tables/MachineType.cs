namespace Tarnwick.Game.Crafting;

/// <summary>What can be built in the van. Saves store these names.</summary>
public enum MachineType
{
    None,
    Table,
    DefaultTable,
    SingleTable,
    WoodCutterMachine,
    FoodProcessorMachine,
    RecycleMachine,
    MetalSmeltMachine,
    VegetablePotMachine,
}
