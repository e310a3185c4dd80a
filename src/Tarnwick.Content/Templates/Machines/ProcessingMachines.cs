/*
 * Builds the four table machines from their models and recipes, and the rule of the battery
 * recharger, which gets no model here. Each template calls Build, which has TableItem make the
 * object that can be placed, and then adds the moving part, the glow, the production rule and a
 * story cue. Icon names are derived from enum names throughout, except for the recharger's own
 * two.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The four machines that stand on tables, and their recipes.</summary>
public static class ProcessingMachines
{
    /// <summary>
    /// Applies to the body, the moving part, the glow and the pivot alike. Scaling one of them
    /// differently would pull the machine's parts out of place.
    /// </summary>
    private const float TableFit = 0.9f;

    /// <summary>
    /// The model is made inside the lambda, so it is built when the template runs and not when this
    /// class is first used. The recipe turns two wood into three planks.
    /// </summary>
    public static Template WoodCutter { get; } =
        new(() =>
            Build(
                MachineType.WoodCutterMachine,
                MachineModels.WoodCutter(),
                StorageLocation.WoodCutterInput,
                ResourceType.WoodPlank,
                Recipe(ResourceType.Wood, 2, 3)
            )
        );

    public static Template Recycler { get; } =
        new(() =>
            Build(
                MachineType.RecycleMachine,
                MachineModels.Recycler(),
                StorageLocation.RecyclerInput,
                ResourceType.Fiber,
                Recipe(ResourceType.Trash, 2, 1)
            )
        );

    public static Template Smelter { get; } =
        new(() =>
            Build(
                MachineType.MetalSmeltMachine,
                MachineModels.Smelter(),
                StorageLocation.MetalSmelterInput,
                ResourceType.Scrap,
                Recipe(ResourceType.Trash, 3, 2)
            )
        );

    /// <summary>
    /// The one machine here with two recipes. Either input gives the same product, two units for
    /// one food.
    /// </summary>
    public static Template FoodProcessor { get; } =
        new(() =>
            Build(
                MachineType.FoodProcessorMachine,
                MachineModels.FoodProcessor(),
                StorageLocation.FoodProcessorInput,
                ResourceType.Food,
                Recipe(ResourceType.Fruit, 2, 1),
                Recipe(ResourceType.Vegetable, 2, 1)
            )
        );

    /// <summary>The rule of the recharger, which is built into the van.</summary>
    public static BatteryRecharger Recharger()
    {
        // By the unit, wood gives 10, trash 5 and a plank 15. Two wood give 20 directly, but cut
        // into three planks first they give 45, so a change here or in the wood cutter's recipe
        // shifts that balance.
        var recharger = new BatteryRecharger
        {
            icon = "recharger",
            outputResourceImageSprite = "battery",
            machineStorageLocation = StorageLocation.BatteryRechargerInput,
            possibleInputs =
            [
                Recipe(ResourceType.Wood, 2, 20),
                Recipe(ResourceType.Trash, 3, 15),
                Recipe(ResourceType.WoodPlank, 1, 15),
            ],
        };
        recharger.OnLoaded += () => StoryCues.Fire(Moment.RechargerLoaded);
        recharger.OnRecharged += () => StoryCues.Fire(Moment.Recharged);
        return recharger;
    }

    /// <summary>
    /// Looks up the icon from the input, so a recipe cannot show a picture that differs from what
    /// it takes.
    /// </summary>
    private static PossibleInputData Recipe(ResourceType input, int takes, int gives) =>
        new(input, takes, gives, IconOf(input));

    /// <summary>
    /// Turns WoodPlank into wood-plank. The result has to match the icon names written out by hand
    /// in ResourceCatalogue and MachineCatalogue.
    /// </summary>
    private static string IconOf(Enum kind) => System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName($"{kind}");

    private static SceneObject Build(
        MachineType type,
        MachineModel model,
        StorageLocation storage,
        ResourceType product,
        params PossibleInputData[] recipes
    )
    {
        var machine = new MachineInputOutput
        {
            displayTitleLocalizationKey = $"Map1.Buildable.{type}",
            descriptionLocalizationKey = $"Map1.Machine.{type}",
            icon = IconOf(type),
            possibleInputs = [.. recipes],
            outputDisplayName = $"Map1.Resource.{product}",
            outputResourceType = product,
            outputResourceImageSprite = IconOf(product),
            machineStorageLocation = storage,
        };
        // Only the still body goes to TableItem, so the collider is fitted to that and leaves the
        // moving part out of account.
        var item = TableItem.Build(type, model.Body.Scaled(TableFit).ToMesh());
        // TableItem sets the outline on the child that holds the body, so it is not null here. The
        // moving part joins that child at the scaled pivot, and turns about it.
        var moving = item.Require<TableMachines>()
            .outline!.Owner.Add(new SceneObject("Moving part").At(model.Pivot * TableFit))
            .With(View(model.Moving, model.MovingGlows));
        // The animator writes the moving part's angles from the model's own function of time. The
        // cue follows this machine's production, and so it needs the same rule instance that is
        // attached here.
        return item.With(
            View(model.Glow, glows: true),
            new Animator([moving], new AnimatorState("Tick over", t => moving.LocalAngles = model.Turn(t))),
            machine,
            new StoryCue(Moment.Produced(type), machine.WhenProduced)
        );

        // Both parts are scaled here and nowhere else. The glow part is always given the glowing
        // material, and the moving part only when its model says so.
        static MeshView View(Shape part, bool glows)
        {
            var view = VanFittings.Indoors(part.Scaled(TableFit).ToMesh());
            if (glows)
                view.material = Material.Glowing;
            return view;
        }
    }
}
