/*
 * Builds a plant pot that works as a table machine and grows fruit or vegetables through four
 * modelled stages. The crops are prepared once and shared by the pots, while Build makes a fresh
 * cultivation rule, control and soil for each one. The soil is the anchor for growth, and a change
 * of state animates it and fires a story cue.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The pot that stands on a table, and its two crops.</summary>
public static class PlantingPot
{
    private static readonly Mesh model = PotModels.Pot();
    private static readonly CultivationResourceData[] crops =
    [
        Crop(ResourceType.Fruit, PotModels.Apples),
        Crop(ResourceType.Vegetable, PotModels.Carrots),
    ];

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var soil = new SceneObject("Soil").At(Vector3.Up * PotModels.SoilHeight);
        var pot = new MachineCultivation
        {
            supportedResources = [.. crops],
            growthAnchor = soil,
            growthDelay = 8,
        };
        pot.OnStateChanged += () =>
        {
            // Stops a tween that is still running, which would otherwise pull against the new one.
            // The soil then springs from 0.6 back to full size.
            soil.CancelTweens();
            soil.LocalScale = new Vector3(0.6f);
            soil.ScaleTo(Vector3.One, 0.6f).Eased(Ease.OutBack);
            StoryCues.Fire(Moment.Grew(pot.CurrentState));
        };
        var item = TableItem.Build(MachineType.VegetablePotMachine, model, new CultivationControl(pot));
        // The outline is on the child that holds the model, not on the item, hence the search
        // below it. The soil joins that child.
        item.RequireBelow<Outline>().Owner.Add(soil);
        return item.With(pot);
    }

    private static CultivationResourceData Crop(ResourceType type, Func<CultivationState, Mesh> modelOf)
    {
        return new()
        {
            resourceType = type,
            displayName = $"Map1.Crop.{type}",
            stage1Model = Stage(CultivationState.Stage1),
            stage2Model = Stage(CultivationState.Stage2),
            stage3Model = Stage(CultivationState.Stage3),
            fruitingModel = Stage(CultivationState.Fruiting),
            collectableCount = 4,
            waterPerStage = 6,
        };

        Template Stage(CultivationState stage)
        {
            // Made once, when the crops are set up; the template then reuses this mesh for each
            // plant object.
            var mesh = modelOf(stage);
            return new(() => new SceneObject($"{type} {stage}").With(VanFittings.Indoors(mesh)));
        }
    }
}
