namespace Tarnwick.Playtest;

/// <summary>The playing of one leg of the valley.</summary>
public interface IChapter
{
    /// <summary>The checkpoint that the leg starts at; empty for the first.</summary>
    string Checkpoint { get; }

    void Play(Journey journey);
}

/// <summary>The story, played chapter by chapter and step by step.</summary>
public sealed class Journey(Bot bot, bool reloads)
{
    /// <summary>In the order of the road.</summary>
    public static IReadOnlyList<IChapter> Chapters { get; } =
    [new LayByChapter(), new SawmillChapter(), new CheckPostChapter(), new FordChapter(), new BearRidgeChapter()];

    public Bot Bot => bot;
    public int Reloads { get; private set; }

    public void Play(string from = "")
    {
        if (from == "")
            bot.StartNewGame();
        else
            bot.StartAtCheckpoint(from);
        foreach (var chapter in Chapters.SkipWhile(chapter => chapter.Checkpoint != from))
            chapter.Play(this);
    }

    /// <summary>
    /// Plays one step. When reloading, a step that auto-saved is followed by a restart from that save, so a step should
    /// end where an objective does, and look up what it needs rather than keep objects from an earlier one.
    /// </summary>
    public void Step(string name, Action play)
    {
        var lastSave = LastAutoSave();
        try
        {
            play();
        }
        catch (StuckException stuck)
        {
            throw new StuckException($"{name}: {stuck.Message}");
        }
        Console.WriteLine($"{bot.PlayedSeconds, 7:0.0} s  {name}");

        if (!reloads || LastAutoSave() == lastSave)
            return;
        bot.Restart();
        bot.ResumeLatestSave();
        Reloads++;
    }

    private static string LastAutoSave() =>
        string.Join(
            ' ',
            SaveManager.Instance?.GetAllSaveIds().Select(id => SaveManager.Instance.GetSaveData(id)?.saveTimestamp)
                ?? []
        );
}
