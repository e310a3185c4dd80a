namespace Tarnwick.Playtest;

/// <summary>How the scripted player deals with a bear.</summary>
public static class BearSkills
{
    extension(Bot bot)
    {
        public bool HoldsSpray => bot.Nearest<BearSprayInteraction>().Tool is not null;

        /// <summary>Takes the spray from the rack, or from wherever it was dropped, and comes out of the van.</summary>
        public void FetchSpray()
        {
            if (bot.HoldsSpray)
                return;
            bot.GetOut();
            var spray = bot.Nearest<BearSpray>();
            if (spray.Owner.GetAbove<Shelf>() is not null)
                bot.TakeFromRack<BearSpray>();
            else
                bot.Act(spray);
            bot.WaitUntil(() => bot.HoldsSpray, "the spray to come into the hand", seconds: 2);
            bot.LeaveCabin();
        }

        /// <summary>Finds energy and the spray if need be, walks up until the bear charges, and sprays it.</summary>
        public void DriveOff(Bear bear)
        {
            if (bear.HasBeenSprayed)
                return;
            if (CashAndEnergyManager.Instance?.GetEnergy() < 1)
                bot.FindEnergy();
            bot.FetchSpray();

            var home = bear.Owner.Position;
            if (Gap() > 9)
                bot.WalkUntil(home, (feet, slack) => (feet - home).Flat.Length() < 9 + slack || Gap() < 9, "the bear");
            bot.WaitUntil(() => Gap() < 5.5f, "the bear to come close", seconds: 20, () => Advance(Vector2.UnitY));
            bot.HoldButton("use", () => bear.HasBeenSprayed, "the bear to turn tail", 10, () => Advance(Vector2.Zero));
            bot.Hands.StopLooking();
            bot.Seconds(1);

            float Gap() => (bear.Owner.Position - bot.Feet).Flat.Length();

            void Advance(Vector2 stick)
            {
                bot.Hands.Walk(stick);
                bot.TurnTowards(bear.Owner.Position + Vector3.Up * 1.1f);
            }
        }

        /// <summary>Puts the spray back on the rack, and stays in the cabin.</summary>
        public void ShelveSpray()
        {
            if (bot.HoldsSpray)
                bot.Shelve();
        }

        private void FindEnergy()
        {
            bot.ShelveSpray();
            bot.GetOut();
            bot.LeaveCabin();
            bot.Act(bot.Nearest<Food>());
            bot.WaitUntil(() => CashAndEnergyManager.Instance?.GetEnergy() > 0, "the hamper's energy", seconds: 2);
        }
    }
}
