namespace Tarnwick.Game.Core;

/// <summary>Gathers the world from its owners into a record, and hands a record back to them. Absent owners are skipped.</summary>
internal static class WorldState
{
    /// <summary>Nearer than this to the van's middle, a player is taken along when the van is set down elsewhere.</summary>
    private const float TakenAlongWithin = 8;

    public static GameSaveData Capture(List<BaseObjective?> objectives)
    {
        var state = new GameSaveData { currentDay = DayNightCycle.Instance?.CurrentDay ?? 1 };
        if (PlayerPlace() is { } place)
            state.player = new PlayerSaveData { position = place.Position, eulerAngles = place.Angles };
        if (VehicleManager.Instance?.ActiveVehicle?.Owner is { } van)
            state.vehicle = new VehicleSaveData { position = van.Position, eulerAngles = van.Angles };
        state.inventory = InventoryManager.Instance?.GetInventorySaveData() ?? new();
        state.collections = CollectablesSpawner.Instance?.GetCollectionSaveData() ?? [];
        state.defaultCollectables = CollectablesSpawner.Instance?.GetDefaultCollectableSaveData() ?? [];
        state.holderCollections = CollectablesHolderManager.Instance?.GetHolderSaveData() ?? [];
        state.objectives = ObjectiveManager.Capture(objectives);
        state.campfires = Identified<CampFire>(fire => fire.CampfireId)
            .ConvertAll(fire => new CampfireSaveData
            {
                campfireId = fire.CampfireId,
                hasBeenLit = fire.HasBeenLit,
                isOn = fire.IsOn,
            });
        state.checkposts = Identified<CheckPostObstacle>(gate => gate.CheckpostId)
            .ConvertAll(gate => new CheckpostSaveData { checkpostId = gate.CheckpostId, isOpened = gate.IsOpened });
        state.bridges = Identified<Bridge>(bridge => bridge.BridgeId)
            .ConvertAll(bridge => new BridgeSaveData { bridgeId = bridge.BridgeId, isFixed = bridge.IsFixed });
        state.roadblocks = Identified<Roadblock>(block => block.RoadblockId)
            .ConvertAll(block => new RoadblockSaveData
            {
                roadblockId = block.RoadblockId,
                logStates = block.LogStates,
            });
        state.bears = Identified<Bear>(bear => bear.BearId)
            .ConvertAll(bear => new BearSaveData { bearId = bear.BearId, hasBeenSprayed = bear.HasBeenSprayed });
        state.tools = UnlockTools.Instance?.GetToolsSaveData() ?? new();
        state.machines = UnlockMachines.Instance?.GetMachinesSaveData() ?? new();
        state.tablePlaceholders = TablePlaceholderManager.Instance?.GetTableSaveData() ?? [];
        return state;
    }

    /// <summary>
    /// The order matters. What the player has done to the world comes first, since it decides where there is room:
    /// day, objectives, fires, gates, bridges, logs, bears; then the van, what it and the bag hold, tools, machines and
    /// tables; and last the player, stood clear of all of it.
    /// </summary>
    public static void Apply(GameSaveData state, List<BaseObjective?> objectives)
    {
        DayNightCycle.Instance?.SetDayFromSave(state.currentDay);
        ObjectiveManager.Instance?.ApplyObjectiveSaveData(state.objectives, objectives);
        ApplyPlaces(state);
        var placed = Placed(state);
        RoadEnds.Instance?.BringBack(placed);
        // The van is set down where there is room, and whoever was in it or by it goes along.
        if (VehicleManager.Instance is { ActiveVehicle: null } garage)
        {
            Log.Info($"[SaveManager] Placing the vehicle at {placed.vehicle.position}.");
            garage.SpawnVehicleAtPosition(placed.vehicle.position, Quaternion.Euler(placed.vehicle.eulerAngles));
            garage.ResetActiveVehicleHealth();
        }
        InventoryManager.Instance?.ApplyInventorySaveData(state.inventory);
        CollectablesSpawner.Instance?.ApplyCollectionSaveData(state.collections);
        CollectablesSpawner.Instance?.ApplyDefaultCollectableSaveData(placed.defaultCollectables);
        CollectablesHolderManager.Instance?.ApplyHolderSaveData(state.holderCollections);
        WarnOfUnknown<ToolType>("tool", [.. state.tools.unlockedTools, .. state.tools.craftedTools]);
        WarnOfUnknown<MachineType>(
            "machine",
            [
                .. state.machines.unlockedMachines,
                .. state.tablePlaceholders.SelectMany(table => (string[])[table.tableType, table.machineType]),
            ]
        );
        UnlockTools.Instance?.ApplyToolsSaveData(state.tools);
        UnlockMachines.Instance?.ApplyMachinesSaveData(state.machines);
        TablePlaceholderManager.Instance?.ApplyTableSaveData(state.tablePlaceholders);

        PlacePlayer(placed.player, placed.vehicle);
        // A slot that does not hold the logs clears those behind the van and those that the player stands in.
        foreach (var block in Engine.Current.Scenes.FindAll<Roadblock>())
        {
            if (!state.roadblocks.Exists(record => record.roadblockId == block.RoadblockId))
                block.ClearWhatWasPassed(placed.vehicle.position);
        }
        GivePlayerRoom();
    }

    /// <summary>Each thing with an id takes the first record with its id; one without a record keeps its state.</summary>
    private static void ApplyPlaces(GameSaveData state)
    {
        Restore<CampFire, CampfireSaveData>(
            fire => fire.CampfireId,
            state.campfires.ToLookup(record => record.campfireId),
            (fire, saved) => fire.ApplySavedState(saved.hasBeenLit, saved.isOn)
        );
        Restore<CheckPostObstacle, CheckpostSaveData>(
            gate => gate.CheckpostId,
            state.checkposts.ToLookup(record => record.checkpostId),
            (gate, saved) => gate.ApplySavedState(saved.isOpened)
        );
        Restore<Bridge, BridgeSaveData>(
            bridge => bridge.BridgeId,
            state.bridges.ToLookup(record => record.bridgeId),
            (bridge, saved) => bridge.ApplySavedState(saved.isFixed)
        );
        Restore<Roadblock, RoadblockSaveData>(
            block => block.RoadblockId,
            state.roadblocks.ToLookup(record => record.roadblockId),
            (block, saved) => block.ApplySavedState(saved.logStates)
        );
        var bears = state.bears.ToLookup(record => record.bearId);
        Restore<Bear, BearSaveData>(
            bear => bear.BearId,
            bears,
            (bear, saved) => bear.ApplySavedState(saved.hasBeenSprayed)
        );
        // A slot from before bears were saved: one whose part of the story is over has been sent home.
        foreach (var bear in Identified<Bear>(bear => bear.BearId).Where(bear => !bears.Contains(bear.BearId)))
        {
            if (bear.WhenSprayed.ToComplete is [_, ..] deeds && deeds.TrueForAll(deed => deed.isCompleted))
                bear.ApplySavedState(wasSprayed: true);
        }
    }

    private static void Restore<T, TRecord>(
        Func<T, string> id,
        ILookup<string, TRecord> records,
        Action<T, TRecord> apply
    )
        where T : class
    {
        foreach (var thing in Identified(id))
        {
            if (records[id(thing)].FirstOrDefault() is { } saved)
                apply(thing, saved);
        }
    }

    /// <summary>
    /// Stands the player where they were saved, taken along by however far the van was moved from where it was saved,
    /// so that a player in the cabin is still in it.
    /// </summary>
    private static void PlacePlayer(PlayerSaveData saved, VehicleSaveData savedVan)
    {
        var (at, yaw) = (saved.position, saved.eulerAngles.Y);
        if (
            VehicleManager.Instance?.ActiveVehicle?.Owner is { } van
            && Vector3.Distance(at, savedVan.position) < TakenAlongWithin
        )
        {
            var wasTurned = Quaternion.Euler(savedVan.eulerAngles);
            at = van.PointToWorld(Quaternion.Inverse(wasTurned) * (at - savedVan.position));
            yaw += van.Angles.Y - savedVan.eulerAngles.Y;
        }
        Log.Info($"[SaveManager] Placing the player at {at}, turned {yaw}.");
        PlayerController.Instance?.SetPositionAndRotation(at, new Vector2(saved.eulerAngles.X, yaw));
    }

    /// <summary>Sets the player on the ground; inside something solid or under the ground, out by the van's door.</summary>
    private static void GivePlayerRoom()
    {
        if (PlayerController.Instance is not { } player)
            return;
        var (at, turn) = (player.Owner.Position, new Vector2(player.Aim.Pitch, player.Aim.Yaw));
        if (player.RoomAt(at) is { } feet)
            player.SetPositionAndRotation(feet, turn);
        else if (VehicleManager.Instance?.ActiveVehicle?.FindExit() is { } exit)
            player.SetPositionAndRotation(exit.Position, new Vector2(0, exit.Angles.Y));
    }

    /// <summary>
    /// The places in a record, copied so that bringing them back from the road leaves the record as it was given:
    /// the default state and a checkpoint's are applied again and again.
    /// </summary>
    private static GameSaveData Placed(GameSaveData state) =>
        new()
        {
            player = new() { position = state.player.position, eulerAngles = state.player.eulerAngles },
            vehicle = new() { position = state.vehicle.position, eulerAngles = state.vehicle.eulerAngles },
            defaultCollectables = state.defaultCollectables.ConvertAll(pile => new DefaultCollectableSaveData
            {
                position = pile.position,
                resources = pile.resources,
            }),
        };

    /// <summary>A name from a damaged slot or another version counts as absent, and is skipped.</summary>
    private static void WarnOfUnknown<T>(string kind, IEnumerable<string> names)
        where T : struct, Enum
    {
        foreach (var name in names.Where(name => !string.IsNullOrEmpty(name)).Except(Enum.GetNames<T>()))
            Log.Warning($"[SaveManager] The saved {kind} '{name}' is unknown and is skipped.");
    }

    /// <summary>A game resumes on foot, so a driver is saved as standing at the door.</summary>
    private static SceneObject? PlayerPlace()
    {
        var player = PlayerController.Instance?.Owner;
        var van = VehicleManager.Instance?.ActiveVehicle;
        return van is not null && player?.IsUnder(van.PlayerDrivingSeatTransform) == true ? van.FindExit() : player;
    }

    /// <summary>Everything of a kind in the scene, active or not, that has an id to be saved under.</summary>
    private static List<T> Identified<T>(Func<T, string> id)
        where T : class => Engine.Current.Scenes.Root.AllBelow<T>().FindAll(thing => !string.IsNullOrEmpty(id(thing)));
}
