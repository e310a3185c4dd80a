namespace Tarnwick.Content.Story;

/// <summary>The whole journey. Objectives hold their own progress, so each engine has a storybook of its own.</summary>
public sealed class Storybook
{
    public Storybook() => Goals = [.. Legs.SelectMany(leg => leg.Goals)];

    public IReadOnlyList<Leg> Legs { get; } =
    [new LayBy(), new Sawmill(), new CheckPost(), new Ford(), new BearRidge()];
    public IReadOnlyList<Goal> Goals { get; }
    public WarningObjective Night { get; } = Beat.Named<WarningObjective>("Warning.Night", VanMarker.Bed);

    public WarningObjective FlatBattery { get; } =
        Beat.Named<WarningObjective>("Warning.FlatBattery", marker: "Warning.FlatBattery");

    public IEnumerable<BaseObjective> Objectives => [.. Goals.SelectMany(goal => goal.Objectives), Night, FlatBattery];
    public IEnumerable<TutorialCard> Cards => Legs.SelectMany(leg => leg.Cards);

    /// <summary>Adds all that stands along the road to a map that has its managers, and tells them of it.</summary>
    public void Build(SceneObject map)
    {
        SceneObject things = new("Things"),
            triggers = new("Triggers") { IsOn = false };
        var scene = new LegScene(this, things, triggers);
        foreach (var leg in Legs)
            leg.Build(scene);
        var fuel = triggers.Add(new SpareFuel(van => EndlessRoad.PointFrom(van, along: -14)));
        things.Add(Markers.Build(FlatBattery.indicatorKey, "battery", 1.2f, _ => fuel.Target?.Position));

        var checkpoints = map.RequireBelow<CheckpointManager>();
        checkpoints.checkpoints = [.. Legs.Select(scene.Checkpoint)];
        checkpoints.defaultUnlockedCheckpoints = [Legs[0].CheckpointName];
        var saves = map.RequireBelow<SaveManager>();
        saves.defaultGameState = checkpoints.checkpoints[0].defaultGameState!;
        saves.allKnownObjectives = [.. Objectives];
        map.RequireBelow<CollectablesSpawner>().collectableCollections.AddRange(scene.Collections);
        map.RequireBelow<CollectablesHolderManager>().collectablesHolderCollections.AddRange(scene.HolderGroups);
        map.RequireBelow<DayNightCycle>().nightWarningObjective = Night;
        map.RequireBelow<VehicleManager>().lowBatteryWarningObjective = FlatBattery;

        // Ahead of everything else, so that whatever listens for a moment finds it as it comes up.
        map.Add(Managers.Host(new StoryCues(scene.Moments))).MoveToIndex(1);
        map.Add(new SceneObject("Story") { Children = [things, triggers] })
            .With(new TriggerArmer(triggers), new StoryLine([.. Goals.SelectMany(goal => goal.Objectives)]));
    }

    /// <summary>A new game with the earlier legs done and their gains in hand.</summary>
    internal GameSaveData NewGameAt(Leg leg)
    {
        var game = new GameSaveData();
        game.Owns(ToolType.HammerTool, ToolType.BearSpray, ToolType.WinchRemote);
        foreach (var earlier in Legs.Take(leg.Index))
        {
            game.objectives.completedObjectiveIds.AddRange(
                earlier.Goals.SelectMany(goal => goal.Objectives).Select(objective => objective.objectiveID)
            );
            earlier.Bequeath(game);
        }
        game.objectives.activeMainObjectiveIds.Add(leg.Goals[0].Id);
        game.objectives.activeSideObjectiveIds.AddRange(leg.Goals[0].Opening.Select(side => side.objectiveID));
        leg.Supply(game);
        return game;
    }
}
