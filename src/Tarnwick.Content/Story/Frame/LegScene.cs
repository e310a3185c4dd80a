namespace Tarnwick.Content.Story;

/// <summary>What a leg builds its part of the map with. Distances are metres along the road and to its right.</summary>
public sealed class LegScene(Storybook story, SceneObject things, SceneObject triggers)
{
    private readonly Dictionary<string, ObjectiveHooks> moments = [];
    private readonly SceneObject things = things;
    private readonly SceneObject landmarks = things.Add(Landmarks.Build());

    public IReadOnlyDictionary<string, ObjectiveHooks> Moments => moments;
    public List<CollectableCollection> Collections { get; } = [];
    public List<CollectablesHolderCollection> HolderGroups { get; } = [];
    public Bridge Bridge => landmarks.RequireBelow<Bridge>();

    /// <summary>The fire that stands in that one of <see cref="Sites.Campfires"/>.</summary>
    public CampFire Campfire(int index) => landmarks.Find(Landmarks.CampfireId(index)).Require<CampFire>();

    /// <summary>Adds a thing that already has its pose.</summary>
    public SceneObject Add(SceneObject thing) => things.Add(thing);

    public SceneObject Place(SceneObject thing, float along, float aside = 0, float yaw = 0) =>
        Add(Valley.Place(thing, along, aside, yaw));

    public SceneObject Place(SceneObject thing, Site site, float ahead = 0, float right = 0, float yaw = 0) =>
        Add(Valley.Place(thing, site, ahead, right, yaw));

    /// <summary>Stands a tower in a clearing with its ladder to the road.</summary>
    public SignalTower Raise(SignalTower tower, Site site)
    {
        Place(tower.Root, site, yaw: 90 * Math.Sign(site.Aside));
        return tower;
    }

    /// <summary>Hangs the marker of a goal or a step over a thing.</summary>
    public void Mark(Beat beat, SceneObject thing, string icon = "marker", float height = 1.5f) =>
        thing.Add(Markers.Build(beat.Id, icon, height));

    /// <summary>Marks whichever of the items is nearest, and sees that there is one.</summary>
    public void Mark(Beat beat, CollectableCollection items, string icon)
    {
        var marker = Add(Markers.Build(beat.Id, icon, 0.6f, eye => items.NearestItem(eye)?.Position));
        marker.Position = items.spawnPoints[0]!.Position;
        Supply(beat, items);
    }

    /// <summary>Marks whichever of the holders is nearest and still full, and sees that one is.</summary>
    public void Mark(Beat beat, CollectablesHolderCollection group, string icon)
    {
        group.holders[0]!.Owner.Add(Markers.Build(beat.Id, icon, 1.4f, eye => group.NearestFilled(eye)?.Position));
        Supply(beat, group);
    }

    /// <summary>Brings the items back if all are gone while a beat needs them, unless the player has <paramref name="enough"/>.</summary>
    public void Supply(Beat beat, CollectableCollection items, int enough = int.MaxValue) =>
        triggers.Add(new StepSupply(() => beat.IsAskedFor) { items = items, enough = enough });

    public void Supply(Beat beat, CollectablesHolderCollection group, int enough = int.MaxValue) =>
        triggers.Add(new StepSupply(() => beat.IsAskedFor) { holders = group, enough = enough });

    /// <summary>Ticks a beat off if, while it is asked for, its work turns out to be done already.</summary>
    public void Settle(Beat beat, Func<bool> isDone) =>
        triggers.Add(new StoryFact(() => beat.IsAskedFor && isDone())).WhenSo.Achieves(beat);

    /// <summary>Has a step of an errand say <paramref name="textKey"/> instead of its own text while <paramref name="isSo"/>.</summary>
    public void Reword(Errand errand, string step, string textKey, Func<bool> isSo) =>
        triggers.Add(new StepWording(errand.Task(step), errand.TextKey(step), textKey, isSo));

    /// <summary>Lays one item on each spot. Those taken come back whenever the road is passed at <paramref name="restockAt"/>.</summary>
    public CollectableCollection Scatter(
        string id,
        ResourceType type,
        float restockAt,
        params (float Along, float Aside)[] spots
    )
    {
        var items = new CollectableCollection
        {
            collectionName = id,
            uniqueId = id,
            mainResourceType = type,
            itemTemplates = [Pickups.Of(type)],
            count = spots.Length,
            spawnPoints = [.. spots.Select((spot, i) => Place(new SceneObject(id), spot.Along, spot.Aside, 137 * i))],
        };
        Collections.Add(items);
        Across(restockAt, new CollectablesSpawnTrigger { collectionUniqueId = id });
        return items;
    }

    /// <summary>Groups bushes or crates that have been placed, to be saved, and refilled at <paramref name="restockAt"/>.</summary>
    public CollectablesHolderCollection Stock(string id, float restockAt, params CollectablesHolder[] holders)
    {
        HolderGroups.Add(
            new CollectablesHolderCollection
            {
                uniqueId = id,
                holders = [.. holders],
                count = holders.Length,
            }
        );
        Across(
            restockAt,
            new CollectablesSpawnTrigger
            {
                collectionUniqueId = id,
                holderSpawnMode = HolderSpawnMode.CollectablesHolder,
            }
        );
        return HolderGroups[^1];
    }

    /// <summary>The hooks of one of the van's <see cref="Moment"/>s.</summary>
    public ObjectiveHooks When(string moment) =>
        moments.TryGetValue(moment, out var hooks) ? hooks : moments[moment] = new();

    /// <summary>Lays a trigger across the whole valley, so that it cannot be missed.</summary>
    public T Across<T>(float along, T trigger)
        where T : SceneTrigger
    {
        Zone(trigger, AcrossTheValley(), along);
        return trigger;
    }

    /// <summary>Lays a trigger round a spot.</summary>
    public T Around<T>(float along, float aside, float radius, T trigger)
        where T : SceneTrigger
    {
        Zone(trigger, new SphereCollider { radius = radius }, along, aside);
        return trigger;
    }

    /// <summary>
    /// Marks a place on the road and has the van achieve the goal by reaching it. That settles every earlier goal too,
    /// since they have all been left behind.
    /// </summary>
    public ObjectiveHooks DriveTo(Goal goal, float along)
    {
        var hooks = Across(along, new TriggerObjective { triggerTags = [Tags.CamperVan] }).WhenEntered;
        hooks.Completes(story.Goals.TakeWhile(earlier => earlier != goal).SelectMany(earlier => earlier.Objectives));
        hooks.Achieves(goal);
        Place(Markers.Build(goal.Id, Markers.DriveHere, height: 2), along + 4);
        return hooks;
    }

    public void Show(TutorialCard card, float along) =>
        Across(along, new TutorialTrigger { tutorialIndex = card.Index });

    internal CheckpointData Checkpoint(Leg leg)
    {
        Place(CheckpointSign.Build(leg.Index), leg.Start, 5.4f, yaw: 200);
        Zone(new CheckpointTrigger { checkpointName = leg.CheckpointName }, AcrossTheValley(), leg.Start);
        var (along, aside, yaw) = leg.PlayerStart;
        var player = Place(new SceneObject("Player's start"), along, aside, yaw);
        var van = Place(new SceneObject("Van's start"), leg.VanStart.Along, leg.VanStart.Aside);

        var game = story.NewGameAt(leg);
        game.collections = Collections.ConvertAll(items => new CollectionSaveData
        {
            collectionUniqueId = items.uniqueId,
            activeItemCount = items.count,
        });
        game.player = new() { position = player.Position, eulerAngles = player.Angles };
        game.vehicle = new() { position = van.Position, eulerAngles = van.Angles };
        return new CheckpointData
        {
            checkpointName = leg.CheckpointName,
            playerPosition = player,
            vehiclePosition = van,
            defaultGameState = game,
        };
    }

    private static BoxCollider AcrossTheValley() => new() { size = new Vector3(180, 60, 2) };

    private void Zone(Component trigger, Collider volume, float along, float aside = 0)
    {
        volume.isTrigger = true;
        var zone = new SceneObject($"{trigger.GetType().Name} at {along}") { Layer = Layers.Zone };
        triggers.Add(Valley.Place(zone.With(volume, trigger), along, aside));
    }
}
