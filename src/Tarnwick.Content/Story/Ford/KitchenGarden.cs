namespace Tarnwick.Content.Story;

/// <summary>The errand of growing a crop in the van, from building the pot to the harvest.</summary>
public sealed class KitchenGarden(Goal goal)
{
    private readonly Errand errand = goal.Errand("Garden")
        .Repeatable("Build", VanMarker.Tables)
        .Repeatable("Plant")
        .Repeatable("Craft", VanMarker.Workbench)
        .Repeatable("Water")
        .Repeatable("Harvest");

    public void Build(LegScene scene)
    {
        // Any of this may have been done before its turn, so each deed also ticks off the steps that it proves.
        Tick(Moment.Built(MachineType.VegetablePotMachine), "Build");
        Tick(Moment.Grew(CultivationState.Stage1), "Build", "Plant");
        Tick(Moment.Crafted(ToolType.WateringCan), "Craft");
        Tick(Moment.GrewWithCanAtHand, "Craft");
        Tick(Moment.Took(ToolType.WateringCan), "Build", "Plant", "Craft");
        Tick(Moment.Grew(CultivationState.Fruiting), "Water");
        Tick(Moment.Grew(CultivationState.Empty), "Harvest");

        foreach (
            var (step, icon) in (ReadOnlySpan<(string, string)>)
                [("Plant", "vegetable"), ("Water", "water"), ("Harvest", "hand")]
        )
            scene.Add(Markers.Build(errand[step].Id, icon, 0.75f, _ => Ford.PlaceOf(MachineType.VegetablePotMachine)));

        void Tick(string moment, params string[] steps)
        {
            foreach (var step in steps)
                scene.When(moment).Achieves(errand[step]);
        }
    }
}
