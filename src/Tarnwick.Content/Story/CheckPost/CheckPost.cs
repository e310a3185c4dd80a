/*
 * Runs the leg in which falling rocks damage the van and a gate has to be opened with a wrench.
 * The constructor declares the goals and their steps; Build then fills the scene and ties events,
 * markers and supplies to those steps by name. Mending the dents and getting the wrench are
 * separate errands under the goal of opening the gate. Supply and Bequeath write into save data
 * what this leg starts with and what it leaves to later ones.
 */
namespace Tarnwick.Content.Story;

/// <summary>A rockfall dents the van, and a rusted gate closes the gorge.</summary>
public sealed class CheckPost : Leg
{
    /// <summary>
    /// Build gives this id to the gate and Bequeath records the same id as opened, so the two must
    /// agree.
    /// </summary>
    public const string GateId = "gate_check_post";

    private const float Restock = 556;

    private readonly Goal arrive;
    private readonly Goal openGate;
    private readonly Errand dents;
    private readonly Errand wrench;
    private readonly TutorialCard card;

    public CheckPost()
        : base(2)
    {
        arrive = Goal("Arrive");
        openGate = Goal("OpenGate");
        // Build looks these steps up by their names, so a renamed step has to be renamed there
        // too.
        dents = openGate
            .Errand("Dents")
            .Repeatable("Scrap")
            .Repeatable("Food")
            .Repeatable("Hammer", VanMarker.Hammer)
            .Repeatable("Mend");
        wrench = openGate.Errand("GetWrench").Once("Ticket").Once("Download").Once("Craft", VanMarker.Workbench);
        card = Card(4, "Repairs", "card-repairs");
    }

    public override void Build(LegScene scene)
    {
        var yard = Sites.CheckPostYard;
        CheckPostYard.Build(scene);
        scene.Scatter(
            "gorge_wood",
            ResourceType.Wood,
            Start - 4,
            [.. Sites.Campfires[5].Ring(3, 3.2f, 200, 340), .. Supplies.Verges(4, 446, 476)]
        );

        // The rocks are made first because the trigger holds the array it releases. It lies at the
        // same point of the road and answers to the van alone.
        var rocks = Rockfall.Above(Valley.RockfallStart + 4);
        Array.ForEach(rocks, rock => scene.Add(rock));
        scene.Across(
            Valley.RockfallStart + 4,
            new ObstaclesRockTrigger { objectsToRelease = rocks, allowedTags = [Tags.CamperVan] }
        );
        scene.DriveTo(arrive, yard.Along - 6);
        scene.Show(card, yard.Along - 4);

        var scrap = scene.ScrapHeaps("post_scrap", Restock, (585, 11), (583.5f, 16), (590, 15.5f), (607, 5.2f));
        scene.When(Moment.ScrapFound).Achieves(dents["Scrap"]);
        scene.Mark(dents["Scrap"], scrap, "scrap");
        scene.Supply(openGate, scrap, enough: 3);
        var hampers = scene.Hampers("post_hampers", Restock, (594.5f, 12.5f), (587, 18), (573.5f, -9.5f));
        scene.When(Moment.EnergyGained).Achieves(dents["Food"]);
        scene.Mark(dents["Food"], hampers, "energy");
        scene.When(Moment.Took(ToolType.HammerTool)).Achieves(dents["Hammer"]);
        scene.When(Moment.PanelMended).Achieves(dents["Mend"]);
        scene.Place(Markers.Build(dents["Mend"].Id, "hammer-tool", 0.3f, WorstDent), yard);

        var tickets = scene.Scatter("post_tickets", ResourceType.DownloadTicket, Restock, (606, -5.2f), (611, -11.5f));
        tickets.WhenPickedUp.Achieves(wrench["Ticket"]);
        scene.Mark(wrench["Ticket"], tickets, "download-ticket");
        var tower = scene.Raise(
            new("Wrench", "wrench-spanner", tickets: 1, [ToolType.WrenchSpanner]),
            Sites.CheckPostTower
        );
        // Unlocking the wrench also completes the ticket step, so that step doesn't stay open for
        // a player who used a ticket from elsewhere.
        tower.WhenUnlocked.Achieves(wrench["Download"], wrench["Ticket"]);
        // The store sells the blueprint too.
        foreach (var step in (Beat[])[wrench["Ticket"], wrench["Download"]])
            scene.Settle(step, () => UnlockTools.Instance?.IsKeyUnlocked(ToolType.WrenchSpanner) == true);
        scene.Mark(wrench["Download"], tower.Terminal, "tower");
        scene.When(Moment.Crafted(ToolType.WrenchSpanner)).Achieves(wrench["Craft"]);

        var gate = scene.Place(CheckPostGate.Build(GateId), Valley.GateCut);
        // An open gate completes the arrival as well, in case the player got here without setting
        // it off.
        gate.RequireBelow<CheckPostObstacle>().WhenOpened.Achieves(arrive, openGate);
        scene.Mark(openGate, gate, "wrench-spanner", height: 1.8f);

        scene.Scatter(
            "post_wood",
            ResourceType.Wood,
            Restock,
            [
                .. Sites.Campfires[6].Ring(2, 3.2f, 130, 230),
                .. Sites.Campfires[7].Ring(3, 3.2f, 200, 340),
                .. Supplies.Verges(6, 612, 636),
            ]
        );
        scene.Scatter("post_trash", ResourceType.Trash, Restock, (581.5f, 13), (580, 9), (601, 7.5f));
    }

    /// <summary>
    /// This sets the wood to 2, replacing whatever count was there.
    /// </summary>
    public override void Supply(GameSaveData game) => game.inventory.bagStorage.woodCount = 2;

    /// <summary>
    /// Gives a later game the results of this leg: the wrench, and the gate already open. The
    /// record is added without a search for an existing one.
    /// </summary>
    public override void Bequeath(GameSaveData laterGame)
    {
        laterGame.Owns(ToolType.WrenchSpanner);
        laterGame.checkposts.Add(new CheckpostSaveData { checkpostId = GateId, isOpened = true });
    }

    /// <summary>
    /// Looks up the most damaged part afresh on each call, so the marker can move on once a panel
    /// is mended. A missing manager, vehicle, part or renderer gives null instead of a position.
    /// The eye position isn't used.
    /// </summary>
    private static Vector3? WorstDent(Vector3 eye) =>
        VehicleManager.Instance?.ActiveVehicle?.MostDamagedPart()?.meshRenderer?.WorldBounds.Centre;
}
