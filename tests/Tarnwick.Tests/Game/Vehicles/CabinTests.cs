/*
 * Plays the cabin's fittings through a bot in the full game and checks that goods, battery and
 * calendar come out right. Options are set before the bot is first used, so the same steps run
 * with keys and with touch. Three tests follow a player's path through storage, recharging and
 * sleep. The slow one makes random moves on machines and the recharger and compares all stocks
 * with its own books after each turn.
 */
using Tarnwick.Playtest;
using static Tarnwick.Game.Core.ResourceType;

namespace Tarnwick.Tests;

/// <summary>The storage box, the recharger and the bed, as the player meets them.</summary>
public sealed class CabinTests : GameTest
{
    private static InventoryManager Inventory => InventoryManager.Instance!;

    /// <summary>
    /// Queried anew at each use, so a check made after a reload or a wait sees the warnings of that
    /// moment.
    /// </summary>
    private static IEnumerable<string> Warnings =>
        ObjectiveManager.Instance!.ActiveWarningObjectives.Select(warning => warning.objectiveID);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Goods_stowed_taken_out_dropped_and_loaded_are_all_there_after_a_restart(bool touch)
    {
        Options = new() { Touch = touch };
        // The touch run is also played in Arabic, so the steps must not depend on the English
        // texts.
        Engine.Localization.Selected = touch ? Locale.Arabic : Locale.English;
        Bot.Gather(Wood, 6);
        Inventory.AddItem(Vegetable, 1);
        Bot.StowBag();
        Assert.Equal((0, 0), (Bot.InBag(Wood), Bot.InBag(Vegetable)));
        Bot.TakeFromVan(Vegetable, 1);
        Bot.TakeFromVan(Wood, 4);
        Assert.Equal(2, InVan(Wood));

        Bot.Act(Bot.Fitting<BatteryRecharger>());
        Bot.Click("recipe:wood");
        Bot.Click("close");
        Bot.LeaveCabin();
        Bot.DropFromBag(Wood, 1);
        Bot.LightCampfire(0);
        Bot.Reload();

        // The van held 2 wood before the recharger was loaded. After the restart it holds 4 and
        // the recharger is empty, so the load has come back to the van and not vanished with the
        // old scene.
        Assert.Equal((0, 4, 1), (Bot.InBag(Wood), InVan(Wood), Bot.InBag(Vegetable)));
        Assert.Empty(Bot.Fitting<BatteryRecharger>().ActiveInputs);
        Assert.Single(CollectablesSpawner.Instance!.SpawnedDefaultCollectables);
        Assert.True(Bot.Nearest<CampFire>().HasBeenLit);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flat_battery_warns_and_is_recharged_with_wood_fetched_on_foot(bool touch)
    {
        Options = new() { Touch = touch };
        new Driver(Bot).DriveTo(70);
        // Leaves a charge of 1, so that the last of it is used up by driving and the warning comes
        // about as it would in play.
        Bot.Van.UseBatteryCharge(Bot.Van.BatteryCharge - 1);
        Bot.HoldButton("Throttle", () => Bot.Van.BatteryCharge <= 0, "the battery to run flat");
        Assert.Equal(["Warning.FlatBattery"], Warnings);

        Bot.Recharge(batches: 2);

        // Two batches take the battery from flat to 40, and no fetched wood may be left over in
        // the bag or the van.
        Assert.Equal((40, 0), (Bot.Van.BatteryCharge, Inventory.TotalWoodCount));
        Assert.Empty(Warnings);
        new Driver(Bot).DriveTo(110);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bed_refuses_by_day_and_brings_one_morning_however_often_it_is_asked(bool touch)
    {
        Options = new() { Touch = touch };
        Bot.EnterCabin(-1.9f);
        var (bed, cycle) = (Bot.Fitting<SleepingBed>(), DayNightCycle.Instance!);
        // By day the line alone says why, with nothing to press.
        Bot.LookAt(bed.Owner.Position);
        Bot.Frames(2);
        Assert.Contains("You can only sleep at night", Engine.TextsShown());
        Assert.False(Bot.Sees("interact"), "By day the bed offers a button to sleep");

        cycle.JumpToNight();
        Bot.Frames();
        Assert.Contains(LookUpLocalText("Map1.SleepingBed.SleepText"), Engine.TextsShown());
        Assert.True(Bot.Sees("interact"));
        Bot.Act(bed);
        Bot.Seconds(1.5f);
        // Asked again 1.5 seconds into the change of day. The day must still end up as 2, not 3,
        // and the night warning stands until the change is over.
        Bot.Act(bed);
        Assert.Contains("Day 2", Engine.TextsShown());
        Assert.Equal(["Warning.Night"], Warnings);

        Bot.Seconds(6);
        Assert.Equal((2, true), (cycle.CurrentDay, cycle.IsTimeRunning));
        Assert.DoesNotContain("Day 2", Engine.TextsShown());
        Assert.Empty(Warnings);
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void Units_change_only_by_recipes_whatever_is_loaded_run_removed_or_saved()
    {
        // The fixed seed gives the same moves on each run, so a failure can be repeated.
        var random = new Random(7);
        var types = Enum.GetValues<ResourceType>();
        MachineType[] kinds =
        [
            MachineType.WoodCutterMachine,
            MachineType.RecycleMachine,
            MachineType.MetalSmeltMachine,
            MachineType.FoodProcessorMachine,
        ];
        Bot.Frames();
        Array.ForEach(types, type => Inventory.AddItem(type, 150, StorageLocation.Vehicle));
        // The books: what the units of each type should add up to, changed only by ExpectRun.
        var expected = types.ToDictionary(type => type, _ => 150);

        for (var turn = 0; turn < 300; turn++)
        {
            // The instances and fittings are looked up again each turn, because a reload in the
            // turn before may have replaced them. A slot emptied by a removal gets its table first
            // and then a new random machine.
            var (tables, slot) = (TablePlaceholderManager.Instance!, random.Next(4));
            if (Bot.Slot(slot).spawnedTable is null)
                tables.SpawnTable(MachineType.Table, slot, true);
            if (Bot.Slot(slot).spawnedItem is null)
                tables.SpawnMachineItem(Any(kinds), slot, true);
            var machine = Bot.Slot(slot).spawnedItem!.Require<MachineInputOutput>();
            var recharger = Bot.Fitting<BatteryRecharger>();
            BatchLoader loader = random.Next(4) == 0 ? recharger : machine;
            var target = Any([StorageLocation.Bag, StorageLocation.Vehicle]);
            // Draws 0 to 39. Below 16 loads an input, and 39 alone saves and reloads. A draw whose
            // guard fails falls to the next arm that fits: 18 with nothing loaded takes out an
            // output if there is one, and otherwise starts a run.
            switch (random.Next(40))
            {
                case < 16:
                    loader.TryAddPossibleInput(Any(loader.PossibleInputs).resourceType);
                    break;
                case < 21 when loader.ActiveInputs.Count > 0:
                    loader.TakeoutInput(Any(loader.ActiveInputs), target);
                    break;
                case < 27 when machine.ActiveOutputs.Count > 0:
                    machine.TakeoutOutput(machine.ActiveOutputs[0], target);
                    break;
                case < 34:
                    // Booked before the run starts, while the inputs it will use up can still be
                    // read.
                    ExpectRun(loader);
                    (loader == machine ? (Action)machine.StartManufacture : recharger.StartRecharge)();
                    break;
                case < 39:
                    // The books stay as they are, so whatever the removed machine held must turn
                    // up in storage.
                    tables.RemoveItemsByHeirarchy(slot);
                    break;
                default:
                    SaveManager.Instance!.AutoSave("Test", "");
                    Bot.Reload();
                    break;
            }

            // Counted from the books, so that units stranded in a storage that nothing lists are missed.
            var listed = Engine
                .Scenes.FindAll<BatchLoader>()
                .SelectMany(it => it.ActiveInputs.Concat<MachineGoods>((it as MachineInputOutput)?.ActiveOutputs ?? []))
                .ToLookup(goods => goods.resourceType, goods => goods.count);
            // A type that no loader holds gives an empty group in the lookup, which adds 0.
            Assert.All(types, type => Assert.Equal(expected[type], Bot.InBag(type) + InVan(type) + listed[type].Sum()));
        }

        T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        // Takes the loaded inputs off the books and adds what a machine makes of them. With a
        // recipe of 2 units into 3, a load of 6 gives 6 / 2 * 3 = 9; the division is in whole
        // numbers, so 7 would give 9 as well. The recharger yields no goods, so its inputs are
        // only taken off.
        void ExpectRun(BatchLoader loader)
        {
            foreach (var input in loader.ActiveInputs)
            {
                var recipe = loader.PossibleInputs.Single(it => it.resourceType == input.resourceType);
                expected[input.resourceType] -= input.count;
                if (loader is MachineInputOutput maker)
                    expected[maker.OutputResourceType] += input.count / recipe.inputCount * recipe.outputCount;
            }
        }
    }

    private static int InVan(ResourceType type) => Inventory.GetResourceCount(type, StorageLocation.Vehicle);
}
