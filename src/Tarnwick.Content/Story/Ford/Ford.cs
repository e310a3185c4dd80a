namespace Tarnwick.Content.Story;

/// <summary>The bridge is down, and planks for it have to be made in the van.</summary>
public sealed class Ford : Leg
{
    private readonly Goal arrive;

    public Ford()
        : base(3)
    {
        arrive = Goal("Arrive");
    }

    public override void Build(LegScene scene)
    {
        scene.DriveTo(arrive, Sites.RiverCamp.Along - 12);
    }

    public override void Bequeath(GameSaveData laterGame)
    {
        laterGame.Owns(ToolType.TablePlacementTool);
        laterGame.CanBuild(MachineType.WoodCutterMachine);
        laterGame.bridges.Add(new BridgeSaveData { bridgeId = Landmarks.BridgeId, isFixed = true });
    }
}
