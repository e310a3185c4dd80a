namespace Tarnwick.Game.Player;

/// <summary>Keeps tools hidden in the tool bag, and puts one straight into the hand when something asks for it.</summary>
public sealed class ToolPickManager : Component
{
    public List<SceneObject> toolObjects = [];
    public SceneObject? toolsContainerBag;

    public static ToolPickManager? Instance => Instances.Get<ToolPickManager>();

    /// <summary>A tool is on its way from the bag to the hand, given by whatever the player acted on.</summary>
    public bool IsHandingOver { get; private set; }

    /// <summary>The hand is not told, so a caller that may hold a tool lets go of it first.</summary>
    public void PutAllInBag()
    {
        toolObjects.ForEach(PutInBag);
        Log.Info("[ToolPickManager] All registered tools moved to bag.");
    }

    /// <summary>Acts on a tool as if it had been tapped, and answers whether it came into the hand.</summary>
    public bool PickTool(ToolType type, MachineType machineType, bool allowTable, bool allowFloor)
    {
        if (InteractionController.Instance is not { } controller)
            return false;
        (controller.ModeOf(InteractionType.TablePlaceTool) as ToolMode)?.Drop();
        (controller.ModeOf(InteractionType.TableRemoveTool) as ToolMode)?.Drop();
        if (controller.InInteraction)
        {
            Log.Warning($"[ToolPickManager] Cannot pick '{type}' — player is already in an interaction.");
            return false;
        }
        if (toolObjects.Find(tool => tool.Get<ToolDetails>()?.toolType == type)?.Get<HeldTool>() is not { } picked)
        {
            Log.Warning($"[ToolPickManager] Tool of type '{type}' not found in reference list.");
            return false;
        }

        picked.PrepareToBuild(machineType, allowTable, allowFloor);
        // It rises from the player's hip rather than flying in from wherever it was put away.
        if (Camera.Main?.Owner is { } eye)
            picked.Owner.SetPose(eye.PointToWorld(new Vector3(0.3f, -0.8f, 0.3f)), eye.Rotation);
        picked.Owner.IsOn = true;
        controller.SetInteractable(picked);
        IsHandingOver = true;
        try
        {
            controller.Interact(InteractType.Tap);
        }
        finally
        {
            IsHandingOver = false;
        }
        if (!controller.InInteraction)
        {
            controller.SetInteractable(null);
            PutInBag(picked.Owner);
            return false;
        }
        Log.Info($"[ToolPickManager] Auto-picked tool by type: '{type}'");
        return true;
    }

    /// <summary>Empties the hand, bags every tool and picks one; answers whether that one came.</summary>
    public bool SwapTool(ToolType type, MachineType machineType, bool allowTable, bool allowFloor)
    {
        HoldController.Instance?.DropItem();
        InteractionController.Instance?.EndCurrentInteraction();
        PutAllInBag();
        Log.Info($"[ToolPickManager] Now picking up tool type: {type}");
        return PickTool(type, machineType, allowTable, allowFloor);
    }

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    protected override void OnStart() => PutAllInBag();

    private void PutInBag(SceneObject tool)
    {
        tool.IsOn = false;
        if (toolsContainerBag is not null)
            tool.MoveUnder(toolsContainerBag);
    }
}
