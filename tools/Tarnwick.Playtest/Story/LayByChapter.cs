namespace Tarnwick.Playtest;

/// <summary>The first leg, where one learns to walk, gather and drive.</summary>
public sealed class LayByChapter : IChapter
{
    public string Checkpoint => "";

    public void Play(Journey journey)
    {
        var bot = journey.Bot;
        journey.Step("Walk to the first campfire", () => bot.WalkTo(Valley.Point(56, -10), within: 2));
    }
}
