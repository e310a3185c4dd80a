/*
 * Writes through a store, harms or blocks its files and checks what a newly opened store still
 * reads and which troubles it reports. Each test works in a temporary folder of its own that is
 * deleted at the end. Stores are closed by their using statements before that, and closing and
 * opening again is how the tests stand in for a restart.
 */
namespace Tarnwick.Tests;

/// <summary>Save files: sound, damaged and out of reach.</summary>
public sealed class StorageTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string FilePath => Path.Combine(folder, "saves.db");

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void Missing_null_and_unknown_fields_load_with_defaults()
    {
        using var store = Open();
        // Each field stands for one case: currentDay and the position's y are missing, tools is
        // null, the list of bridges holds a null and weather is unknown.
        store.Write(
            "slot",
            new
            {
                saveName = "Old",
                tools = (object?)null,
                bridges = new[] { null, new { bridgeId = "ford" } },
                player = new { position = new { x = 1, z = 3 } },
                weather = "rain",
            }
        );

        Assert.True(store.TryRead<GameSaveData>("slot", out var slot));
        // The missing day becomes 1 and the missing y becomes 0, while the values that were stored
        // come through.
        Assert.Equal(("Old", 1, new Vector3(1, 0, 3)), (slot.saveName, slot.currentDay, slot.player.position));
        Assert.Empty(slot.tools.craftedTools);
        // The null entry is dropped from the list and does not come back as an empty bridge.
        Assert.Equal("ford", Assert.Single(slot.bridges).bridgeId);

        var settings = new SettingsContainer { Sensitivity = 0.9f };
        store.Write("settings", new { Music = false });
        // Reads onto an object that already has values, so a setting that was not stored keeps its
        // 0.9.
        store.ReadInto("settings", settings);
        Assert.Equal((false, 0.9f), (settings.Music, settings.Sensitivity));
    }

    [Fact]
    public void An_unreadable_value_counts_as_absent_and_is_kept_aside_when_overwritten()
    {
        using var store = Open();
        // Text where a number is asked for: the value is sound in the file but cannot be read as
        // an int.
        store.Write("count", "many");

        Assert.Equal(7, store.Read("count", 7));
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains("count"));
        Assert.Equal([StorageTrouble.Unreadable], store.Troubles);
        store.Write("count", 8);
        // The old value moved to a key whose name is not fixed here, so it is found as the only
        // key besides "count".
        Assert.Equal("many", store.Read(store.Keys.Single(key => key != "count"), ""));
    }

    [Theory]
    [InlineData("no database", false)]
    [InlineData("emptied", false)]
    [InlineData("truncated", true)]
    [InlineData("garbled", true)]
    public void A_damaged_file_is_set_aside_and_what_is_readable_is_kept(string damage, bool firstSurvives)
    {
        // Thirty long values spread over the file, so damage to its later part can leave the first
        // key whole. The block closes the store before its bytes are read.
        using (var store = Open())
        {
            for (var i = 0; i < 30; i++)
                store.Write($"key{i}", new string('x', 1500));
        }
        var bytes = File.ReadAllBytes(FilePath);
        if (damage == "emptied")
            bytes = [];
        else if (damage == "truncated")
            bytes = bytes[..(bytes.Length * 2 / 3)];
        else
            new Random(1).NextBytes(bytes.AsSpan(damage == "garbled" ? bytes.Length / 2 : 0));
        File.WriteAllBytes(FilePath, bytes);

        // The first opening reports the damage and can write again; the next must find a healthy
        // file.
        using (var mended = Open())
        {
            Assert.Equal([StorageTrouble.Damaged], mended.Troubles);
            Assert.True(mended.Write("new", 1));
        }
        using var later = Open();
        Assert.Empty(later.Troubles);
        Assert.Equal(firstSurvives, later.TryRead<string>("key0", out _));
        // The file set aside must match the damaged one byte for byte; a log file kept beside it
        // is left out of the count.
        Assert.Equal(
            bytes,
            File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, "*.damaged-*???"), f => !f.EndsWith("wal")))
        );
    }

    [Fact]
    public void A_second_copy_reads_but_does_not_write()
    {
        using var first = Open();
        first.Write("cash", 5);
        // Opened while the first store still holds the file, so it may read but every write is
        // refused.
        using var second = Open();

        Assert.False(second.Write("cash", 9));
        Assert.Equal([StorageTrouble.InUse], second.Troubles);
        Assert.Equal(5, second.Read("cash", 0));
        Assert.True(first.Write("cash", 6));
    }

    [Fact]
    public void A_write_cut_short_leaves_all_of_the_old_state()
    {
        using var store = Open();
        store.Commit(store.Changes().Write("slot", "old").Write("counter", 1));
        // The length of the log once the old state is complete. Every cut from here up to the full
        // length holds the first commit whole and the second only in part.
        var logOfOld = new FileInfo(FilePath + "-wal").Length;
        store.Commit(store.Changes().Write("slot", new string('n', 20_000)).Write("counter", 2));
        var log = File.ReadAllBytes(FilePath + "-wal");

        for (var written = (int)logOfOld; written < log.Length; written += 3001)
        {
            // Each cut gets its own folder with the database and the shortened log, as a crash at
            // that byte would leave them. Both keys must then show the old values, never one old
            // and one new.
            var crashed = Directory.CreateDirectory(Path.Combine(folder, $"{written}")).FullName;
            File.Copy(FilePath, Path.Combine(crashed, "saves.db"));
            File.WriteAllBytes(Path.Combine(crashed, "saves.db-wal"), log[..written]);
            using var restarted = new SaveStore(crashed, "saves.db");
            Assert.Equal(("old", 1), (restarted.Read("slot", ""), restarted.Read("counter", 0)));
        }
    }

    [Fact]
    public void Without_a_usable_folder_writes_fail_and_preferences_hold_for_the_run()
    {
        // A plain file stands where the store's folder would have to be, so the folder cannot be
        // made.
        File.WriteAllText(FilePath, "");
        using var preferences = new Preferences(new SaveStore(Path.Combine(FilePath, "below a file"), "p.db"));

        preferences.Set("van", "roamer");
        Assert.False(preferences.Save());
        Assert.Equal([StorageTrouble.CannotWrite], preferences.Troubles);
        // The value is still held in memory although saving it failed.
        Assert.Equal("roamer", preferences.GetString("van"));
    }

    private SaveStore Open() => new(folder, "saves.db");
}
