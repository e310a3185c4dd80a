/*
 * Visits a signal tower and then the workbench, and photographs what their screens show as the
 * inventory changes. The order matters: the tower's screen is first opened without a ticket, then
 * closed, given a ticket and things to unlock, and opened again.
 */
namespace Tarnwick.Playtest;

/// <summary>A signal tower, its screen before, during and after a download, and the workbench.</summary>
public sealed class WorkshopShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Game);
        var inventory = InventoryManager.Instance!;
        var site = Sites.SawmillTower;
        bot.Player.SetPositionAndRotation(Valley.Point(site.Along - 16, 0), Vector2.Zero);

        var terminal = bot.Nearest<Tower>();
        bot.Climb(terminal.Owner.Parent!.Find("Ladder")!);
        bot.Face(terminal.Owner);
        Snap("terminal");
        bot.Act(terminal);
        Snap("blueprint-no-ticket");
        bot.Click("close");

        inventory.AddItem(ResourceType.DownloadTicket, 1);
        var blueprint = terminal.Owner.Require<BlueprintDownloader>();
        blueprint.blueprintUnlockToolsList.AddRange(
            ToolType.WrenchSpanner,
            ToolType.TablePlacementTool,
            ToolType.WateringCan
        );
        blueprint.machineUnlockList.AddRange(MachineType.WoodCutterMachine, MachineType.RecycleMachine);
        bot.Act(terminal);
        Snap("blueprint");
        // Snap waits 0.7 seconds itself, so the two pictures that follow fall 0.7 and 2.4 seconds
        // after this click.
        bot.Click("download");
        Snap("blueprint-downloading");
        bot.Seconds(1);
        Snap("blueprint-downloaded");
        bot.Click("close");

        bot.Player.SetPositionAndRotation(bot.Van.Owner.PointToWorld(new(0, Hull.Floor, -0.8f)), Vector2.Zero);
        UnlockTools.Instance!.MarkToolAsCrafted(ToolType.WrenchSpanner);
        inventory.AddItem(ResourceType.Wood, 12);
        // Sets the count outright, while the wood above is added to what the bag holds.
        inventory.SetScrapMetalCount(2);
        bot.Seconds(0.5f);
        bot.Act(bot.Fitting<Workbench>());
        Snap("bench");
        bot.Click("tool:chain-saw");
        Snap("bench-popup");

        void Snap(string name)
        {
            bot.Seconds(0.7f);
            shoot.Snap(name);
        }
    }
}
