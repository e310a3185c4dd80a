namespace Tarnwick.Content.Story;

/// <summary>Where the journey begins: the player learns to get about, to gather, and to set the van going.</summary>
public sealed class LayBy : Leg
{
    private readonly Goal setOff;

    public LayBy()
        : base(0)
    {
        setOff = Goal("SetOff");
    }

    public override (float Along, float Aside, float Yaw) PlayerStart => (36, 2, 0);
    public override (float Along, float Aside) VanStart => (45, 7);

    public override void Build(LegScene scene)
    {
        scene.DriveTo(setOff, 110);
    }
}
