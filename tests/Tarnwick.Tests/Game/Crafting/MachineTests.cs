/*
 * Tests MachineInputOutput in two ways: by direct calls, and through its screen with clicks and
 * waits. The fixture is a cutter that turns 4 Wood into 2 WoodPlank. A machine keeps its own list
 * of loaded entries, while the units lie in the Cutter storage that machines may share; some tests
 * set the two apart and check with WoodEverywhere where the wood went. The constructor puts the
 * screen up before the machine and runs frames before a test starts.
 */
using static Tarnwick.Game.Core.ResourceType;

namespace Tarnwick.Tests;

/// <summary>Loading, running and emptying a processing machine.</summary>
public sealed class MachineTests : GatheringTest
{
    private const StorageLocation Cutter = StorageLocation.WoodCutterInput;

    private readonly MachineInputOutput machine;

    public MachineTests()
    {
        Root.Add(new Canvas { Children = [MachineScreens.Machine()] }.Owner);
        machine = NewMachine();
        Frames();
    }

    [Fact]
    public void A_batch_comes_from_the_bag_first_and_only_when_bag_and_van_can_fill_it()
    {
        // Three in the bag cannot fill a batch of 4. With 6 more in the van the first batch takes
        // 3 + 1, leaving 5 there, and the second takes 4 from the van.
        Inventory.AddItem(Wood, 3);
        Assert.False(machine.TryAddPossibleInput(Wood));
        Inventory.AddItem(Wood, 6, StorageLocation.Vehicle);
        // Nine Trash are plenty, but Trash is no input of this machine.
        Inventory.AddItem(Trash, 9);
        Assert.False(machine.TryAddPossibleInput(Trash));

        Assert.True(machine.TryAddPossibleInput(Wood));
        Assert.Equal((0, 5, 4), WoodEverywhere());
        Assert.True(machine.TryAddPossibleInput(Wood));
        Assert.Equal(8, Assert.Single(machine.ActiveInputs).count);
    }

    [Theory]
    [InlineData(9, 0, 4, 1)]
    [InlineData(3, 0, 0, 3)]
    [InlineData(8, 3, 2, 4)]
    [InlineData(4, 1, 0, 4)]
    public void A_run_uses_the_whole_batches_that_can_be_paid_for(int loaded, int missing, int made, int left)
    {
        var goal = Goal();
        machine.WhenProduced.Completes(goal);
        Inventory.AddItem(Wood, loaded);
        machine.AddItemToInput(loaded, Wood);
        // Takes units out of the storage behind the machine's back. With 8 loaded and 3 missing, 5
        // remain: one batch gives 2 planks and the entry drops to 4, of which 1 can be returned
        // and 3 stay listed.
        Inventory.ConsumeItem(Wood, missing, Cutter);

        machine.StartManufacture();

        Assert.Equal((made, made), (machine.ActiveOutputs.Sum(output => output.count), Inventory.TotalWoodPlankCount));
        Assert.Equal(made > 0, goal.isCompleted);
        Assert.Equal(left, Assert.Single(machine.ActiveInputs).count);
        machine.ReturnInputs();
        Assert.Equal((0, left - missing, 0), WoodEverywhere());
        Assert.Equal(missing, machine.ActiveInputs.Sum(input => input.count));
    }

    [Fact]
    public void Machines_that_share_a_storage_give_out_only_what_is_their_own()
    {
        var other = NewMachine();
        Inventory.AddItem(Wood, 12);
        machine.AddItemToInput(4, Wood);
        other.AddItemToInput(8, Wood);

        var entry = machine.ActiveInputs[0];
        machine.TakeoutInput(entry, StorageLocation.Bag);
        // The second takeout of the spent entry must give nothing, though the storage still holds
        // the other machine's 8.
        machine.TakeoutInput(entry, StorageLocation.Bag);

        Assert.Equal((4, 0, 8), WoodEverywhere());
    }

    [Fact]
    public void The_screen_runs_once_for_two_seconds_takes_more_meanwhile_and_gives_nothing_back_until_then()
    {
        Inventory.AddItem(Wood, 8);
        Open();
        Engine.Click("recipe:wood");
        Engine.Click("run");
        Seconds(1);
        // During the run a second run and a takeout are ignored, but loading is not: the last 4
        // Wood go in, and the 4 planks at the end show that both batches were made.
        Engine.Click("run");
        Engine.Click("loaded:wood");
        Engine.Click("recipe:wood");
        Assert.Null(Engine.Ui.FindButton("recipe:wood"));
        Assert.Empty(machine.ActiveOutputs);

        Seconds(1.2f);
        Engine.Click("made:wood-plank");
        Seconds(0.4f);
        Engine.Click("to van");
        Assert.Equal(4, Inventory.GetResourceCount(WoodPlank, StorageLocation.Vehicle));
        Assert.Empty(machine.ActiveOutputs);
    }

    [Fact]
    public void A_tray_asks_to_take_out_only_while_it_holds_something()
    {
        (int Take, bool NothingLoaded, bool NothingMade) Lines()
        {
            var shown = Engine.TextsShown();
            return (
                shown.Count(text => text == "Click to take out"),
                shown.Contains("Nothing loaded yet"),
                shown.Contains("Nothing made yet")
            );
        }
        Inventory.AddItem(Wood, 4);
        Open();
        Assert.Equal((0, true, true), Lines());
        Engine.Click("recipe:wood");
        Assert.Equal((1, false, true), Lines());
        Engine.Click("run");
        Seconds(2.2f);
        Assert.Equal((1, true, false), Lines());
    }

    [Fact]
    public void Closing_the_screen_stops_the_run_and_the_load_is_named_in_the_players_language()
    {
        Engine.Localization.Selected = Locale.Arabic;
        Inventory.AddItem(Wood, 4);
        Open();
        Engine.Click("recipe:wood");
        Engine.Click("run");
        // 1.8 s is short of the two-second run; the further second after closing would finish it
        // if it went on, yet the 4 Wood are still loaded.
        Seconds(1.8f);
        Engine.Tap(Key.Escape);
        Seconds(1);

        Open();
        Engine.Click("loaded:wood");
        Seconds(0.4f);
        Assert.Contains(LookUpLocalText("Map1.Resource.Wood"), Engine.TextsShown());
        Engine.Click("to bag");
        Assert.Equal((4, 0, 0), WoodEverywhere());
    }

    [Fact]
    public void A_run_without_a_batch_is_refused_after_half_a_second_and_each_opening_fires_its_hooks()
    {
        var screen = Engine.Scenes.Find<MachineInputOutputUI>()!;
        Open();
        Assert.Equal((4, 4), (screen.activeInputContainer!.PlaceholderCount, screen.outputContainer!.PlaceholderCount));
        Engine.Click("run");
        // An empty machine still shows as working for a moment before it refuses.
        Assert.True(screen.IsWorking);
        Seconds(0.6f);
        Assert.False(screen.IsWorking);

        // Hooked up after the first opening, so the second one has to fire it.
        var goal = Goal();
        screen.WhenShown.Completes(goal);
        screen.CloseUIInstant();
        Open();
        Assert.True(goal.isCompleted);
    }

    private static (int Bag, int Van, int Machine) WoodEverywhere() =>
        (
            InBag(Wood),
            Inventory.GetResourceCount(Wood, StorageLocation.Vehicle),
            Inventory.GetResourceCount(Wood, Cutter)
        );

    private MachineInputOutput NewMachine() =>
        Spawn(
            new MachineInputOutput
            {
                possibleInputs = [new(Wood, 4, 2, "wood")],
                outputResourceType = WoodPlank,
                outputResourceImageSprite = "wood-plank",
                machineStorageLocation = Cutter,
            }
        );

    private void Open()
    {
        machine.OpenUI();
        Seconds(0.4f);
    }
}
