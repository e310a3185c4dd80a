/*
 * Declares the goals and errands of the river crossing and ties them to what the player does. The
 * constructor fixes their order and step names; Build then looks the steps up by name, so the two
 * must agree. Build can run again for a new map, and so it only hooks up the objectives that the
 * constructor made. BuildCamp, BuildTower and BuildBank lay out the supplies in the order the van
 * passes them, and Bequeath gives later starts the results of this leg.
 */
namespace Tarnwick.Content.Story;

/// <summary>The bridge is down, and planks for it have to be made in the van.</summary>
public sealed class Ford : Leg
{
    /// <summary>
    /// Both restocking lines lie ahead of what they refill: the camp's goods begin at 785.5 and the
    /// bank's at 828.
    /// </summary>
    private const float CampRestock = 762;
    private const float BankRestock = 812;

    /// <summary>
    /// The tower unlocks these two lists and Bequeath hands on the same ones, so a game begun later
    /// has what the tower would have given.
    /// </summary>
    private static readonly ToolType[] tools = [ToolType.TablePlacementTool, ToolType.WateringCan];
    private static readonly MachineType[] buildables =
    [
        MachineType.WoodCutterMachine,
        MachineType.RecycleMachine,
        MachineType.MetalSmeltMachine,
        MachineType.FoodProcessorMachine,
        MachineType.VegetablePotMachine,
        MachineType.DefaultTable,
        MachineType.SingleTable,
    ];

    private readonly Goal arrive;
    private readonly Goal makePlanks;
    private readonly Goal mendBridge;
    private readonly Goal cross;
    private readonly Errand search;
    private readonly Errand plans;
    private readonly Errand tool;
    private readonly Errand cutter;
    private readonly Errand recycle;
    private readonly Errand smelt;
    private readonly Errand cook;
    private readonly Errand makeRoom;
    private readonly KitchenGarden garden;
    private readonly TutorialCard card;

    /// <summary>
    /// The order of the calls is the order of the story. Ids come from the class name, as in
    /// "Ford.Arrive", and saves and text keys use them, so renaming the class or a goal breaks
    /// both. An errand's id leaves out its goal, as in "Ford.Search", so errand names must be
    /// unique within the whole leg.
    /// </summary>
    public Ford()
        : base(3)
    {
        arrive = Goal("Arrive");

        makePlanks = Goal("MakePlanks", VanMarker.Tables);
        search = makePlanks.Errand("Search").Once("Wood").Once("Scrap").Once("Ticket");
        // Apart from the tool's errand, since the store sells the tool but only the tower has the machines.
        plans = makePlanks.Errand("Plans").Once("Climb").Once("Download");
        // Opening the menu counts only once the tool is crafted, as it can be done again at will.
        tool = makePlanks.Errand("Tool").Once("Craft", VanMarker.Workbench).Repeatable("Menu", marker: "");
        cutter = WithMachine(makePlanks.Errand("Cutter").Once("Table", VanMarker.Tables));

        mendBridge = Goal("MendBridge");

        cross = Goal("Cross");
        recycle = WithMachine(cross.Errand("Recycle").Once("Trash"));
        smelt = WithMachine(cross.Errand("Smelt"));
        cook = WithMachine(cross.Errand("Cook").Once("Fruit"));
        makeRoom = cross.Errand("MakeRoom").Repeatable("Remove", VanMarker.Tables);
        // The garden adds its errand to the goal as it is constructed, so it comes last here.
        garden = new KitchenGarden(cross);

        card = Card(5, "Building", "card-building");
    }

    public override void Build(LegScene scene)
    {
        RiverCamp.Build(scene);
        scene.DriveTo(arrive, Sites.RiverCamp.Along - 12);
        BuildCamp(scene);
        BuildTower(scene);
        BuildBank(scene);

        scene.When(Moment.Crafted(ToolType.TablePlacementTool)).Achieves(tool["Craft"]);
        scene.When(Moment.BuildMenuOpened).Achieves(tool["Menu"]);
        // A table of any of these kinds will do.
        foreach (var table in (MachineType[])[MachineType.Table, MachineType.DefaultTable, MachineType.SingleTable])
            scene.When(Moment.Built(table)).Achieves(cutter["Table"]);

        // Whoever had these in hand before being asked is not sent after them once the machine stands.
        scene.When(Moment.Built(MachineType.RecycleMachine)).Achieves(recycle["Trash"]);
        // When returns the hooks already kept for a moment, so Follow below adds its own step to
        // these and replaces nothing.
        scene.When(Moment.Built(MachineType.FoodProcessorMachine)).Achieves(cook["Fruit"]);

        // The first output of the cutter also ends the whole goal, together with any errand of it
        // that was passed over. The other machines only tick off their own steps, since Cross is
        // ended by driving on.
        Follow(scene, cutter, MachineType.WoodCutterMachine).Achieves(makePlanks);
        Follow(scene, recycle, MachineType.RecycleMachine);
        Follow(scene, smelt, MachineType.MetalSmeltMachine);
        Follow(scene, cook, MachineType.FoodProcessorMachine);
        scene.When(Moment.MachineRemoved).Achieves(makeRoom["Remove"]);
        garden.Build(scene);

        scene.Bridge.WhenFixed.Achieves(mendBridge);
        scene.Mark(mendBridge, scene.Bridge.Owner, "wood-plank");
        // Reaching this point also completes the earlier goals and their errands, whatever was
        // skipped.
        scene.DriveTo(cross, Valley.Bridge + 16);
    }

    public override void Bequeath(GameSaveData laterGame)
    {
        laterGame.Owns(tools);
        laterGame.CanBuild(buildables);
        // The save holds the names of the enum members as text. The cutter already stands on a
        // table in a later start.
        laterGame.tablePlaceholders.Add(
            new() { tableType = $"{MachineType.Table}", machineType = $"{MachineType.WoodCutterMachine}" }
        );
        laterGame.bridges.Add(new BridgeSaveData { bridgeId = Landmarks.BridgeId, isFixed = true });
    }

    /// <summary>
    /// Adds to the errand it is given and returns that same one. Follow looks for these two step
    /// names, and the lookup throws if one is missing or doubled.
    /// </summary>
    private static Errand WithMachine(Errand errand) => errand.Once("Build", VanMarker.Tables).Once("Run");

    /// <summary>Ties an errand to the building and the running of a machine, and gives the hooks of the running.</summary>
    private static ObjectiveHooks Follow(LegScene scene, Errand errand, MachineType machine)
    {
        scene.When(Moment.Built(machine)).Achieves(errand["Build"]);
        // The place is looked up when the marker asks for it, because the machine does not stand
        // yet when the map is built. Without a manager there is no place to show.
        scene.Add(
            Markers.Build(
                errand["Run"].Id,
                "play",
                height: 0.7f,
                _ => TablePlaceholderManager.Instance?.PlaceOf(machine)
            )
        );
        return scene.When(Moment.Produced(machine)).Achieves(errand["Run"]);
    }

    /// <summary>
    /// Returns the holder and not the placed object, so that the result can go straight into Stock.
    /// </summary>
    private static CollectablesHolder Stand(
        LegScene scene,
        CollectablesHolder holder,
        float along,
        float aside,
        float yaw
    )
    {
        scene.Place(holder.Owner, along, aside, yaw);
        return holder;
    }

    /// <summary>One pile is enough for the tool, the planks and both fires; the second is for the recharger.</summary>
    private void BuildCamp(LegScene scene)
    {
        var wood = scene.Stock(
            "ford_wood_piles",
            CampRestock,
            Stand(scene, RiverCamp.WoodPile(), 785.5f, -10.5f, 110),
            Stand(scene, RiverCamp.WoodPile(), 803.5f, -12.2f, 135)
        );
        wood.WhenEmptied.Achieves(search["Wood"]);
        scene.Mark(search["Wood"], wood, "wood");
        // With both piles empty, a player holding 3 wood gets them refilled, and one holding 4
        // does not. While the Wood step is asked for, Mark sets up a refill without that limit.
        scene.Supply(makePlanks, wood, enough: 4);
        scene.Supply(mendBridge, wood, enough: 4);

        var junk = scene.Stock("ford_junk", CampRestock, Stand(scene, RiverCamp.JunkCrate(), 797.2f, -19.5f, 130));
        junk.WhenEmptied.Achieves(search["Scrap"]);
        scene.Mark(search["Scrap"], junk, "scrap");
        scene.Supply(tool, junk, enough: 2);

        // The ticket is at the end of the jetty, which gives a reason to walk out on it.
        var ticket = scene.Scatter(
            "ford_ticket",
            ResourceType.DownloadTicket,
            CampRestock,
            (Sites.RiverCamp.Along, -30)
        );
        // Scatter has put the spot on the ground, so it is lifted onto the deck here. This must
        // come before Mark, which copies the spot's position to the marker.
        ticket.spawnPoints[0]!.LocalPosition = RiverCamp.JettyEnd;
        ticket.WhenPickedUp.Achieves(search["Ticket"]);
        scene.Mark(search["Ticket"], ticket, "download-ticket");

        scene.Hampers("ford_hampers", CampRestock, (790.5f, -13), (791.5f, -19));
        scene.Crates("ford_crates", CampRestock, (794, -18.5f));
        // Refilled from the start of the leg, because CampRestock, at 762, falls inside this
        // stretch of 735 to 770.
        scene.Scatter("ford_road_wood", ResourceType.Wood, Start + 2, Supplies.Verges(4, 735, 770));
    }

    private void BuildTower(LegScene scene)
    {
        var tower = scene.Raise(
            new("Building", "table-placement-tool", tickets: 1, tools, buildables),
            Sites.RiverTower
        );
        tower.WhenClimbed.Achieves(plans["Climb"]);
        // A ticket left over from an earlier tower makes the search needless.
        tower.WhenUnlocked.Achieves(search["Ticket"], plans["Climb"], plans["Download"]);
        // Unlocking the tower ticks the climb as well, so neither marker is left behind.
        scene.Mark(plans["Climb"], tower.Ladder, "tower");
        scene.Mark(plans["Download"], tower.Terminal, "blueprint");
        scene.Show(card, Sites.RiverTower.Along - 10);
    }

    /// <summary>What the other machines take lies between the tower and the bridge, wherever the van was left.</summary>
    private void BuildBank(LegScene scene)
    {
        var bins = scene.Stock(
            "ford_bins",
            BankRestock,
            Stand(scene, RiverCamp.Bin(), 834, -5.4f, 0),
            Stand(scene, RiverCamp.Bin(), 847, 5.4f, 160)
        );
        bins.WhenEmptied.Achieves(recycle["Trash"]);
        // Mark also refills the bins if both are empty while the step is asked for, so the errand
        // cannot run dry.
        scene.Mark(recycle["Trash"], bins, "trash");

        var bushes = scene.Bushes("ford_bushes", BankRestock, (838, 5.9f), (843, -5.9f), (845.5f, -5.7f));
        bushes.WhenEmptied.Achieves(cook["Fruit"]);
        scene.Mark(cook["Fruit"], bushes, "fruit");

        scene.Scatter("ford_bank_wood", ResourceType.Wood, BankRestock, Supplies.Verges(6, 828, 858));
    }
}
