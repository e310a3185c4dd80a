namespace Tarnwick.Playtest;

/// <summary>The story, played chapter by chapter and step by step.</summary>
/// <param name="until">The step to stop after, leaving its auto-save the newest; none plays to the end.</param>
public sealed class Journey(Bot bot, bool reloads, Habit? habit = null, string until = "")
{
    private readonly HashSet<string> played = [];
    private bool isStopped;
    private bool sawSummary;
    private bool sawRating;

    /// <summary>In the order of the road.</summary>
    public static IReadOnlyList<IChapter> Chapters { get; } =
    [new LayByChapter(), new SawmillChapter(), new CheckPostChapter(), new FordChapter(), new BearRidgeChapter()];

    /// <summary>The main and side objectives of the running game, in the order of the story.</summary>
    public static List<BaseObjective> Objectives =>
        [
            .. SaveManager
                .Instance?.allKnownObjectives.OfType<BaseObjective>()
                .Where(known => known is not WarningObjective)
                ?? [],
        ];

    public Bot Bot => bot;
    public int Reloads { get; private set; }

    /// <summary>The furthest that a resumed van and player have been from where their slot had them, in metres.</summary>
    public (float Van, float Player) WorstResumeOffsets { get; private set; }

    /// <summary>Plays to the end, and throws unless the ending was shown and no objective or campfire is left.</summary>
    public void Play(string from = "")
    {
        if (from == "")
            bot.StartNewGame();
        else
            bot.StartAtCheckpoint(from);
        var start = Valley.Road.Nearest(bot.Feet).Along;
        bot.ClosingCard += button => sawSummary |= button == SplashScreens.CarryOnButton && IsSummaryUp();
        bot.ClosingCard += button => sawRating |= button == RatingScreen.DeclineButton;
        foreach (var chapter in Chapters.SkipWhile(chapter => chapter.Checkpoint != from))
            chapter.Play(this);
        if (isStopped)
            return;
        if (until != "")
            throw new StuckException($"The journey has no step \"{until}\".");

        var unlit = bot
            .Engine.Scenes.FindAll<CampFire>()
            .Where(fire => !fire.HasBeenLit && Valley.Road.Nearest(fire.Owner.Position).Along > start);
        string[] missed =
        [
            .. Objectives.Where(objective => !objective.isCompleted).Select(objective => objective.objectiveID),
            .. unlit.Select(fire => fire.CampfireId),
            .. sawSummary ? [] : new[] { "the summary" },
            .. sawRating ? [] : new[] { "the call for a rating" },
            .. from == "" && habit is not null
                ? habit.Steps.Except(played).Select(step => $"the lapse before \"{step}\"")
                : [],
        ];
        if (missed.Length > 0)
            throw new StuckException($"The journey ended without {string.Join(", ", missed)}.");
    }

    /// <summary>
    /// Plays one step. When reloading, a step that auto-saved is followed by a restart from that save, so a step should
    /// end where an objective does, and look up what it needs rather than keep objects from an earlier one.
    /// </summary>
    public void Step(string name, Action play)
    {
        if (isStopped)
            return;
        isStopped = name == until;
        played.Add(name);
        if (habit?.LapseBefore(name) is { } lapse)
            Do($"({habit.Name})", () => lapse(bot));
        var lastSave = LastAutoSave();
        List<string>? deedsAtSave = null;
        var journal = bot.Engine.Journal;
        journal.Written += AtSave;
        try
        {
            Do(name, play);
        }
        finally
        {
            journal.Written -= AtSave;
        }

        if (!reloads || LastAutoSave() == lastSave)
            return;
        if (deedsAtSave is null)
            throw new StuckException($"{name}: a slot was written without an auto-save.");
        bot.Reload();
        Reloads++;
        var (van, player) = bot.CheckResumed(name, deedsAtSave, NewestSave());
        WorstResumeOffsets = (MathF.Max(WorstResumeOffsets.Van, van), MathF.Max(WorstResumeOffsets.Player, player));
        Console.WriteLine($"{bot.PlayedSeconds, 7:0.0} s  {"(resumed, and stood still)", -34}next: {bot.Asked}");

        // What the world shows of the player's deeds, as the auto-save that a reload resumes is written.
        void AtSave(LogLevel level, string text)
        {
            if (text.StartsWith("[SaveManager] Auto-saved to "))
                deedsAtSave = WorldAtSave.Deeds(bot.Engine);
        }

        void Do(string what, Action deed)
        {
            try
            {
                deed();
                bot.CheckGuidance();
            }
            catch (StuckException stuck)
            {
                throw new StuckException($"{(what == name ? "" : $"{what} before ")}{name}: {stuck.Message}");
            }
            Console.WriteLine($"{bot.PlayedSeconds, 7:0.0} s  {what, -34}next: {bot.Asked}");
        }
    }

    private static GameSaveData NewestSave() =>
        SaveManager
            .Instance?.GetAllSaveIds()
            .Select(SaveManager.Instance.GetSaveData)
            .OfType<GameSaveData>()
            .MaxBy(slot => slot.saveTimestamp)
        ?? throw new StuckException("Nothing was saved.");

    private static string LastAutoSave() =>
        string.Join(
            ' ',
            SaveManager.Instance?.GetAllSaveIds().Select(id => SaveManager.Instance.GetSaveData(id)?.saveTimestamp)
                ?? []
        );

    private bool IsSummaryUp() => bot.Engine.Scenes.Find<GameplaySplashUI>()?.gameSummaryPanel.Owner.IsActive == true;
}
