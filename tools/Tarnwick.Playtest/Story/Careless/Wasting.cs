/*
 * Adds to Bot a way of using up fuel: WasteFuel takes the list from WoodNearVan, collects it
 * source by source, then feeds the recharger.
 */
namespace Tarnwick.Playtest;

/// <summary>How the scripted player squanders fuel.</summary>
public static class Wasting
{
    extension(Bot bot)
    {
        public List<Interactable> WoodNearVan(float within) =>
            bot
                .Engine.Scenes.FindAll<Interactable>()
                .FindAll(source =>
                    source.Owner.IsActive
                    && Gathering.Gives(source, ResourceType.Wood)
                    && Vector3.Distance(source.Owner.Position, bot.Van.Owner.Position) < within
                    && !bot.IsCutOff(source.Owner.Position)
                );

        /// <summary>Picks up all the wood near the van, and burns whatever will burn, however full the battery is.</summary>
        public void WasteFuel(float within)
        {
            var sources = bot.WoodNearVan(within);
            bot.LeaveVan();
            // The nearest is measured afresh from where the bot now stands. Removing each source
            // shortens the list until MinBy gives null and the loop ends.
            while (sources.MinBy(source => Vector3.Distance(source.Owner.Position, bot.Feet)) is { } nearest)
            {
                sources.Remove(nearest);
                bot.Act(nearest);
                bot.Seconds(0.5f);
            }
            foreach (var recipe in bot.Fitting<BatteryRecharger>().PossibleInputs)
            {
                // Whole batches only: 7 at hand with 3 to a batch gives 2, and 2 at hand gives 0,
                // which is skipped.
                if (bot.AtHand(recipe.resourceType) / recipe.inputCount is > 0 and var batches)
                    bot.Recharge(batches, recipe.resourceType);
            }
        }
    }
}
