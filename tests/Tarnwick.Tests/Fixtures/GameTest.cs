using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Gives each test the whole map with a new game started, and a scripted player at the controls.</summary>
public abstract class GameTest : IDisposable
{
    private readonly List<string> errors = [];
    private Bot? bot;

    /// <summary>Set before <see cref="Bot"/> is first used.</summary>
    protected BotOptions Options { get; set; } = new();

    /// <summary>Where the game begins, if not at the start of the valley.</summary>
    protected virtual string? Checkpoint => null;

    /// <summary>The game starts on first use, so use this ahead of any manager's instance.</summary>
    protected Bot Bot => bot ?? Start();

    protected Engine Engine => Bot.Engine;

    public void Dispose()
    {
        bot?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Arranges where the player stands, without the walk.</summary>
    protected void StandAt(Vector3 feet)
    {
        Bot.Player.SetPositionAndRotation(feet, Vector2.Zero);
        Bot.Seconds(0.3f);
    }

    /// <summary>Arranges where the van stands, turned so far from the way of the road, without the drive.</summary>
    protected void PlaceVan(float along, float aside = 0, float yaw = 0, float lift = 0) =>
        Bot.Van.Owner.SetPose(Valley.Point(along, aside) + Vector3.Up * lift, Valley.Road.Facing(along, yaw));

    private Bot Start()
    {
        bot = new Bot(Options, engine => engine.Journal.Written += Note);
        if (Checkpoint is null)
            bot.StartNewGame();
        else
            bot.StartAtCheckpoint(Checkpoint);
        return bot;
    }

    private void Note(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
