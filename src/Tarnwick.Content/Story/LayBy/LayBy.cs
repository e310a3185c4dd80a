/*
 * Teaches the first stretch of road through three goals: make camp, set off, press on. The
 * constructor declares the goals, their errands and the named steps; Build then sets out the goods
 * and ties pickups, fires and story moments to those steps. The steps are looked up by name, as in
 * fire["Wood"], so a name must read the same in the constructor and in Morning or FirstDrive.
 * Morning covers what is done round the parked van, FirstDrive what follows from boarding it to
 * the end of the leg.
 */
namespace Tarnwick.Content.Story;

/// <summary>Where the journey begins: the player learns to get about, to gather, and to keep the van going.</summary>
public sealed class LayBy : Leg
{
    // Well before the goods, so that they never reappear under the eyes of someone gathering them.
    private const float Restock = 28;
    /// <summary>
    /// Falls between the last of the first verge wood, which is spread over 60 to 84, and the camp
    /// wood, which starts beyond 118, so both stocks have their restock point ahead of them on the
    /// road.
    /// </summary>
    private const float CampRestock = 100;

    /// <summary>Far enough to have used most of a load of wood, so that the first recharge is worth making.</summary>
    public const float FirstStop = 130;
    public const float End = 196;

    private readonly Goal makeCamp;
    private readonly Errand fire;
    private readonly Goal setOff;
    private readonly Errand snack;
    private readonly Errand stow;
    private readonly Errand wheel;
    private readonly Goal pressOn;
    private readonly Errand charge;
    private readonly Errand rest;
    private readonly TutorialCard welcomeCard;
    private readonly TutorialCard vanCard;

    public LayBy()
        : base(0)
    {
        makeCamp = Goal("MakeCamp", marker: "LayBy.Fire.Light");
        fire = makeCamp.Errand("Fire").Repeatable("Wood").Repeatable("Light");

        setOff = Goal("SetOff");
        snack = setOff.Errand("Snack").Once("Pick").Once("Eat", marker: "");
        // Three steps in the order they are played: gather, get in, put away. Boarded and
        // StorageOpened both achieve the middle one.
        stow = setOff
            .Errand("Stow")
            .Repeatable("Wood")
            .Repeatable("Board", VanMarker.Door)
            .Repeatable("Stow", VanMarker.Storage);
        wheel = setOff.Errand("Wheel").Repeatable("Take", VanMarker.Wheel);

        pressOn = Goal("PressOn");
        charge = pressOn
            .Errand("Charge")
            .Repeatable("Board", VanMarker.Door)
            .Repeatable("Load", VanMarker.Recharger)
            .Repeatable("Run", VanMarker.Recharger);
        rest = pressOn.Errand("Rest").Once("Light");

        welcomeCard = Card(1, "Welcome", "card-welcome");
        vanCard = Card(2, "Van", "card-van");
    }

    public override (float Along, float Aside, float Yaw) PlayerStart => (36, 2, 0);
    public override (float Along, float Aside) VanStart => (45, 7);

    public override void Build(LegScene scene)
    {
        RestStop.Build(scene);
        // Centred on the start itself, so a new player already stands inside it. The van's circle
        // is centred about 11.6 away, and with radii of 2 and 3 the two do not overlap.
        ShowOnFoot(welcomeCard, PlayerStart.Along, PlayerStart.Aside, radius: 2);
        // It takes in every door of the parked van.
        ShowOnFoot(vanCard, VanStart.Along + 1.5f, VanStart.Aside, radius: 3);
        Morning(scene);
        FirstDrive(scene);

        void ShowOnFoot(TutorialCard card, float along, float aside, float radius) =>
            scene.Around(
                along,
                aside,
                radius,
                new TutorialTrigger { tutorialIndex = card.Index, triggerTags = [Tags.Player] }
            );
    }

    /// <summary>
    /// Sets out ten bundles of wood: three by hand, three round the first campfire and four on the
    /// verges. Verges puts each in the middle of its share, so 60 to 84 gives 63, 69, 75 and 81 on
    /// alternate sides.
    /// </summary>
    private void Morning(LegScene scene)
    {
        // Enough for the fire and several loads of the recharger; the first bundle lies right in the opening view.
        var wood = scene.Scatter(
            "layby_wood",
            ResourceType.Wood,
            Restock,
            [
                (43, -3.9f),
                (48, -5.2f),
                (51, -4.2f),
                .. Sites.Campfires[0].Ring(3, 3.4f, -40, 100),
                .. Supplies.Verges(4, 60, 84),
            ]
        );
        // One stock serves errands of two different goals, so a pickup is reported to both.
        wood.WhenPickedUp.Achieves(fire["Wood"], stow["Wood"]);
        scene.Mark(fire["Wood"], wood, "wood");
        scene.Mark(stow["Wood"], wood, "wood");
        scene.Supply(fire, wood, enough: 1);
        scene.Supply(stow, wood, enough: 1);

        // Lighting the fire achieves the whole goal as well as the step, so makeCamp does not hang
        // on the wood step having been reported.
        scene.Campfire(0).WhenLit.Achieves(fire["Light"], makeCamp);
        scene.Mark(fire["Light"], scene.Campfire(0).Owner, "campfire", height: 0.9f);

        var bushes = scene.Bushes("layby_bushes", Restock, (63, -6), (65.5f, -5.7f), (64, 16));
        bushes.WhenEmptied.Achieves(snack["Pick"]);
        scene.Mark(snack["Pick"], bushes, "fruit");
        // The moment does not say what was eaten, so food from a hamper counts as well as the
        // fruit.
        scene.When(Moment.Ate).Achieves(snack["Eat"]);

        scene.Crates("layby_crates", Restock, (53, 14));
        scene.Hampers("layby_hampers", Restock, (53.4f, -10.6f), (54.5f, 12.5f));
        scene.Scatter("layby_trash", ResourceType.Trash, Restock, (42.6f, 14.6f), (44.6f, 16.2f), (50.6f, 13.4f));

        // The storage is inside the van, so opening it also proves that the player has boarded.
        scene.When(Moment.StorageOpened).Achieves(stow["Board"]);
        scene.When(Moment.BagStowed).Achieves(stow["Stow"]);
    }

    private void FirstDrive(LegScene scene)
    {
        scene.When(Moment.Boarded).Achieves(stow["Board"], charge["Board"]);
        scene.When(Moment.TookWheel).Achieves(wheel["Take"]);
        // This comes to 120, just short of the first camp wood on the verge at about 122.8, which
        // supplies errands of the next goal.
        scene.DriveTo(setOff, FirstStop - 10);

        // Loading also achieves Board, for a player who was already in the van.
        scene.When(Moment.RechargerLoaded).Achieves(charge["Board"], charge["Load"]);
        scene.When(Moment.Recharged).Achieves(charge["Run"]);
        // Six bundles on the verges and three round the second campfire. Unlike the first wood,
        // picking these up achieves no step; they are here as supply for charge and rest.
        var wood = scene.Scatter(
            "layby_camp_wood",
            ResourceType.Wood,
            CampRestock,
            [.. Supplies.Verges(6, 118, 176), .. Sites.Campfires[1].Ring(3, 3, 150, 280)]
        );
        scene.Supply(charge, wood, enough: 2);
        scene.Supply(rest, wood, enough: 1);

        scene.Campfire(1).WhenLit.Achieves(rest["Light"]);
        scene.Mark(rest["Light"], scene.Campfire(1).Owner, "campfire", height: 0.9f);
        scene.DriveTo(pressOn, End);
    }
}
