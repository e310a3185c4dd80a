namespace Tarnwick.Content;

/// <summary>
/// A moment of play in an engine that nobody sees and that saves nowhere. Meshes are made and code is compiled the
/// first time they are needed, so afterwards the map loads quickly and neither a save nor a new chunk costs a frame.
/// </summary>
public static class Rehearsal
{
    private const int ChunksUntilOneIsTakenUp = 4;

    /// <summary>Runs on a thread of its own, as its engine would otherwise become the caller's current one.</summary>
    public static Task Begin() => Task.Factory.StartNew(Play, TaskCreationOptions.LongRunning);

    private static void Play()
    {
        using var engine = new Engine(new EngineOptions { ThrowFaults = true });
        TarnwickGame.InstallInMap(engine);
        Pass();
        GameManager.Instance!.StartNewGameFromStartPoint();
        Pass();
        // Saving over an older slot reads that one first.
        for (var i = 0; i <= SaveManager.Instance!.autoSaveSlotCount; i++)
            SaveManager.Instance.AutoSave("", "");
        var road = MapGenerator.Instance!;
        road.GenerateNextChunk();
        for (var i = 0; i < ChunksUntilOneIsTakenUp; i++)
        {
            road.GetLastGeneratedChunk()?.TriggerEnterThisChunk();
            Pass();
        }

        void Pass()
        {
            for (var i = 0; i < 10; i++)
                engine.Step(Clock.Step);
        }
    }
}
