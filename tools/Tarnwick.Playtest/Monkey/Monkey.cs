namespace Tarnwick.Playtest;

/// <summary>
/// A careless player. It sets about one thing after another, fumbles the controls as it goes, and loses interest
/// halfway. Like the scripted player that it drives, it reaches the game only through device events.
/// </summary>
public sealed class Monkey
{
    private const float SecondsBetweenControlChecks = 25;
    private const float SecondsInOneGame = 110;

    private readonly Bot bot;
    private readonly Random random;
    private readonly Fumbles fumbles;
    private readonly Antics antics;
    private readonly Invariants invariants;
    private double losesInterestAt = double.PositiveInfinity;
    private float fumblesPerSecond;
    private int nextLeg;

    public Monkey(Bot bot)
    {
        this.bot = bot;
        random = new Random(bot.Options.Seed);
        nextLeg = random.Next(Valley.LegStarts.Count);
        Reached = new Reached(bot);
        fumbles = new Fumbles(bot, random, Reached);
        antics = new Antics(bot, random, fumbles);
        invariants = new Invariants(bot);
        bot.FrameEnded += AfterFrame;
    }

    public Reached Reached { get; }
    public List<string> Trail { get; } = [];

    /// <summary>Leaves out the sensible play by which it gets deep into a leg, or to nightfall.</summary>
    public double MischiefSeconds { get; private set; }

    /// <summary>Throws if the game does, or if one of the <see cref="Invariants"/> fails.</summary>
    public void Play(float seconds)
    {
        while (MischiefSeconds < seconds)
        {
            BeginLeg();
            var (leaveAt, checkAt) = (Math.Min(seconds, MischiefSeconds + SecondsInOneGame), MischiefSeconds);
            while (MischiefSeconds < leaveAt)
            {
                if (!bot.IsInGame || bot.Engine.WantsToClose || random.Next(45) == 0)
                    Resume();
                Misbehave();
                if (MischiefSeconds < Math.Min(leaveAt, checkAt + SecondsBetweenControlChecks))
                    continue;
                Note("checks its control");
                invariants.RegainControl();
                Reached.Count("control checks");
                checkAt = MischiefSeconds;
            }
        }
    }

    private void Misbehave()
    {
        var antic = antics.Pick();
        var began = bot.PlayedSeconds;
        Note(antic.Name);
        bot.ClosesCards = random.Next(2) == 0;
        if (antic.NeedsFreeHands)
            bot.RestHands();
        fumblesPerSecond = random.Next(3) == 0 ? 0.7f : 0.02f;
        Try(antic.Play, antic.Seconds * (0.3f + random.NextSingle()));
        fumblesPerSecond = 0;
        bot.Frames();
        MischiefSeconds += bot.PlayedSeconds - began;
    }

    private void BeginLeg()
    {
        var leg = nextLeg++ % Valley.LegStarts.Count;
        Restart();
        Note($"begins leg {leg}");
        Reached.Add("legs", $"{leg}");
        var chapter = Journey.Chapters.ElementAtOrDefault(leg);
        if (leg == 0)
            bot.StartNewGame();
        else
            bot.StartAtCheckpoint($"checkpoint_{leg}");

        // Left to chance it would never come by a tool, a machine or the endless road.
        if (chapter is not null && random.Next(4) > 0)
            FollowStory(chapter);
        if (random.Next(4) == 0)
            WaitForNight();
    }

    /// <summary>Breaks off at random, and most likely with a tool in hand or a screen open.</summary>
    private void FollowStory(IChapter chapter)
    {
        var restlessness = random.OneOf([0.1f, 0.4f, 1.2f]);
        bot.FrameEnded += PerhapsBreakOff;
        Try(() => chapter.Play(new Journey(bot, reloads: false)), seconds: 1200);
        bot.FrameEnded -= PerhapsBreakOff;

        void PerhapsBreakOff()
        {
            var perSecond =
                HoldController.Instance?.HeldItem?.Get<HeldTool>() is not null ? 0.03f
                : bot.Engine.Ui.HasModal ? 0.015f
                : bot.Van.Owner.Position.Z > Valley.Ground.End.Z ? 0.02f
                : 0.001f;
            if (random.NextSingle() < restlessness * perSecond * bot.FrameSeconds)
                losesInterestAt = 0;
        }
    }

    private void WaitForNight()
    {
        Note("waits for night");
        invariants.RegainControl();
        while (DayNightCycle.Instance is { CurrentPhase: not DayNightCycle.TimeOfDay.Night } && !bot.Engine.Ui.HasModal)
            bot.Engine.Step(0.1f);
    }

    /// <summary>Goes back to one of the saves, closing the program first unless the game has already been left.</summary>
    private void Resume()
    {
        if (bot.IsInGame || bot.Engine.WantsToClose)
            Restart();
        for (var i = random.Next(12); i > 0 && !bot.IsInGame; i--)
            Misbehave();
        if (bot.IsInGame)
            return;

        Restart();
        bot.EnterMap();
        Note("resumes");
        if (SaveManager.Instance?.GetAllSaveIds() is [_, ..])
            bot.ResumeLatestSave();
        else
            bot.StartNewGame();
        invariants.RegainControl();
    }

    private void Restart()
    {
        Note("restarts the program");
        Reached.Count("restarts");
        bot.ClosesCards = true;
        bot.Restart();
    }

    /// <summary>Failing at something is no fault of the game's, with all the fumbling that goes on.</summary>
    private void Try(Action play, float seconds)
    {
        losesInterestAt = bot.PlayedSeconds + seconds;
        try
        {
            play();
        }
        catch (StuckException) { }
        losesInterestAt = double.PositiveInfinity;
    }

    private void AfterFrame()
    {
        invariants.Check();
        Reached.Look();
        if (bot.PlayedSeconds > losesInterestAt || (antics.NeedsGame && fumblesPerSecond > 0 && !bot.IsInGame))
            throw new StuckException("It lost interest");

        // The moments between one state and the next are short, and are where the faults lie.
        var rate = fumblesPerSecond > 0 && Reached.Midway is not null ? 1.2f : fumblesPerSecond;
        if (random.NextSingle() < rate * bot.FrameSeconds)
            Trail.Add($"           {fumbles.Any()}");
    }

    private void Note(string deed) => Trail.Add($"{bot.PlayedSeconds, 7:0.0} s  {deed}");
}
