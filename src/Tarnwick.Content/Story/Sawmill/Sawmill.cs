/*
 * Runs the second leg: arrive at the mill, get a chain saw, cut a way through the pines. The
 * constructor declares goals and steps, and Build hands them to Mill, Tower and Pines, which place
 * the scenery and tie its events to the steps. The saw needs a ticket from the mill, a download at
 * the tower, and scrap and wood from the mill's two stores. Bequeath and Supply serve games that
 * begin at a leg: the first leaves this leg's gains to later ones, the second stocks a start here.
 */
namespace Tarnwick.Content.Story;

/// <summary>Fallen pines block the road, and the old sawmill holds the way to a chain saw.</summary>
public sealed class Sawmill : Leg
{
    /// <summary>
    /// Ties the roadblock built in Pines to the saved state written in Bequeath, so both must use
    /// this one id.
    /// </summary>
    public const string PinesId = "roadblock_pines";

    /// <summary>
    /// Where the leg's loose goods and the ticket restock; the first road warning stands 4 further
    /// on. The mill's two stores use PastTheMill instead.
    /// </summary>
    private const float Approach = 236;

    // Between the mill and the tower, so that the bin and the rack are full for whoever comes back with the blueprint.
    private const float PastTheMill = 296;

    /// <summary>How each of the fallen pines lies across the road, one after another.</summary>
    private static readonly float[] PineYaws = [7, 174, 3];

    private readonly Goal arrive;
    private readonly Goal getSaw;
    private readonly Errand blueprint;
    private readonly Errand craft;
    private readonly Goal clearPines;
    private readonly Errand cut;
    private readonly TutorialCard card;

    public Sawmill()
        : base(1)
    {
        arrive = Goal("Arrive");
        getSaw = Goal("GetSaw", VanMarker.Workbench);
        blueprint = getSaw.Errand("Blueprint").Once("Ticket").Once("Climb").Once("Download");
        craft = getSaw.Errand("Craft").Repeatable("Scrap").Repeatable("Wood").Once("Craft", VanMarker.Workbench);
        clearPines = Goal("ClearPines");
        // The errand ends once the van is through the pines, not at the last cut.
        cut = clearPines.Errand("Cut").Repeatable("Reach").Repeatable("Saw").Repeatable("Through", clearPines.Id);
        card = Card(3, "Towers", "card-towers");
    }

    public override void Build(LegScene scene)
    {
        // The goal is reached 8 before the card's place, so arriving comes first.
        scene.DriveTo(arrive, Sites.Sawmill.Along - 12);
        scene.Show(card, Sites.Sawmill.Along - 4);
        Mill(scene);
        Tower(scene);
        Pines(scene);

        // Twelve bundles. Each ring covers half a circle with two spots, at a quarter and three
        // quarters of the arc: -30 to 150 gives bearings of 15 and 105 from the road's heading.
        scene.Scatter(
            "sawmill_wood",
            ResourceType.Wood,
            Approach,
            [
                .. Sites.Campfires[2].Ring(2, 3, -30, 150),
                .. Sites.Campfires[3].Ring(2, 3, 150, 330),
                .. Sites.Campfires[4].Ring(2, 3, 30, 210),
                .. Supplies.Verges(4, 312, 376),
                (263, -9),
                (279, -11),
            ]
        );
        scene.Scatter("sawmill_scrap", ResourceType.Scrap, Approach, (278, -18), (301, 14), (309, 13));
        scene.Scatter("sawmill_trash", ResourceType.Trash, Approach, (262, -20), (281.5f, -16), (270, -23));
        scene.Hampers("sawmill_hampers", Approach, (286.5f, 10), (336, -29));
        scene.Bushes("sawmill_bushes", Approach, (226, 5.6f), (324, -5.6f), (341, -26));
    }

    /// <summary>
    /// Called for a new game that starts at a later leg. It writes one log state for each entry in
    /// PineYaws, so the count keeps pace with the logs that Pines builds.
    /// </summary>
    public override void Bequeath(GameSaveData laterGame)
    {
        laterGame.Owns(ToolType.ChainSaw);
        laterGame.roadblocks.Add(new() { roadblockId = PinesId, logStates = [.. PineYaws.Select(_ => false)] });
    }

    /// <summary>
    /// Adds to the stored wood rather than setting it, since earlier legs have already left their
    /// gains in the same game when this is called.
    /// </summary>
    public override void Supply(GameSaveData game) => game.inventory.vehicleStorage.woodCount += 2;

    private void Mill(LegScene scene)
    {
        var mill = scene.Place(OldMill.Build(), Sites.Sawmill);
        scene.Place(OldMill.RoadWarning(), Approach + 4, 4.8f);

        var ticket = scene.Scatter("sawmill_ticket", ResourceType.DownloadTicket, Approach, (Sites.Sawmill.Along, 0));
        // Scatter can only put the ticket on the ground, so its one spawn point is then lifted to
        // the desk top, in the mill's own position and rotation. This relies on the ticket having
        // a single spot.
        ticket.spawnPoints[0]!.SetPose(
            mill.PointToWorld(OldMill.Desk + Vector3.Up * MillYard.DeskHeight),
            mill.Rotation * Quaternion.Euler(0, 80, 0)
        );
        ticket.WhenPickedUp.Achieves(blueprint["Ticket"]);
        scene.Mark(blueprint["Ticket"], ticket, "download-ticket");

        Store(
            "Scrap bin",
            MillYard.FullBin,
            MillYard.EmptyBin,
            new(ResourceType.Scrap, 4),
            ahead: 6.2f,
            "scrap",
            craft["Scrap"]
        );
        Store(
            "Wood rack",
            MillYard.FullRack,
            MillYard.EmptyRack,
            new(ResourceType.Wood, 3),
            ahead: -8,
            "wood",
            craft["Wood"]
        );
        // Crafting ends the whole goal, whichever of its other steps are still open.
        scene.When(Moment.Crafted(ToolType.ChainSaw)).Achieves(craft["Craft"], getSaw);

        // The icon name is also part of the stock's id, giving "sawmill_scrap_store" and
        // "sawmill_wood_store", so changing an icon changes the id that its saved state goes by.
        // The step is achieved when the store is emptied, not at the first thing taken.
        void Store(string name, Mesh full, Mesh empty, ResourceAmount goods, float ahead, string icon, Beat step)
        {
            var holder = Holders.Build(name, full, empty, goods, BoxCollider.Around(full.Bounds));
            scene.Place(holder.Owner, Sites.Sawmill, ahead, right: 2, yaw: 95);
            var store = scene.Stock($"sawmill_{icon}_store", PastTheMill, holder);
            store.WhenEmptied.Achieves(step);
            scene.Mark(step, store, icon);
            scene.Supply(craft, store, enough: 3);
        }
    }

    private void Tower(LegScene scene)
    {
        var tower = scene.Raise(new("ChainSaw", "chain-saw", tickets: 1, [ToolType.ChainSaw]), Sites.SawmillTower);
        tower.WhenClimbed.Achieves(blueprint["Climb"]);
        scene.Mark(blueprint["Climb"], tower.Ladder, "tower", height: 2);
        tower.WhenUnlocked.Achieves(blueprint["Download"]);
        // Covers a player who already has the blueprint, for whom the tower has nothing left to
        // do. Without an UnlockTools instance the comparison gives false, and the errand stays
        // open.
        scene.Settle(blueprint, () => UnlockTools.Instance?.IsKeyUnlocked(ToolType.ChainSaw) == true);
        scene.Mark(blueprint["Download"], tower.Terminal, "download", height: 1.9f);
    }

    private void Pines(LegScene scene)
    {
        // All distances here hang on this point. Measured from PineCut, the van crosses the
        // trigger at -19, the marker stands at -13, the logs lie at -5, -2 and 1, and the goal
        // ends at 16.
        const float first = Valley.PineCut - 5;
        scene.Place(OldMill.RoadWarning(), first - 26, 4.8f);
        // Fires again each time the van returns, to match Reach being a repeatable step.
        var reach = new TriggerObjective { triggerTags = [Tags.CamperVan], onlyTriggerOnce = false };
        scene.Across(first - 14, reach).WhenEntered.Achieves(cut["Reach"]);
        scene.Mark(cut["Reach"], scene.Place(new SceneObject("Before the pines"), first - 8), Markers.DriveHere);

        // The list is made at once because the query places the logs as it runs; going through it
        // a second time would place them again.
        var logs = PineYaws
            .Select((yaw, i) => scene.Place(FallenLog.Template.Build(), first + 3 * i, yaw: yaw))
            .ToList();
        var block = new Roadblock(logs) { roadblockId = PinesId };
        // With the logs gone, neither reaching nor sawing has any sense left, so both are settled
        // and only the drive through remains.
        scene.Settle(cut["Reach"], () => block.IsCleared);
        scene.Settle(cut["Saw"], () => block.IsCleared);
        // The position is worked out for the viewer's eye, so the marker moves on to the nearest
        // log still standing; when none is found the position is null.
        scene.Place(
            Markers.Build(cut["Saw"].Id, "chain-saw", 1.3f, eye => block.NearestStanding(eye)?.Position),
            first
        );
        scene.Place(new SceneObject("Fallen pines").With(block), first);

        const float beyond = Valley.PineCut + 16;
        // Ends both the goal and its last step, 15 past the furthest log.
        scene.DriveTo(clearPines, beyond).Achieves(cut["Through"]);
    }
}
