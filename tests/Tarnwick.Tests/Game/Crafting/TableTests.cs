using Tarnwick.Playtest;

namespace Tarnwick.Tests.Game.Crafting;

public sealed class TableTests : GameTest
{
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
        Bot.AimAt(Bot.Slot(1).tablePlaceholderObject);
        Assert.False(Bot.Sees("place"));
        Bot.AimAt(Bot.Slot(2).tableItemPlaceholderObject);
        Assert.True(Bot.Sees("place"));

        Bot.Remove(2);
        Assert.Empty(Slots.GetTableSaveData());
        Assert.True(Bot.Slot(2).tablePlaceholderObject.IsActive);
    }

    private void LearnToBuild()
    {
        Bot.Frames();
        var game = new GameSaveData();
        game.Owns(ToolType.TablePlacementTool);
        UnlockTools.Instance?.ApplyToolsSaveData(game.tools);
        UnlockMachines.Instance?.UnlockAllMachines();
        UIToggleManager.Instance?.SyncButtonVisibility();
    }
}
