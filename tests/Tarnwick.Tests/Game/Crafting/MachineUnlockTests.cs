/*
 * Checks that applying a save replaces the unlocked machines instead of adding to them, with
 * UnlockAllMachines called beforehand to show it.
 */
namespace Tarnwick.Tests;

/// <summary>Which machines a game may build.</summary>
public sealed class MachineUnlockTests : EngineTest
{
    [Fact]
    public void A_game_has_the_default_kinds_and_those_that_its_save_names()
    {
        var machines = new UnlockMachines { machineList = MachineCatalogue.Build() };
        Spawn(machines);
        machines.UnlockAllMachines();

        // Table returns unnamed; the unknown "Loom" and the number "4" are dropped, and the save's
        // order is not kept.
        machines.ApplyMachinesSaveData(
            new() { unlockedMachines = ["RecycleMachine", "Loom", "4", "WoodCutterMachine"] }
        );
        Assert.Equal(
            [MachineType.Table, MachineType.WoodCutterMachine, MachineType.RecycleMachine],
            machines.GetAllUnlockedMachines().Select(entry => entry.machineType)
        );

        machines.ApplyMachinesSaveData(null);
        Assert.Equal(["Table"], machines.GetMachinesSaveData().unlockedMachines);
    }
}
