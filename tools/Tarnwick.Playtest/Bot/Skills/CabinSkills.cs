namespace Tarnwick.Playtest;

/// <summary>How the scripted player uses the storage box, the machines, the recharger and the bed.</summary>
public static class CabinSkills
{
    private const float BackOfCabin = -1.9f;
    private const float LowCharge = 25;

    extension(Bot bot)
    {
        public void StowBag()
        {
            bot.UseFitting<VehcileInventoryBox>();
            bot.Click("stow");
            bot.CloseScreen();
        }

        public void TakeFromVan(ResourceType type, int count)
        {
            var wanted = bot.InBag(type) + count;
            bot.UseFitting<VehcileInventoryBox>();
            bot.Click($"card:{IconOf(type)}");
            while (bot.InBag(type) < wanted)
                bot.Click("take one");
            if (InventoryManager.Instance?.GetResourceCount(type, StorageLocation.Vehicle) > 0)
                bot.Click("close popup");
            bot.CloseScreen();
        }

        /// <summary>Loads a machine that stands on a table, runs it, and takes what it made into the bag.</summary>
        public void Process(MachineInputOutput machine, ResourceType input, int batches = 1)
        {
            bot.Provide(machine, input, batches);
            bot.EnterCabin();
            bot.Act(machine.Owner.Require<Interactable>());
            bot.LoadAndRun(input, batches);
            bot.Click($"made:{machine.OutputResourceImageSprite}");
            bot.Click("to bag");
            bot.CloseScreen();
        }

        /// <summary>Burns fuel in the recharger, fetching it on foot if the bag and the van have too little.</summary>
        public void Recharge(int batches = 1, ResourceType fuel = ResourceType.Wood)
        {
            bot.Provide(bot.Fitting<BatteryRecharger>(), fuel, batches);
            bot.UseFitting<BatteryRecharger>();
            bot.LoadAndRun(fuel, batches);
            bot.CloseScreen();
        }

        /// <summary>With a flat battery, picks up only what the marker leads to, and burns it.</summary>
        public void Revive()
        {
            var fuels = bot.Fitting<BatteryRecharger>()
                .PossibleInputs.Where(fuel => fuel.resourceType != ResourceType.WoodPlank);
            while (!fuels.Any(BatchLoader.CanAfford))
            {
                bot.SleepIfNight();
                bot.LeaveVan();
                bot.Seconds(0.6f);
                var marked = bot.Marked;
                bot.Act(bot.Nearest<CollectableItem>(item => item.Owner.Position == marked));
                bot.Seconds(0.5f);
            }
            bot.Recharge(fuel: fuels.First(BatchLoader.CanAfford).resourceType);
        }

        public bool IsNight => DayNightCycle.Instance?.CurrentPhase == DayNightCycle.TimeOfDay.Night;

        public void SleepIfNight()
        {
            if (bot.IsNight)
                bot.Sleep();
        }

        // However long the valley's days are made, night comes within one.
        public void WaitForNight() =>
            bot.WaitUntil(() => bot.IsNight, "nightfall", seconds: DayNightCycle.Instance?.dayDurationSeconds ?? 700);

        public void Sleep()
        {
            var day = DayNightCycle.Instance?.CurrentDay;
            bot.UseFitting<SleepingBed>();
            bot.WaitUntil(() => DayNightCycle.Instance?.CurrentDay > day, "the morning");
            bot.Seconds(1.1f);
        }

        /// <summary>Sleeps if night has fallen, and tops the battery up if it is flat, or low with wood to spare.</summary>
        public void ReadyVan()
        {
            bot.SleepIfNight();
            if (bot.Van.BatteryCharge <= 0)
                bot.Revive();
            else if (bot.Van.BatteryCharge < LowCharge && bot.AtHand(ResourceType.Wood) >= 4)
                bot.Recharge(batches: 2);
        }

        private void Provide(BatchLoader machine, ResourceType input, int batches) =>
            bot.Provide(
                input,
                batches * machine.PossibleInputs.First(recipe => recipe.resourceType == input).inputCount
            );

        private void UseFitting<T>()
            where T : Component
        {
            bot.EnterCabin(BackOfCabin);
            bot.Act(bot.Fitting<T>());
        }

        private void LoadAndRun(ResourceType input, int batches)
        {
            for (var i = 0; i < batches; i++)
                bot.Click($"recipe:{IconOf(input)}");
            var screen = bot.Nearest<BatchScreen>(screen => screen.IsOpen);
            bot.Click("run");
            bot.WaitUntil(() => !screen.IsWorking, "the run to end");
        }

        private void CloseScreen()
        {
            bot.Click("close");
            bot.WaitUntil(() => !bot.Engine.Ui.HasModal, "the screen to close");
        }
    }

    private static string? IconOf(ResourceType type) =>
        InventoryManager.Instance?.GetResourceData(type)?.resourceIconSprite;
}
