/*
 * Lists the tables and machines that can be unlocked, with their icons, text keys and build
 * settings. Machines bring the template to be built, whereas tables go without one here and have
 * theirs in the configuration made by TableSlots. Both kinds pass through Entry, and Table then
 * marks its result as a table.
 */
namespace Tarnwick.Content.Templates;

/// <summary>What can be built in the van, in the order in which the build menu lists it.</summary>
public static class MachineCatalogue
{
    public static List<MachineUnlockData> Build() =>
        [
            Table(MachineType.Table, "table", fromTheStart: true),
            Table(MachineType.DefaultTable, "default-table"),
            Table(MachineType.SingleTable, "single-table"),
            Entry(MachineType.WoodCutterMachine, "wood-cutter-machine", ProcessingMachines.WoodCutter),
            Entry(MachineType.RecycleMachine, "recycle-machine", ProcessingMachines.Recycler),
            Entry(MachineType.MetalSmeltMachine, "metal-smelt-machine", ProcessingMachines.Smelter),
            Entry(MachineType.FoodProcessorMachine, "food-processor-machine", ProcessingMachines.FoodProcessor),
            Entry(MachineType.VegetablePotMachine, "vegetable-pot-machine", PlantingPot.Template),
        ];

    private static MachineUnlockData Table(MachineType type, string icon, bool fromTheStart = false)
    {
        // Leaves the model out, so itemTemplate stays null for tables.
        var table = Entry(type, icon);
        (table.isTable, table.isUnlockedByDefault) = (true, fromTheStart);
        // Unlocking from the start is off unless asked for, and MachineType.Table is the one entry
        // that asks.
        return table;
    }

    /// <summary>
    /// The enum member's name becomes both the item name and the end of the text key, so renaming a
    /// member changes both.
    /// </summary>
    private static MachineUnlockData Entry(MachineType type, string icon, Template? model = null) =>
        new()
        {
            machineType = type,
            displayName = $"Map1.Buildable.{type}",
            machineImageSprite = icon,
            config = new()
            {
                itemName = $"{type}",
                machineType = type,
                itemTemplate = model,
            },
        };
}
