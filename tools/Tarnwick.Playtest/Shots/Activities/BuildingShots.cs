/*
 * Fills the cabin step by step, and each picture relies on what the steps before it built.
 * Unlocking comes first, then one table is placed by hand through the build menu. The other tables
 * and the machines are spawned directly into their slots, so that the remover and the final view
 * find a full cabin.
 */
namespace Tarnwick.Playtest;

/// <summary>The build menu, both of its tools in use, and the cabin with every slot filled.</summary>
public sealed class BuildingShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Game);
        var slots = TablePlaceholderManager.Instance!;
        UnlockTools.Instance!.MarkToolAsCrafted(ToolType.TablePlacementTool);
        UnlockMachines.Instance!.UnlockAllMachines();
        UIToggleManager.Instance!.SyncButtonVisibility();
        bot.EnterCabin(1.4f);

        bot.Click("build");
        Snap("menu");
        bot.Click("build:Table");
        bot.Seconds(0.4f);
        bot.AimAt(bot.Slot(2).tablePlaceholderObject);
        Snap("table-ghost");
        bot.Click("place");
        // Only 0.15 seconds pass here, and the picture skips the local Snap, whose 0.7 seconds
        // would show a later moment.
        bot.Seconds(0.15f);
        shoot.Snap("table-rising");

        // Slot 2 got its table from the menu above, so these three calls fill slots 1, 3 and 0.
        slots.SpawnTable(MachineType.DefaultTable, 1, isFromLoad: true);
        slots.SpawnTable(MachineType.SingleTable, 3, isFromLoad: true);
        slots.SpawnTable(MachineType.Table, 0, isFromLoad: true);
        bot.TakeBuildingTool("build:WoodCutterMachine", 0);
        bot.AimAt(bot.Slot(1).tableItemPlaceholderObject);
        Snap("machine-ghost");

        MachineType[] machines =
        [
            MachineType.FoodProcessorMachine,
            MachineType.WoodCutterMachine,
            MachineType.MetalSmeltMachine,
            MachineType.RecycleMachine,
        ];
        // The position in the array is the slot number, so the wood cutter lands in slot 1.
        foreach (var (order, machine) in machines.Index())
            slots.SpawnMachineItem(machine, order, isFromLoad: true);
        bot.TakeBuildingTool("remover", 0);
        // The table in slot 1 now carries the wood cutter, which is what the refusal picture
        // needs.
        bot.AimAt(bot.Slot(1).spawnedTable);
        bot.Click("remove");
        Snap("removal-refused");
        bot.Click("drop");

        BannerCardsManager.Instance!.ShowTutorial(5);
        shoot.Frames(2);
        shoot.Snap("card");
        BannerCardsManager.Instance.HideAllTutorial();

        var van = bot.Van.Owner;
        bot.LookAt(van.PointToWorld(new(0, 3, 1)));
        shoot.HideInterface();
        shoot.Look(van.PointToWorld(new(0.7f, 2.4f, 1.55f)), van.PointToWorld(new(-0.8f, 1.65f, 0)), 70);
        shoot.Snap("cabin");

        void Snap(string name)
        {
            bot.Seconds(0.7f);
            shoot.Snap(name);
        }
    }
}
