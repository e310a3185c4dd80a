namespace Tarnwick.Content.Story;

/// <summary>Where the journey begins: the player learns to get about, to gather, and to set the van going.</summary>
public sealed class LayBy : Leg
{
    // Just behind the start, so that supplies never reappear under the eyes of someone gathering them.
    private const float Restock = 28;

    private readonly Goal makeCamp;
    private readonly Errand fire;
    private readonly Goal setOff;
    private readonly Errand snack;

    public LayBy()
        : base(0)
    {
        makeCamp = Goal("MakeCamp", marker: "LayBy.Fire.Light");
        fire = makeCamp.Errand("Fire").Repeatable("Wood").Repeatable("Light");
        setOff = Goal("SetOff");
        snack = setOff.Errand("Snack").Once("Pick").Once("Eat", marker: "");
    }

    public override (float Along, float Aside, float Yaw) PlayerStart => (36, 2, 0);
    public override (float Along, float Aside) VanStart => (45, 7);

    public override void Build(LegScene scene)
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
        wood.WhenPickedUp.Achieves(fire["Wood"]);
        scene.Mark(fire["Wood"], wood, "wood");

        scene.Campfire(0).WhenLit.Achieves(fire["Light"], makeCamp);
        scene.Mark(fire["Light"], scene.Campfire(0).Owner, "campfire", height: 0.9f);

        var bushes = scene.Bushes("layby_bushes", Restock, (63, -6), (65.5f, -5.7f), (64, 16));
        bushes.WhenEmptied.Achieves(snack["Pick"]);
        scene.Mark(snack["Pick"], bushes, "fruit");
        scene.When(Moment.Ate).Achieves(snack["Eat"]);

        scene.Crates("layby_crates", Restock, (53, 14));
        scene.Hampers("layby_hampers", Restock, (53.4f, -10.6f), (54.5f, 12.5f));
        scene.Scatter("layby_trash", ResourceType.Trash, Restock, Sites.LayBy.Ring(3, 8.5f, 25, 70));

        scene.DriveTo(setOff, 110);
    }
}
