/*
 * Checks that a saved world naming unknown tools or machines can still be applied. Valid and
 * invalid names are mixed in one `GameSaveData`, which goes straight to `ApplyState`, and the test
 * then reads the log.
 */
namespace Tarnwick.Tests;

/// <summary>Handing a saved world back to its owners, with nothing in the map but the save layer.</summary>
public sealed class SaveSlotTests : EngineTest
{
    [Fact]
    public void Saved_names_of_tools_and_machines_that_no_longer_exist_are_logged_and_skipped()
    {
        var slots = Spawn(new SaveManager());
        Frames();
        slots.ApplyState(
            new GameSaveData
            {
                tools = new() { unlockedTools = ["ChainSaw", "LaserCutter"], craftedTools = ["Teleporter"] },
                machines = new() { unlockedMachines = ["RecycleMachine", "ColdFusion"] },
                tablePlaceholders = [new() { tableType = "", machineType = "Juicer" }],
            }
        );
        var warned = Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Text).ToList();
        // "ChainSaw" and "RecycleMachine" are known and cause no warning, which leaves one for
        // each of the four unknown names.
        Assert.Equal(4, warned.Count);
        Assert.All(
            (string[])["'LaserCutter'", "'Teleporter'", "'ColdFusion'", "'Juicer'"],
            name => Assert.Contains(warned, line => line.Contains(name))
        );
    }
}
