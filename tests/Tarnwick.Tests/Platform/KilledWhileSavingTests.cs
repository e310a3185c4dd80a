/*
 * Starts a child process that saves over and over, kills it after a random delay and opens what it
 * left behind. Each lane repeats this in a folder of its own, so the lanes run side by side
 * without sharing a store. The child's printed numbers tell which save must at least be there.
 */
using System.Diagnostics;
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>A real process, killed in the middle of its saves.</summary>
[Trait("Kind", "Slow")]
public sealed class KilledWhileSavingTests
{
    /// <summary>
    /// Shared out evenly, 25 to a lane; a count that the lanes do not divide would lose its
    /// remainder.
    /// </summary>
    private const int Kills = 200;
    private const int Lanes = 8;

    [Fact]
    public Task A_process_killed_while_saving_leaves_the_old_state_or_the_new() =>
        Task.WhenAll(
            Enumerable
                .Range(0, Lanes)
                .Select(lane => Task.Factory.StartNew(() => KillOverAndOver(lane), TaskCreationOptions.LongRunning))
        );

    private static void KillOverAndOver(int seed)
    {
        var (folder, random) = (Directory.CreateTempSubdirectory("tarnwick-"), new Random(seed));
        for (var i = 0; i < Kills / Lanes; i++)
        {
            var confirmed = SaveUntilKilled(folder.FullName, random.Next(60));

            using var store = new SaveStore(folder.FullName, "saves.db");
            var made = store.Read(SaveManager.AUTO_SLOT_INDEX_KEY, 0);
            var slots = store
                .Read<List<string>>(SaveManager.SAVE_INDEX_KEY, [])
                .Select(id => store.Read(SaveManager.SAVE_KEY_PREFIX + id, new GameSaveData()));
            Assert.Empty(store.Troubles);
            // The kill may fall after a save is stored but before its number is printed, hence one
            // more is allowed.
            Assert.InRange(made, confirmed, confirmed + 1);
            // Save n holds n wood and five saves are kept: after 7 saves these are 3 to 7, after 3
            // they are 1 to 3.
            Assert.Equal(
                Enumerable.Range(1, made).TakeLast(5),
                slots.Select(slot => slot.inventory.bagStorage.woodCount).Order()
            );
        }
        folder.Delete(recursive: true);
    }

    /// <summary>Gives the number of the last save that the process said it had made.</summary>
    private static int SaveUntilKilled(string folder, int milliseconds)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Bot).Assembly.Location, "keep-saving", folder])
            {
                RedirectStandardOutput = true,
            }
        )!;
        // Waits for the first save, so that the delay is not spent on the start of the process.
        var first = process.StandardOutput.ReadLine();
        Thread.Sleep(milliseconds);
        process.Kill();
        process.WaitForExit();
        // What follows the last line break is empty or a number cut short, so the piece before it
        // counts: "1\n2\n3" gives 2.
        return int.Parse($"{first}\n{process.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
    }
}
