/*
 * Grows one crop in a real pot from planting to harvest, then lines up the models of each
 * supported crop for portraits. The first half depends on the pot's state, so it waits on
 * conditions where growth decides the moment. The second half only builds models and needs no
 * growing.
 */
namespace Tarnwick.Playtest;

/// <summary>Both crops at every stage, the plant screen, and the watering can at work.</summary>
public sealed class GardenShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Game);
        var slots = TablePlaceholderManager.Instance!;
        UnlockTools.Instance!.MarkToolAsCrafted(ToolType.WateringCan);
        slots.SpawnTable(MachineType.Table, 1, isFromLoad: true);
        slots.SpawnMachineItem(MachineType.VegetablePotMachine, 1, isFromLoad: true);
        var pot = bot.Pot;
        // Turns the pot's position into the van's own space, so the bot enters level with the pot
        // wherever the van stands.
        bot.EnterCabin(bot.Van.Owner.PointToLocal(pot.Owner.Position).Z);

        bot.AimAt(pot.Owner);
        Snap("empty");
        bot.TendPot();
        Snap("screen");
        bot.Click("crop:Fruit");
        Snap("popup");
        bot.Click("plant");
        bot.Seconds(0.4f);
        bot.TendPot();
        Snap("can");
        bot.HoldButton("use", () => pot.IsWaitingToGrow, "the first watering");
        Snap("growing");
        bot.WaitUntil(() => pot.NeedsWatering, "the second stage");
        // Poured runs only once the water is above 4, because && stops at the first false. It
        // takes the picture while the button is still held, and its true result then ends the
        // hold.
        bot.HoldButton("use", () => pot.CurrentWater > 4 && Poured(), "the second watering");
        bot.WaterUntilRipe();
        Snap("ripe");
        bot.Harvest();
        shoot.Snap("harvested");

        foreach (var crop in pot.SupportedResources)
        {
            var row = new SceneObject("Stages");
            for (var stage = CultivationState.Stage1; stage <= CultivationState.Fruiting; stage++)
            {
                // The stage's number sets the place in the row, so a stage of value 2 stands at
                // 1.36.
                var planted = row.Add(new SceneObject("Pot").At(new((int)stage * 0.68f, 0, 0)));
                planted.Add(new MeshView(PotModels.Pot()));
                planted.Add(crop.ModelOf(stage)!.Build().At(Vector3.Up * PotModels.SoilHeight));
            }
            shoot.Portrait($"{crop.resourceType}-stages".ToLowerInvariant(), row, 180, 20, 1.08f);
        }

        bool Poured()
        {
            shoot.Snap("pouring");
            return true;
        }

        void Snap(string name)
        {
            bot.Seconds(0.7f);
            shoot.Snap(name);
        }
    }
}
