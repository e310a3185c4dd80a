namespace Tarnwick.Playtest;

/// <summary>Whenever wood is about to be needed, burns all there is about in the recharger, and the bridge's planks too.</summary>
public sealed class BurnsWood : Habit
{
    public BurnsWood()
        : base("burns-wood")
    {
        (string Step, int Needs)[] whereAsked =
        [
            ("Light the first campfire", 1),
            ("Stow the bag", 1),
            ("Recharge the battery", 1),
            ("Craft the chain saw", 2),
            ("Craft the table tool", 2),
            ("Make planks", 4),
            ("Mend the bridge", 4),
            ("Light the last fire", 1),
        ];
        foreach (var (step, needs) in whereAsked)
            Before(step, bot => BurnAndLookRound(bot, needs));
        foreach (var step in (string[])["Light the fire in the wood", "Light the fire by the check-post"])
            Before(step, bot => bot.WasteFuel(within: 45));
    }

    /// <summary>What the story asks for must not take a search along the road.</summary>
    private static void BurnAndLookRound(Bot bot, int needs)
    {
        bot.WasteFuel(within: 70);
        bot.Seconds(0.1f);
        if (bot.AtHand(ResourceType.Wood) < needs && bot.WoodNearVan(within: 50).Count == 0)
            throw bot.Stuck($"No wood is left for {bot.Asked}");
    }
}
