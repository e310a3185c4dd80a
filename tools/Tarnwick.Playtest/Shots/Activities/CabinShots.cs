/*
 * Works through the cabin's fittings by pressing their buttons and photographing the result.
 * Machine gives each machine a portrait and a run at its screen, and Press does the click, the
 * wait and the picture for it and for the later fittings. Each screen is closed before the next is
 * opened.
 */
namespace Tarnwick.Playtest;

/// <summary>Each machine and its screen, and the screens of the recharger, the storage box and the bed.</summary>
public sealed class CabinShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Game);
        var inventory = InventoryManager.Instance!;
        // The count falls by two with the enum value, so value 0 gets 34 and value 3 gets 28.
        foreach (var type in Enum.GetValues<ResourceType>())
            inventory.AddItem(type, 34 - 2 * (int)type);

        Machine("wood-cutter", ProcessingMachines.WoodCutter);
        Machine("recycler", ProcessingMachines.Recycler);
        Machine("smelter", ProcessingMachines.Smelter);
        Machine("food-processor", ProcessingMachines.FoodProcessor, popup: "made:food");

        // Drains the battery before the visit to the recharger.
        bot.Van.UseBatteryCharge(62);
        bot.EnterCabin(-1.9f);
        bot.Act(bot.Fitting<BatteryRecharger>());
        bot.Click("recipe:wood");
        bot.Click("recipe:trash");
        Press("run", "recharger", seconds: 1.2f);
        bot.Click("close");

        bot.Act(bot.Fitting<VehcileInventoryBox>());
        Press("stow", "storage");
        Press("card:wood-plank", "storage-popup");
        bot.Click("close popup");
        bot.Click("close");

        DayNightCycle.Instance!.JumpToNight();
        bot.Face(bot.Fitting<SleepingBed>().Owner);
        bot.Seconds(0.5f);
        shoot.Snap("bedtime");
        Press("interact", "sleep", seconds: 2);

        // The portrait uses one build of the template and the screen another, which is created at
        // the origin and opened by a direct call, without the bot walking to it.
        void Machine(string name, Template template, string? popup = null)
        {
            shoot.Portrait(name, template.Build(), yaw: 160);
            var machine = template.Create(Vector3.Zero, Quaternion.Identity).Require<MachineInputOutput>();
            // Loads two batches of each possible input, so a recipe that takes 3 gets 6.
            foreach (var recipe in machine.PossibleInputs)
                machine.AddItemToInput(2 * recipe.inputCount, recipe.resourceType);
            machine.StartManufacture();
            machine.OpenUI();
            foreach (var recipe in machine.PossibleInputs)
                machine.TryAddPossibleInput(recipe.resourceType);
            Press("run", $"{name}-screen", seconds: 1.2f);
            if (popup is not null)
            {
                // With the 1.2 seconds after "run", the popup is clicked 3.7 seconds into the
                // work.
                bot.Seconds(2.5f);
                Press(popup, "machine-popup");
                bot.Click("to bag");
            }
            bot.Click("close");
            bot.Seconds(0.5f);
        }

        void Press(string button, string picture, float seconds = 0.5f)
        {
            bot.Click(button);
            bot.Seconds(seconds);
            shoot.Snap(picture);
        }
    }
}
