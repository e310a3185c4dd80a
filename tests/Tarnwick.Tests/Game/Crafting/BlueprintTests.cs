/*
 * Checks the download of a blueprint at a signal tower, from the climb to the moment the story
 * moves on. `Arrive` spawns the managers, activates the goal, places a tower with a given price
 * and enters the game with the blueprint screen added. A bot then climbs the ladder, and `Open`
 * uses the terminal. The tower's unlock hook completes `goal`, so its state shows whether the
 * story has advanced. The fields must be spawned by `Arrive` before a test uses them.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Downloading at a signal tower.</summary>
public sealed class BlueprintTests : YardTest
{
    private readonly InventoryManager inventory = new();
    private readonly UnlockMachines machines = new() { machineList = MachineCatalogue.Build() };
    private readonly MainObjective goal = new() { objectiveID = "download" };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ticket_buys_the_blueprint_once_at_the_top_of_the_ladder(bool touch)
    {
        var (bot, tower) = Arrive(tickets: 1, touch);
        bot.Climb(tower.Ladder);
        Open(bot);
        Assert.Contains("<color=red>0</color>/1", Engine.TextsShown());
        Assert.Contains(LookUpLocalText("Map1.Blueprint.NoTicket"), Engine.TextsShown());
        // Without a ticket the button is missing, and calling the unlock directly is refused too,
        // so the price does not depend on the screen alone.
        Assert.False(bot.Sees("download") || tower.Blueprint.UnlockBlueprintTools());
        bot.Click("close");

        // The tickets are put in the vehicle, not in the bag, and still pay for the download. Two
        // minus the price of one leaves the one counted below.
        inventory.AddItem(ResourceType.DownloadTicket, 2, StorageLocation.Vehicle);
        Open(bot);
        bot.Click("download");
        bot.Seconds(0.7f);
        // After 0.7 seconds the arrow is about half full. The button is already gone, so the
        // download cannot be started twice.
        Assert.InRange(tower.Blueprint.blueprintDownloaderUI!.arrowImage!.FillAmount, 0.4f, 0.6f);
        Assert.DoesNotContain("Downloaded!", Engine.TextsShown());
        Assert.False(bot.Sees("download"));
        // Now 1.6 seconds have passed since the click, and the download is complete.
        bot.Seconds(0.9f);
        Assert.Contains("Downloaded!", Engine.TextsShown());
        Assert.True(UnlockTools.Instance!.IsKeyUnlocked(ToolType.ChainSaw) && goal.isCompleted);
        Assert.True(machines.IsMachineUnlocked(MachineType.RecycleMachine));
        Assert.Equal(1, inventory.TotalDownloadTicketCount);

        // Back at the terminal, it has nothing more to give.
        bot.Click("close");
        bot.Seconds(0.5f);
        // The terminal stays the object in reach so that it can show its text, but it offers no
        // interaction any more.
        Assert.Same(tower.Terminal.Get<Tower>(), InteractionController.Instance!.GetInteractableObject());
        Assert.Contains(LookUpLocalText("Map1.Tower.DownloadedText"), Engine.TextsShown());
        Assert.DoesNotContain(LookUpLocalText("Map1.Tower.InteractText"), Engine.TextsShown());
        Assert.False(bot.Sees("interact"));
        bot.ClimbDownTower();
        // The tower's loop is heard at its foot and stops once the player has walked well away.
        Assert.True(tower.Blueprint.loopAudioSource!.IsPlaying);
        bot.WalkTo(new(0, 0, -30));
        Assert.False(tower.Blueprint.loopAudioSource.IsPlaying);
    }

    [Fact]
    public void Only_a_blueprint_with_everything_unlocked_moves_the_story_on_by_being_opened()
    {
        var (bot, tower) = Arrive(tickets: 0);
        bot.Climb(tower.Ladder);
        UnlockTools.Instance!.UnlockTool(ToolType.ChainSaw);
        Open(bot);
        // A tower with a price of zero shows "Free" in place of a ticket count.
        Assert.Contains("Free", Engine.TextsShown());
        // One of the two unlocks is still missing, so opening the screen offers the download and
        // leaves the goal alone.
        Assert.True(bot.Sees("download") && !goal.isCompleted);
        bot.Click("close");

        machines.UnlockMachine(MachineType.RecycleMachine);
        Open(bot);
        Assert.Contains("Downloaded!", Engine.TextsShown());
        // With the tool and the machine both unlocked by other means there is nothing to download,
        // so opening the screen completes the goal itself. Otherwise the story would be stuck.
        Assert.True(!bot.Sees("download") && goal.isCompleted);
        Assert.Equal(2, tower.Blueprint.blueprintDownloaderUI!.unlockContainerUIGO!.Children.Count);
    }

    private static void Open(Bot bot)
    {
        bot.Act(bot.Nearest<Tower>());
        bot.Seconds(0.4f);
    }

    /// <summary>
    /// The goal has to be active and linked to the tower before the player enters. The tower gives
    /// one tool and one machine, hence the two entries in its unlock container.
    /// </summary>
    private (Bot, SignalTower) Arrive(int tickets, bool touch = false)
    {
        Spawn(inventory);
        Spawn(machines);
        Spawn(new ObjectiveManager()).ActivateObjective(goal);
        var tower = new SignalTower("ChainSaw", "chain-saw", tickets, [ToolType.ChainSaw], MachineType.RecycleMachine);
        tower.WhenUnlocked.Completes(goal);
        Root.Add(tower.Root.At(new Vector3(0, 0, 8)));
        return (Enter(touch, equip: rig => rig.Find("Screens")!.Add(BlueprintScreen.Build().Owner)), tower);
    }
}
