/*
 * Checks how pick-ups, dropped piles and refillable holders are laid out, paid for, saved and
 * loaded. `Stock` registers a collection with the spawner and lays it out, `Take` picks an item up
 * and waits for its payment, and `Lying` shows what is still on the ground. Items leave the ground
 * by being switched off and can return later, so the tests count active ones. Saving and loading
 * use the real managers, and a load undoes whatever happened after the save.
 */
using static Tarnwick.Game.Core.ResourceType;

namespace Tarnwick.Tests;

/// <summary>Pick-ups, dropped piles and holders, and how they are saved.</summary>
public sealed class CollectableTests : GatheringTest
{
    private static CollectablesSpawner Spawner => CollectablesSpawner.Instance!;
    /// <summary>
    /// A taken item may still exist but be inactive, so inactive ones are left out. The list is
    /// built anew on each access.
    /// </summary>
    private List<Collectable> Lying => Root.AllBelow<Collectable>().FindAll(item => item.Owner.IsActive);

    [Fact]
    public void A_pick_up_pays_once_after_a_delay_in_game_time()
    {
        var item = Stock("wood", points: 1, count: 1).activeSpawnedItems[0].gameObject.Require<Collectable>();
        item.Interact(InteractType.Tap);
        // The second tap comes while the first is still being paid, and must not pay again.
        item.Interact(InteractType.Tap);

        // With the time scale at zero a second of frames adds no game time, so the payment does
        // not arrive.
        Engine.Clock.TimeScale = 0;
        Seconds(1);
        Assert.Equal(0, InBag(Wood));

        Engine.Clock.TimeScale = 1;
        Seconds(1);
        Assert.Equal(1, InBag(Wood));
        Assert.Empty(Lying);
    }

    [Fact]
    public void The_save_that_a_pick_up_causes_does_not_hold_the_item_twice()
    {
        var wood = Stock("wood", points: 3, count: 0);
        // The hook and the count are set before anything is laid out. The first pick-up then
        // completes a goal and so causes a save.
        wood.WhenPickedUp.Completes(Goal());
        wood.count = 3;
        Spawner.SpawnFromBlueprint("wood", [new(Wood, 3)]);
        Take(Lying[0]);
        Take(Lying[0]);

        // The load returns to the save made by the first pick-up and undoes the second. One wood
        // in the bag and two on the ground add up to the three laid out, so the taken item was not
        // saved as lying there too.
        Load();

        Assert.Equal((1, 2), (InBag(Wood), Lying.Count));
    }

    [Fact]
    public void What_was_only_looked_at_is_not_discarded()
    {
        Stock("wood", points: 1, count: 1);
        // `StartInteraction` alone does not pick anything up, so `Discard` must leave the item
        // where it is.
        Lying[0].StartInteraction();
        Lying[0].Discard();
        Assert.Single(Lying);
    }

    [Fact]
    public void What_is_already_in_the_hand_is_paid_for_once_when_the_pick_up_is_cut_short()
    {
        Stock("wood", points: 1, count: 1);
        var item = Lying[0];
        item.Interact(InteractType.Tap);

        // The tap has begun the pick-up but its payment is still pending. `Discard` pays at once,
        // and the payment that was pending must not follow a second later.
        item.Discard();
        Assert.Equal(1, InBag(Wood));
        Assert.Empty(Lying);

        Seconds(1);
        Assert.Equal(1, InBag(Wood));
    }

    [Fact]
    public void Hampers_and_heaps_pay_their_own_rewards_and_can_come_back()
    {
        var energy = CashAndEnergyManager.Instance!.GetEnergy();
        Stock("finds", points: 1, count: 1, Pickups.Hamper);
        // The heap comes straight from the pool and belongs to no collection, so spawning "finds"
        // again brings back the hamper alone.
        Engine.Pool.Take(Pickups.ScrapHeap, Vector3.Zero, Quaternion.Identity);
        Lying.ForEach(Take);

        Assert.Equal((1, 5), (InBag(ResourceType.Food), InBag(Scrap)));
        Assert.Equal(energy + 5, CashAndEnergyManager.Instance.GetEnergy());
        Spawner.SpawnAllItems("finds");
        // The hamper must return at full size, whatever being taken did to its scale.
        Assert.Equal(Vector3.One, Assert.Single(Lying).Owner.Scale);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void Every_fifth_food_in_the_bag_asks_for_an_advert(int before, bool isShown)
    {
        Root.Add(new Canvas { Children = [AdvertScreen.Build()] }.Owner);
        // Waits past the minimum interval between adverts, so that the food count alone decides
        // the result.
        Seconds(AdvertService.InterstitialInterval + 1);
        Inventory.SetFoodCount(before);
        Stock("finds", points: 1, count: 1, Pickups.Hamper);
        // The hamper adds one food. From 4 the bag reaches 5 and the advert opens, and from 5 it
        // reaches 6 and nothing opens.
        Take(Lying[0]);
        Assert.Equal(isShown, Engine.Ui.HasModal);
    }

    [Fact]
    public void Collections_fill_free_points_first_top_up_and_trim_the_newest()
    {
        var wood = Stock("wood", points: 4, count: 6);
        // Copies the objects into a list of their own, because the spawner's list changes when
        // items are trimmed.
        var items = wood.activeSpawnedItems.ConvertAll(item => item.gameObject);
        // Four points must hold six items. The first four go to different points, and the other
        // two have to share.
        Assert.Equal(4, items.Take(4).DistinctBy(item => item.Position).Count());
        Assert.Equal(6, Lying.Count);

        // The unknown id is skipped without a warning. A saved count of 2 keeps the two oldest
        // items and switches off the four newer ones.
        Spawner.ApplyCollectionSaveData([
            new() { collectionUniqueId = "gone" },
            new() { collectionUniqueId = "wood", activeItemCount = 2 },
        ]);
        Assert.Equal([true, true, false, false, false, false], items.Select(item => item.IsActive));

        wood.minimumCount = 2;
        // Two lying is not below the minimum of 2, so nothing happens. Once one is taken, the
        // collection is filled up to its full count of 6, not just to the minimum.
        Spawner.RespawnIfBelowMinimum("wood");
        Assert.Equal(2, Lying.Count);
        Take(Lying[0]);
        Spawner.RespawnIfBelowMinimum("wood");
        Assert.Equal(6, Lying.Count);
        Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData(1000, 6)]
    [InlineData(-3, 0)]
    public void A_damaged_slot_lays_out_no_more_of_a_collection_than_it_holds_and_says_so(int saved, int laid)
    {
        Stock("wood", points: 4, count: 6);
        // The saved count is held between zero and the collection's own count, so 1000 gives 6 and
        // -3 gives 0. Both are reported with the saved number.
        Spawner.ApplyCollectionSaveData([new() { collectionUniqueId = "wood", activeItemCount = saved }]);

        Assert.Equal(laid, Lying.Count);
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains($"count {saved} "));
    }

    [Fact]
    public void A_damaged_slot_brings_back_no_empty_piles_and_no_counts_below_zero()
    {
        // Entries of zero or less are dropped from the pile, which leaves 3 scrap. In the
        // inventory, negative counts become zero and the valid 2 fruit is kept.
        Spawner.ApplyDefaultCollectableSaveData([
            new() { position = Vector3.One, resources = [new(Wood, 0), new(Trash, -2), new(Scrap, 3)] },
        ]);
        Inventory.ApplyInventorySaveData(
            new()
            {
                bagStorage = new() { woodCount = -4, fruitCount = 2 },
                vehicleStorage = new() { scrapCount = -1 },
            }
        );

        Assert.Equal(
            [(Scrap, 3)],
            Lying
                .Cast<CollectableItem>()
                .SelectMany(pile => pile.resourcesToCollect)
                .Select(held => (held.resourceType, held.count))
        );
        Assert.Equal(
            (0, 2, 0),
            (InBag(Wood), InBag(Fruit), Inventory.GetResourceCount(Scrap, StorageLocation.Vehicle))
        );
    }

    [Fact]
    public void Uncounted_spawns_take_the_templates_in_turn()
    {
        // With a count of 0 `Stock` lays nothing out, so what lies here comes from
        // `SpawnCollection` below.
        var mixed = Stock("mixed", points: 3, count: 0, Pickups.Of(Wood), Pickups.Of(Trash));
        mixed.collectionName = "Verge";
        // The collection is found by its name without regard to case. A count of 0 then means one
        // item per spawn point.
        Spawner.SpawnCollection(Wood, "verge");

        Assert.Equal(
            ["Wood", "Trash", "Wood"],
            Lying.OrderBy(item => item.Owner.Position.X).Select(item => item.Owner.Name)
        );
        // Items from an uncounted spawn are not tracked as active, although three are lying there.
        Assert.Equal(0, Spawner.GetActiveCount("mixed", Wood));
    }

    [Theory]
    [InlineData(false, 2 + 2 + 3 + 3)]
    [InlineData(true, 2 + 3)]
    public void Food_is_spawned_from_its_own_list_and_from_the_counted_ones(bool oneOfEach, int expected)
    {
        // These two are on the food list, while "c" and "d" are found by their main resource type.
        // The twenty points of "wood" would show in the total if it were taken for food.
        Spawner.foodCollections = [Stock("a", points: 2, count: 0), Stock("b", points: 2, count: 0)];
        Stock("wood", points: 20, count: 0);
        foreach (var id in (string[])["c", "d"])
            Stock(id, points: 3, count: 0).mainResourceType = ResourceType.Food;

        if (oneOfEach)
            Spawner.SpawnRandomFood();
        else
            Spawner.SpawnAllFood();

        Assert.Equal(expected, Lying.Count);
    }

    [Fact]
    public void An_unknown_id_or_a_missing_template_is_logged_and_spawns_nothing()
    {
        ExpectsErrors = true;
        var bare = Stock("bare", points: 1, count: 0);
        (bare.count, bare.itemTemplates, Inventory.resourceDataList) = (1, [], []);

        // The id is registered as "bare", and unlike names, ids must match in case. The spawner
        // and the holder manager each log one warning.
        Spawner.SpawnAllItems("Bare");
        CollectablesHolderManager.Instance!.RefillCollection("Bare");
        // This reaches "bare" itself, which has neither a template nor resource data to fall back
        // on, so an error is logged and nothing appears.
        Spawner.SpawnAllCollectables();

        Assert.Empty(Lying);
        Assert.Equal(2, Logged.Count(line => line.Level == LogLevel.Warning && line.Text.EndsWith("uniqueId 'Bare'.")));
        Assert.Contains(Logged, line => line.Level == LogLevel.Error && line.Text.EndsWith("ResourceType: Wood"));
    }

    [Fact]
    public void Drops_grow_one_pile_that_survives_a_load_and_start_another_once_it_is_taken()
    {
        var pile = Spawner.SpawnOrUpdateDefaultCollectable(Wood, 1, new(2, 1, 0));
        // The count is the pile's new total, not an addition, so the pile holds 3 and not 4. The
        // new position is ignored because the pile already lies somewhere.
        Spawner.SpawnOrUpdateDefaultCollectable(Wood, 3, new(9, 1, 9), pile);
        Saves.SaveGame("slot", "", "");
        // Dropped after the save, so the load has to remove it again.
        Spawner.DropFromBagToGround(Trash, 1, Vector3.One);
        Load();

        pile = Assert.Single(Lying).Owner;
        // The pile was created one unit up and has come to rest on the ground.
        Assert.True(Vector3.Distance(new(2, 0, 0), pile.Position) < 0.01f);
        Take(Lying[0]);
        Assert.Equal(3, InBag(Wood));
        Assert.Empty(Spawner.GetDefaultCollectableSaveData());

        // The pile passed in has been taken, so it cannot grow, and a new one is started in its
        // place.
        Spawner.SpawnOrUpdateDefaultCollectable(Wood, 1, Vector3.One, pile);
        Assert.Single(Lying);
        Assert.Single(Spawner.GetDefaultCollectableSaveData());
    }

    [Fact]
    public void A_pile_dropped_in_the_van_rides_along_and_is_saved_there()
    {
        var van = Root.Add(Slab(Layers.Vehicle, top: 0.8f, width: 3));
        Spawner.DropFromBagToGround(Wood, 2, new(1, 1.8f, 0));
        Frames();
        // Half a turn carries the pile from x = 1 to x = -1, and the move takes it to z = 30. It
        // stays at 0.8, the height of the van's floor.
        van.At(new(0, 0, 30), yaw: 180);
        Frames();
        Saves.SaveGame("slot", "", "");
        Load();
        Assert.True(Vector3.Distance(new(-1, 0.8f, 30), Lying[0].Owner.Position) < 0.01f);

        // The pile must outlast the van it was riding in and drop to the ground.
        van.Destroy();
        Frames();
        Assert.Equal(0, Lying[0].Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void A_pile_dropped_into_a_wall_stays_on_the_near_side()
    {
        Spawn(new Camera()).Owner.At(new(0, 1.6f, 0));
        Spawn(new BoxCollider { size = new(4, 6, 0.1f), centre = new(0, 0, 0.5f) });
        Spawner.DropFromBagToGround(Wood, 1, new(0, 1, 0.9f));
        Frames();
        // The wall is 0.1 thick around z = 0.5, so its near face is at 0.45. The drop was aimed at
        // 0.9, beyond the wall as seen from the camera.
        Assert.InRange(Lying[0].Owner.Position.Z, 0, 0.45f);
    }

    [Fact]
    public void Holders_refill_in_order_below_their_minimum_and_are_saved_one_by_one()
    {
        var bushes = Enumerable.Range(0, 4).Select(_ => Holders.BerryBush(fruit: 2)).ToList();
        bushes.ForEach(bush => Root.Add(bush.Owner));
        // Removes the holder manager that is already there, so that the one spawned below takes
        // its place.
        CollectablesHolderManager.Instance!.Destroy();
        var group = new CollectablesHolderCollection
        {
            uniqueId = "bushes",
            holders = [null, .. bushes],
            count = 3,
            minimumCount = 2,
        };
        var manager = Spawn(new CollectablesHolderManager { collectablesHolderCollections = [group] });
        // A bush is full when its fruit is shown and its bare form is hidden, so one showing both
        // would not pass.
        IEnumerable<bool> Full() =>
            bushes.Select(bush => bush.withCollectableGO!.IsOn && !bush.withoutCollectableGO!.IsOn);

        // The second tap on bush 3 finds it empty and pays nothing, so two bushes give 2 × 2 = 4
        // fruit. Two full bushes remain, which is not below the minimum.
        foreach (var picked in (int[])[3, 3, 0])
            bushes[picked].Interact(InteractType.Tap);
        Assert.Equal(4, InBag(Fruit));
        // The null entry keeps its place in the saved states, so the state of bush 0 is at index
        // 1.
        Assert.Equal([false, false, true, true, false], manager.GetHolderSaveData()[0].holderStates);
        Saves.SaveGame("slot", "", "");

        // One full bush is below the minimum of 2. Refilling goes through the list in order until
        // 3 are full, which restores bushes 0 and 2 and leaves bush 3 empty.
        bushes[2].Interact(InteractType.Tap);
        Assert.Equal([true, true, true, false], Full());

        Load();
        Assert.Equal([false, true, true, false], Full());

        manager.ResetAllHoldersToEmpty();
        manager.RefillAllCollections();
        Assert.Equal([true, true, true, false], Full());
        manager.ResetAllHoldersToCollectable();
        // The reset fills all four bushes and does not stop at the count of 3, as a refill does.
        Assert.Equal(4, manager.GetActiveCount("bushes"));
    }

    /// <summary>Every kind of pick-up, and a holder of each resource, says what it is good for in a line of its own.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void Each_kind_of_find_has_its_own_line(string language)
    {
        var crate = HolderModels.FullCrate;
        var types = Enum.GetValues<ResourceType>();
        var finds = types
            .Select(type => Pickups.Of(type).Build())
            .Append(Pickups.Hamper.Build())
            .Append(Pickups.ScrapHeap.Build())
            .Concat(
                types.Select(type =>
                    Holders.Build($"{type} holder", crate, crate, new(type, 1), new SphereCollider()).Owner
                )
            )
            .Select(find => Root.Add(find).Require<Interactable>())
            .ToList();
        Frames();
        var locale = Engine.Localization.Locales.Single(locale => locale.Code == language);
        Engine.Localization.Selected = locale;

        // The names serve as keys, so two finds with the same name would make this throw.
        var lines = finds.ToDictionary(find => find.Owner.Name, find => find.GetInteractionText());
        Assert.Equal(lines.Count, lines.Values.Distinct().Count());
        // Each is written in this language, not borrowed from the other or left as its key.
        var written = LocalTable.Texts.Keys.Select(key => LocalTable.Texts.Find(key, locale)).ToHashSet();
        Assert.All(lines.Values, line => Assert.Contains(line, written));
    }

    /// <summary>
    /// Points lie one unit apart along the x axis, so sorting by x gives the order of the points.
    /// Without templates the items are wood pick-ups.
    /// </summary>
    private CollectableCollection Stock(string id, int points, int count, params Template[] templates)
    {
        var collection = new CollectableCollection
        {
            uniqueId = id,
            count = count,
            itemTemplates = templates.Length > 0 ? [.. templates] : [Pickups.Of(Wood)],
            spawnPoints =
            [
                .. Enumerable.Range(0, points).Select(i => Root.Add(new SceneObject().At(Vector3.Right * i))),
            ],
        };
        Spawner.collectableCollections.Add(collection);
        Spawner.SpawnAllItems(id);
        return collection;
    }

    private void Take(Collectable item)
    {
        item.Interact(InteractType.Tap);
        // Long enough for the delayed payment to arrive before the caller looks at the bag.
        Seconds(0.4f);
    }
}
