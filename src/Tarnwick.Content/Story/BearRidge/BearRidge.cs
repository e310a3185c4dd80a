namespace Tarnwick.Content.Story;

/// <summary>A bear, a washout too steep to drive, and the summit.</summary>
public sealed class BearRidge : Leg
{
    /// <summary>From here on the rope reaches the anchor pine.</summary>
    public const float WinchingPlace = Valley.WashoutFoot - 5;

    /// <summary>With the van's nose here, all four wheels are over the crest.</summary>
    public const float Crest = Valley.WashoutTop + 11;
    public const float Arch = 1164;
    public const string BearId = "bear_ridge";

    private const float Restock = 908;

    private readonly Goal arrive;
    private readonly Goal passBear;
    private readonly Errand spray;
    private readonly Goal washout;
    private readonly Goal climb;
    private readonly Errand winch;
    private readonly Goal summit;
    private readonly Errand unhook;
    private readonly Goal view;
    private readonly Errand beacon;
    private readonly TutorialCard card;

    public BearRidge()
        : base(4)
    {
        arrive = Goal("Arrive");
        passBear = Goal("Bear", marker: "BearRidge.Spray.Bear");
        spray = passBear.Errand("Spray").Repeatable("Food").Repeatable("Take", VanMarker.Spray).Repeatable("Bear");
        washout = Goal("Washout");

        // One errand, so that nothing is saved between its steps: a load puts the hook back on the van.
        climb = Goal("Climb", VanMarker.Winch);
        winch = climb
            .Errand("Winch")
            .Repeatable("Take", VanMarker.Hook)
            .Repeatable("Pine")
            .Repeatable("Remote", VanMarker.Remote)
            .Repeatable("Pull");

        summit = Goal("Summit");
        unhook = summit.Errand("Unhook").Repeatable("Take", VanMarker.Hook).Repeatable("Stow", marker: "");
        view = Goal("View");
        beacon = view.Errand("Beacon").Once("Light");
        card = Card(6, "BearRidge", "card-bear-ridge");
    }

    public override void Build(LegScene scene)
    {
        Stock(scene);
        BuildGlade(scene);
        BuildWashout(scene);
        BuildSummit(scene);
    }

    private void Stock(LegScene scene)
    {
        scene.Scatter(
            "ridge_wood",
            ResourceType.Wood,
            Restock,
            [
                .. Sites.Campfires[10].Ring(2, 3, 20, 150),
                .. Sites.RangerHut.Ring(4, 5, -10, 50),
                .. Sites.Campfires[11].Ring(3, 3, 20, 170),
                .. Supplies.Verges(4, 1018, 1036),
            ]
        );
        var summitWood = scene.Scatter(
            "summit_wood",
            ResourceType.Wood,
            restockAt: Crest + 15,
            [.. Supplies.Verges(4, 1128, 1156), .. Sites.Campfires[12].Ring(5, 3.2f, 30, 200)]
        );
        scene.Supply(beacon, summitWood, enough: 1);
        scene.Bushes("ridge_bushes", Restock, Sites.BearGlade.Ring(3, 12, 100, 160));
    }

    private void BuildGlade(LegScene scene)
    {
        scene.Show(card, Start + 26);
        scene.DriveTo(arrive, Sites.RangerHut.Along - 4);
        scene.Place(BearCountry.RangerHut(), Sites.RangerHut, right: -2, yaw: 105);
        scene.Place(RidgeSigns.Bear(), Sites.RangerHut.Along + 12, 4.8f);
        var hampers = scene.Hampers("ridge_hampers", Restock, Sites.RangerHut.Ring(3, 2.8f, 50, 150));
        scene.When(Moment.EnergyGained).Achieves(spray["Food"]);
        scene.Mark(spray["Food"], hampers, "energy");
        scene.When(Moment.Took(ToolType.BearSpray)).Achieves(spray["Take"]);

        // It stands in the road with its back to the den, so that is where it runs.
        var bear = scene
            .Place(BrownBear.Build(retreat: Vector3.Forward * -14), Sites.BearGlade, ahead: -2, right: -11, yaw: -115)
            .RequireBelow<Bear>();
        bear.bearId = BearId;
        bear.WhenSprayed.Achieves(spray["Bear"], arrive, passBear);
        scene.Mark(spray["Bear"], bear.Owner, "bear", height: 2);
        scene.Place(BearCountry.Den(), Sites.BearGlade, ahead: 6, right: 6, yaw: -125);
        Color[] paints = [Palette.Cream, Palette.Teal, Palette.Yellow, Palette.Blue];
        foreach (var (i, paint) in paints.Index())
            scene.Place(
                BearCountry.Hive(paint, raided: i > 1),
                Sites.BearGlade,
                -12 + i * 2.5f,
                -3.5f - i * 0.5f,
                -130
            );
    }

    private void BuildWashout(LegScene scene)
    {
        scene.DriveTo(washout, WinchingPlace);
        scene.Add(Washout.Build());
        scene.Place(RidgeSigns.Steep(), 1030, 4.6f);
        scene.Place(RidgeSigns.Steep(), Valley.WashoutFoot - 4, -3.9f, -12);
        scene.Place(RidgeSigns.Winch(), Valley.WashoutFoot - 2, 3.9f, 12);

        var pine = scene.Place(Washout.Pine(), Sites.WinchAnchor);
        scene.Mark(winch["Pine"], pine, "winch-hook", height: 1.8f);
        scene.Place(Markers.Build(winch["Pull"].Id, Markers.DriveHere, height: 2), Crest + 1, -3);
        scene.When(Moment.HookTaken).Achieves(winch["Take"], unhook["Take"]);
        scene.When(Moment.Took(ToolType.WinchRemote)).Achieves(winch["Remote"]);
        scene.When(Moment.HookStowed).Achieves(unhook["Stow"]);
        // After a load the hook hangs on the bumper again, and is taken from there to be put away.
        var isOnBumper = () => WinchInteraction.Instance is { Tool: null } hook && !hook.IsWinchActive();
        // Found once: this is asked every frame.
        var taken = unhook.Task("Take");
        scene.Reword(unhook, "Take", "Map1.BearRidge.Unhook.Take.Again", isOnBumper);
        scene.Reword(unhook, "Stow", "Map1.BearRidge.Unhook.Stow.Again", () => taken.isCompleted && isOnBumper());

        // The winch may have hauled the van to the foot of the slope, with all this done before it was asked for.
        scene.Settle(winch["Take"], () => WinchInteraction.Instance?.IsWinchActive() == true);
        scene.Settle(winch["Remote"], () => WinchRemoteInteraction.Instance?.Tool is not null);

        // Anything near the pine will do as well as the pine itself.
        var hooked = new TriggerObjective { triggerTags = [Tags.WinchHook], onlyTriggerOnce = false };
        scene.Around(Sites.WinchAnchor.Along + 2, 0, radius: 9, hooked).WhenEntered.Achieves(winch["Pine"]);
        var up = scene.Across(Crest, new TriggerObjective { triggerTags = [Tags.CamperVan] });
        up.WhenEntered.Achieves(winch["Pull"], climb);
    }

    private void BuildSummit(LegScene scene)
    {
        scene.DriveTo(summit, Arch);
        scene.Place(Summit.Arch(), Arch);
        scene.Place(Summit.Bench(), Sites.Summit, ahead: -4, right: -8.5f, yaw: -80);
        scene.Place(Summit.Telescope(), Sites.Summit, ahead: -6.5f, right: -8.6f, yaw: -95);
        scene.Place(Summit.Bench(), Sites.Summit, ahead: 6.5f, right: -7.5f, yaw: -105);
        scene.Place(RidgeSigns.Endless(), Sites.Summit.Along + 30, 4.8f);
        scene.Mark(view, scene.Place(Summit.Cairn(), Sites.Summit, ahead: 1, right: -7, yaw: 90), "flag", height: 3);
        scene.Add(Summit.Garden());

        scene.Campfire(12).WhenLit.Achieves(beacon["Light"]);
        scene.Mark(beacon["Light"], scene.Campfire(12).Owner, "campfire", height: 0.9f);

        // The story ends at the cairn or, for whoever never gets out, a little way down the road.
        End(scene.Around(Sites.Summit.Along + 1, Sites.Summit.Aside - 7, radius: 3.8f, new TriggerObjective()));
        End(scene.Across(Sites.Summit.Along + 45, new TriggerObjective()));
        scene.Across(
            Sites.Summit.Along + 75,
            new TutorialTrigger
            {
                tutorialIndex = BannerCardsManager.RateUsIndex,
                IsRateUsTrigger = true,
                triggerTags = [Tags.CamperVan],
            }
        );

        void End(TriggerObjective trigger)
        {
            trigger.WhenEntered.Achieves(view);
            trigger.Owner.With(
                new GameCompletionTrigger { allowedTags = trigger.triggerTags },
                new ObjectiveGate(view.Objective)
            );
        }
    }
}
