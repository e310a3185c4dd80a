namespace Tarnwick.Content.Story;

/// <summary>A rockfall dents the van, and a rusted gate closes the gorge.</summary>
public sealed class CheckPost : Leg
{
    private readonly Goal arrive;

    public CheckPost()
        : base(2)
    {
        arrive = Goal("Arrive");
    }

    public override void Build(LegScene scene)
    {
        scene.DriveTo(arrive, Sites.CheckPostYard.Along - 12);
    }

    public override void Bequeath(GameSaveData laterGame) => laterGame.Owns(ToolType.WrenchSpanner);
}
