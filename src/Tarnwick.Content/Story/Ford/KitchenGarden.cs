/*
 * Declares the garden errand on the goal when constructed, then Build ties its steps to the pot's
 * growth and hangs their markers. Construct it once per goal, since each construction adds another
 * errand.
 */
namespace Tarnwick.Content.Story;

/// <summary>The errand of growing a crop in the van, from building the pot to the harvest.</summary>
public sealed class KitchenGarden(Goal goal)
{
    private readonly Errand errand = goal.Errand("Garden")
        .Once("Build", VanMarker.Tables)
        .Once("Plant")
        .Once("Craft", VanMarker.Workbench)
        .Once("Water")
        .Once("Harvest");

    public void Build(LegScene scene)
    {
        scene.When(Moment.Built(MachineType.VegetablePotMachine)).Achieves(errand["Build"]);
        scene.When(Moment.Grew(CultivationState.Stage1)).Achieves(errand["Plant"]);
        scene.When(Moment.Crafted(ToolType.WateringCan)).Achieves(errand["Craft"]);
        // Watering is judged by its result: the step is done when the crop fruits. Likewise, a pot
        // that turns empty counts as harvested.
        scene.When(Moment.Grew(CultivationState.Fruiting)).Achieves(errand["Water"]);
        scene.When(Moment.Grew(CultivationState.Empty)).Achieves(errand["Harvest"]);

        // Build and Craft are missing here because they point to the van's own markers.
        foreach (
            var (step, icon) in (ReadOnlySpan<(string, string)>)
                [("Plant", "vegetable"), ("Water", "water"), ("Harvest", "hand")]
        )
            scene.Add(
                Markers.Build(
                    errand[step].Id,
                    icon,
                    0.75f,
                    _ => TablePlaceholderManager.Instance?.PlaceOf(MachineType.VegetablePotMachine)
                )
            );
    }
}
