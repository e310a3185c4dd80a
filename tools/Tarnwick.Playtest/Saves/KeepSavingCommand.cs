using System.CommandLine;

namespace Tarnwick.Playtest;

/// <summary>The "keep-saving" command, which is there to be killed: it auto-saves without pause, and counts aloud.</summary>
public static class KeepSavingCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("keep-saving", "Auto-saves until it is killed.") { folder };
        command.Hidden = true;
        command.SetAction(given => Report.Run(command.Name, report => Run(report, given.GetRequiredValue(folder))));
        return command;
    }

    /// <summary>The nth save holds n wood.</summary>
    private static void Run(Report report, string folder)
    {
        using var engine = report.Watch(new Engine(new EngineOptions { DataDirectory = folder }));
        var (saves, inventory) = (new SaveManager(), new InventoryManager());
        engine.Scenes.Root.Add(new SceneObject("Managers").With(saves, inventory));
        for (var number = engine.Saves.Read(SaveManager.AUTO_SLOT_INDEX_KEY, 0) + 1; ; number++)
        {
            inventory.ApplyInventorySaveData(new() { bagStorage = new() { woodCount = number } });
            // As long as a slot late in the story, so that it spans several pages of the file.
            if (!saves.AutoSave(new string((char)('a' + number % 26), 12_000), ""))
                throw new IOException($"Save {number} was not written.");
            Console.WriteLine(number);
        }
    }
}
