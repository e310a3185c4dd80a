namespace Tarnwick.Playtest;

/// <summary>The first leg, where one learns to walk, gather and drive.</summary>
public sealed class LayByChapter : IChapter
{
    public string Checkpoint => "";

    public void Play(Journey journey)
    {
        var bot = journey.Bot;
        journey.Step("Pick up wood", () => bot.Gather(ResourceType.Wood, 5));
        journey.Step("Light the first campfire", () => bot.LightCampfire(0));
        journey.Step("Empty a bush", () => bot.Gather(ResourceType.Fruit, 2));
        journey.Step("Eat from the bag", () => bot.Eat(ResourceType.Fruit));
    }
}
