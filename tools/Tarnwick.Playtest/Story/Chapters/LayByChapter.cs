/*
 * Plays the first leg on the one Bot: gathering, a campfire, eating and stowing on foot, then
 * driving, recharging and a second fire. Wood and fruit are gathered before the steps that use
 * them.
 */
namespace Tarnwick.Playtest;

/// <summary>The first leg, where one learns to walk, gather and drive.</summary>
public sealed class LayByChapter : IChapter
{
    /// <summary>
    /// Equals the default start of Journey.Play, which begins a new game and skips no chapter when
    /// given an empty name.
    /// </summary>
    public string Checkpoint => "";

    public void Play(Journey journey)
    {
        var bot = journey.Bot;
        journey.Step("Pick up wood", () => bot.Gather(ResourceType.Wood, 5));
        journey.Step("Light the first campfire", () => bot.LightCampfire(0));
        journey.Step("Empty a bush", () => bot.Gather(ResourceType.Fruit, 2));
        journey.Step("Eat from the bag", () => bot.Eat(ResourceType.Fruit));
        journey.Step(
            "Stow the bag",
            () =>
            {
                bot.Gather(ResourceType.Wood, 8);
                bot.StowBag();
            }
        );
        journey.Step("Drive past the tarn", () => new Driver(bot).DriveTo(LayBy.FirstStop));
        journey.Step("Recharge the battery", () => bot.Recharge());
        journey.Step(
            "Light the fire by the tent",
            () =>
            {
                bot.LeaveCabin();
                bot.LightCampfire(1);
            }
        );
        journey.Step("Drive on to the wood", () => new Driver(bot).DriveTo(LayBy.End));
    }
}
