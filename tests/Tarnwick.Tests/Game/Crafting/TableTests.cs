/*
 * Covers tables and machines in the van's slots, both with the player's tools through the Bot and
 * by direct calls to the TablePlaceholderManager. LearnToBuild unlocks the placement tool and the
 * machines, and the tests call it before they build, except the one that builds underfoot.
 * MachineOn finds the machine standing in a slot, and Save and Reload carry the game through a
 * save. The random test keeps its own count of goods from the recipes table and compares it with
 * the game after each turn.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Building and removing tables and machines in the cabin.</summary>
public sealed class TableTests : GameTest
{
    /// <summary>
    /// The random test predicts each run from these figures, so they must match the game's recipes.
    /// FoodProcessorMachine stands twice, so a lookup needs both machine and input.
    /// </summary>
    private static readonly (
        MachineType Machine,
        ResourceType Input,
        int Takes,
        ResourceType Output,
        int Gives
    )[] recipes =
    [
        (MachineType.WoodCutterMachine, ResourceType.Wood, 2, ResourceType.WoodPlank, 3),
        (MachineType.RecycleMachine, ResourceType.Trash, 2, ResourceType.Fiber, 1),
        (MachineType.MetalSmeltMachine, ResourceType.Trash, 3, ResourceType.Scrap, 2),
        (MachineType.FoodProcessorMachine, ResourceType.Fruit, 2, ResourceType.Food, 1),
        (MachineType.FoodProcessorMachine, ResourceType.Vegetable, 2, ResourceType.Food, 1),
    ];

    /// <summary>
    /// Looked up on each use, so calls after a reload reach the manager that is then in place.
    /// </summary>
    private InventoryManager Inventory => InventoryManager.Instance ?? throw Bot.Stuck("There is no inventory");

    private TablePlaceholderManager Slots =>
        TablePlaceholderManager.Instance ?? throw Bot.Stuck("The van has no slots");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tables_are_built_and_removed_with_the_tools_of_the_build_menu(bool byTouch)
    {
        Options = new() { Touch = byTouch };
        LearnToBuild();

        Bot.Build(MachineType.SingleTable, 2);
        Assert.Null(HoldController.Instance?.HeldItem);
        var table = Bot.Slot(2).spawnedTable!;
        Assert.True(Vector3.Distance(table.Position, Bot.Slot(2).tablePlaceholderObject.Position) < 0.001f);

        Bot.Act(table.Require<Table>());
        Bot.Click("build:WoodCutterMachine");
        Bot.Seconds(0.4f);
        var tool = HoldController.Instance?.HeldItem?.Require<TablePlaceTool>() ?? throw Bot.Stuck("No tool in hand");
        Assert.Equal("Pick up Wood Cutter Placement Tool", LocalizeIfKey(tool.GetInteractionText()));
        Bot.AimAt(Bot.Slot(1).tablePlaceholderObject);
        // Slot 1 has no table, so the cutter cannot go there; slot 2's table takes it.
        Assert.False(Bot.Sees("place"));
        Bot.AimAt(Bot.Slot(2).tableItemPlaceholderObject);
        Assert.True(Bot.Sees("place"));

        Bot.Remove(2);
        Assert.Empty(Slots.GetTableSaveData());
        Assert.True(Bot.Slot(2).tablePlaceholderObject.IsActive);
    }

    [Fact]
    public void A_table_is_kept_by_its_machine_and_a_machine_by_its_output()
    {
        LearnToBuild();
        Inventory.AddItem(ResourceType.Wood, 4);
        Bot.Build(MachineType.WoodCutterMachine, 1);
        var cutter = MachineOn(1)!;
        // The cutter takes 2 Wood a batch: the first is made into planks and the second stays
        // loaded, so the machine holds both output and input.
        cutter.TryAddPossibleInput(ResourceType.Wood);
        cutter.StartManufacture();
        cutter.TryAddPossibleInput(ResourceType.Wood);

        Bot.TakeBuildingTool("remover", 1);
        TryToRemove(Bot.Slot(1).spawnedTable, "Table Cannot Be Removed As It Has Items");
        TryToRemove(cutter.Owner, "Take out what the machine has made first");

        cutter.TakeoutOutput(cutter.ActiveOutputs[0], StorageLocation.Bag);
        Bot.Remove(1);
        // The first removal takes only the machine; its table stays and the 2 loaded Wood go to
        // the van.
        Assert.NotNull(Bot.Slot(1).spawnedTable);
        Assert.Equal(2, Inventory.GetResourceCount(ResourceType.Wood, StorageLocation.Vehicle));

        void TryToRemove(SceneObject? thing, string warning)
        {
            Bot.AimAt(thing);
            Bot.Click("remove");
            Bot.Seconds(0.5f);
            Assert.False(cutter.IsDestroyed);
            Assert.Contains(warning, Engine.TextsShown());
        }
    }

    [Theory]
    [InlineData(-0.6f)]
    [InlineData(-0.95f)]
    public void A_table_built_underfoot_leaves_the_player_free_in_the_cabin(float aside)
    {
        StandAt(Bot.Van.Owner.PointToWorld(new(aside, Hull.Floor, 0.5f)));
        foreach (var order in (int[])[0, 2, 1])
            Slots.SpawnTable(MachineType.Table, order, isFromLoad: false);
        Bot.Seconds(1.5f);

        Assert.True(Bot.IsInCabin);
        // Reaching another spot with the feet at floor height shows that the player is neither
        // stuck nor left on top of a table.
        Bot.EnterCabin(along: -1);
        Assert.Equal(Hull.Floor, Bot.Van.Owner.PointToLocal(Bot.Feet).Y, 0.1f);
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void What_is_built_rides_along_and_is_back_after_a_load_with_its_goods_in_the_van()
    {
        LearnToBuild();
        Inventory.AddItem(ResourceType.Trash, 2);
        Slots.SpawnTable(MachineType.DefaultTable, 0, isFromLoad: false);
        Slots.SpawnTable(MachineType.SingleTable, 2, isFromLoad: false);
        Slots.SpawnMachineItem(MachineType.RecycleMachine, 2, isFromLoad: false);
        MachineOn(2)!.TryAddPossibleInput(ResourceType.Trash);
        Bot.Seconds(0.5f);
        // Measured in the van's own space, so the drive itself does not count as movement.
        var place = PlaceInVan();

        new Driver(Bot).DriveTo(90);
        Bot.GetOut();
        Assert.Equal(0, Vector3.Distance(place, PlaceInVan()), 0.01f);

        Save();
        Reload();
        Assert.Equal(0, Vector3.Distance(place, PlaceInVan()), 0.01f);
        Assert.Equal(
            [(0, "DefaultTable", ""), (2, "SingleTable", "RecycleMachine")],
            Slots.GetTableSaveData().Select(slot => (slot.orderNumber, slot.tableType, slot.machineType))
        );
        // Loaded goods are not put back in the machine: the 2 Trash return to the van's store.
        Assert.Empty(MachineOn(2)!.ActiveInputs);
        Assert.Equal(2, Inventory.GetResourceCount(ResourceType.Trash, StorageLocation.Vehicle));

        Vector3 PlaceInVan() => Bot.Van.Owner.PointToLocal(MachineOn(2)!.Owner.Position);
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void Whatever_is_done_with_the_machines_units_change_only_by_recipes()
    {
        // The fixed seed repeats the same rolls, so a failure can be run again.
        var dice = new Random(5);
        var kinds = Enum.GetValues<ResourceType>();
        LearnToBuild();
        foreach (var kind in kinds)
        {
            Inventory.AddItem(kind, 25);
            Inventory.AddItem(kind, 150, StorageLocation.Vehicle);
        }
        var expected = kinds.ToDictionary(kind => kind, Reachable);
        // A copy, since Run changes expected in place; a reload must bring back the counts of the
        // last save, not the latest ones.
        var saved = expected.ToDictionary();
        var (batchesRun, removedLoaded) = (0, 0);
        Save();

        for (var turn = 1; turn <= 1500; turn++)
        {
            var order = dice.Next(TableSlots.Count);
            var target = Pick(InventoryManager.BagThenVehicle);
            // The first matching case wins. An empty slot is built on whatever the roll, even 9,
            // so saves come only from slots with a machine. A roll with no fitting case, such as 4
            // on an unloaded machine, does nothing.
            switch (MachineOn(order), dice.Next(10))
            {
                case (null, _):
                    // The same kind may stand twice, and the two then share one storage.
                    Slots.SpawnTable(MachineType.Table, order, isFromLoad: false);
                    Slots.SpawnMachineItem(Pick(recipes).Machine, order, isFromLoad: false);
                    break;
                case ({ } machine, < 4):
                    machine.TryAddPossibleInput(Pick(machine.PossibleInputs).resourceType);
                    break;
                case ({ ActiveInputs.Count: > 0 } machine, 4):
                    machine.TakeoutInput(Pick(machine.ActiveInputs), target);
                    break;
                case ({ } machine, 5):
                    Run(machine, Bot.Slot(order).machineType);
                    break;
                case ({ ActiveOutputs.Count: > 0 } machine, 6 or 7):
                    machine.TakeoutOutput(Pick(machine.ActiveOutputs), target);
                    break;
                case ({ } machine, 8):
                    // Read before the removal, which may destroy the machine. Only a removal that
                    // took a loaded machine counts, since one that still holds output can stay
                    // put.
                    var wasLoaded = machine.ActiveInputs.Count > 0;
                    Slots.RemoveItemsByHeirarchy(order);
                    removedLoaded += wasLoaded && machine.IsDestroyed ? 1 : 0;
                    break;
                case (_, 9):
                    Save();
                    saved = expected.ToDictionary();
                    break;
            }
            // Goods made or used up since the last save are undone here, so the forecast goes back
            // with them.
            if (turn % 300 == 0)
            {
                Reload();
                expected = saved.ToDictionary();
            }
            Bot.Frames();
            // Two counts must agree with the forecast: what the player can reach, and what lies in
            // all storages. The second catches units left in a storage that no machine lists.
            Assert.Equal(expected, kinds.ToDictionary(kind => kind, Reachable));
            Assert.All(kinds, kind => Assert.Equal(expected[kind], Stored(kind, Enum.GetValues<StorageLocation>())));
        }
        // Without enough batches and loaded removals the checks above would prove little.
        Assert.True(batchesRun > 50 && removedLoaded > 10, $"Only {batchesRun} batches and {removedLoaded} removals");

        T Pick<T>(IReadOnlyList<T> things) => things[dice.Next(things.Count)];

        int Stored(ResourceType kind, IReadOnlyList<StorageLocation> places) =>
            Inventory.GetResourceCount(kind, places);

        // What the player can get at: the bag, the van, and whatever a standing machine shows.
        int Reachable(ResourceType kind) =>
            Stored(kind, InventoryManager.BagThenVehicle)
            + Enumerable
                .Range(0, TableSlots.Count)
                .Select(MachineOn)
                .OfType<MachineInputOutput>()
                .SelectMany(machine => machine.ActiveInputs.Concat<MachineGoods>(machine.ActiveOutputs))
                .Where(goods => goods.resourceType == kind)
                .Sum(goods => goods.count);

        void Run(MachineInputOutput machine, MachineType kind)
        {
            // Worked out before StartManufacture changes ActiveInputs. With 4 Trash in a
            // RecycleMachine, 4 / 2 gives 2 batches: 4 Trash go and 2 Fiber come.
            foreach (var loaded in machine.ActiveInputs)
            {
                var recipe = recipes.Single(it => it.Machine == kind && it.Input == loaded.resourceType);
                var batches = loaded.count / recipe.Takes;
                expected[recipe.Input] -= batches * recipe.Takes;
                expected[recipe.Output] += batches * recipe.Gives;
                batchesRun += batches;
            }
            machine.StartManufacture();
        }
    }

    private static void Save() => Assert.True(SaveManager.Instance?.SaveGame("workshop", "Workshop", ""));

    private MachineInputOutput? MachineOn(int order) => Bot.Slot(order).spawnedItem?.Get<MachineInputOutput>();

    private void Reload()
    {
        Bot.Reload();
        Bot.Seconds(0.5f);
    }

    private void LearnToBuild()
    {
        Bot.Frames();
        // A fresh save that is given only the placement tool supplies the tools; the buttons are
        // synced last, once tools and machines are unlocked.
        var game = new GameSaveData();
        game.Owns(ToolType.TablePlacementTool);
        UnlockTools.Instance?.ApplyToolsSaveData(game.tools);
        UnlockMachines.Instance?.UnlockAllMachines();
        UIToggleManager.Instance?.SyncButtonVisibility();
    }
}
