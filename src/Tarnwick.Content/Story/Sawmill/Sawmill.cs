namespace Tarnwick.Content.Story;

/// <summary>Fallen pines block the road, and the old sawmill holds the way to a chain saw.</summary>
public sealed class Sawmill : Leg
{
    private readonly Goal arrive;

    public Sawmill()
        : base(1)
    {
        arrive = Goal("Arrive");
    }

    public override void Build(LegScene scene)
    {
        scene.DriveTo(arrive, Sites.Sawmill.Along - 12);
        scene.Raise(new("ChainSaw", "chain-saw", tickets: 1, [ToolType.ChainSaw]), Sites.SawmillTower);
    }

    public override void Bequeath(GameSaveData laterGame) => laterGame.Owns(ToolType.ChainSaw);
}
