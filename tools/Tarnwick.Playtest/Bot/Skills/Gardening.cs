/*
 * Takes a crop through Plant, WaterUntilRipe and Harvest, in that order, as each starts from the
 * state in which the last left the pot. Each goes on by watching the pot's own state, not by
 * trusting its clicks.
 */
namespace Tarnwick.Playtest;

/// <summary>How the scripted player grows a crop in the nearest pot.</summary>
public static class Gardening
{
    extension(Bot bot)
    {
        public MachineCultivation Pot => bot.Nearest<MachineCultivation>();

        /// <summary>Acts on the pot, which does whatever its state asks for.</summary>
        public void TendPot()
        {
            bot.Act(bot.Pot.Owner.Require<CultivationControl>());
            bot.Seconds(0.4f);
        }

        public void Plant(ResourceType crop)
        {
            bot.TendPot();
            bot.Click($"crop:{crop}");
            bot.Click("plant");
            bot.WaitUntil(() => bot.Pot.HasActiveCrop, "the seedling", seconds: 1);
            bot.Seconds(0.4f);
        }

        /// <summary>Ends with the can in hand.</summary>
        public void WaterUntilRipe()
        {
            // One pot is kept for the whole loop, since the Pot property searches again at each
            // use.
            var pot = bot.Pot;
            if (WateringCanInteraction.Instance?.Tool is null)
                bot.TendPot();
            while (pot.HasActiveCrop)
            {
                if (pot.NeedsWatering)
                    bot.UseToolOn(pot.Owner, () => pot.IsWaitingToGrow, seconds: 10);
                // Passes at once if the pot is not waiting; otherwise the limit is a second more
                // than its growth delay.
                bot.WaitUntil(() => !pot.IsWaitingToGrow, "the crop to grow", pot.GrowthDelay + 1);
            }
        }

        public void Harvest()
        {
            // WaterUntilRipe leaves the can in hand, so that is dealt with before the pot is
            // tended.
            if (WateringCanInteraction.Instance?.Tool is not null)
                bot.Click("use");
            bot.TendPot();
            bot.WaitUntil(() => bot.Pot.CurrentState == CultivationState.Empty, "the harvest", seconds: 1);
        }
    }
}
