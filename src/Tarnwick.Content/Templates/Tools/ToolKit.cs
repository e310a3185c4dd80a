/*
 * Gathers the player's tools from the classes that build them and hands them on in four groups:
 * interaction modes, HUDs, the tool bag and the unlock catalogue. Modes and Huds are iterators, so
 * each enumeration makes new objects. Bag ties the rest together, giving the catalogue to
 * UnlockTools and the bagged tools to ToolPickManager. Some modes also fire story moments when
 * they start.
 */
namespace Tarnwick.Content.Templates;

/// <summary>All that the player can work with: the modes, their HUDs, the tools in the bag and the catalogue.</summary>
public static class ToolKit
{
    /// <summary>One for each kind of thing that can take the player over.</summary>
    public static IEnumerable<Interaction> Modes()
    {
        yield return HandTools.HammerMode();
        yield return new WrenchInteraction();
        yield return new MoveableObstacleInteraction();
        yield return new SawInteraction();
        yield return new WateringCanInteraction();
        // The two layer masks are joined with a bitwise or, so the ray for this mode can meet
        // slots as well as whatever is reachable.
        yield return new TablePlaceToolInteraction
        {
            interactableLayer = new(Layers.Reachable.Bits | LayerSet.Of(Layers.Slot).Bits),
        };
        yield return new TableRemoveToolInteraction();
        var spray = new BearSprayInteraction();
        // The handler is attached before the mode is yielded, so whoever enumerates receives it
        // already wired. The moment fires whenever the mode starts, not just the first time.
        spray.OnInteractionStarted += (_, _) => StoryCues.Fire(Moment.Took(ToolType.BearSpray));
        yield return spray;
        yield return WinchGear.HookMode();
        yield return WinchGear.RemoteMode();
        var driving = new VehicleDriveInteraction
        {
            updateVisual = true,
            SteeringAngle = 75,
            turnMultiplier = -1,
            turnSpeed = 7,
        };
        driving.OnInteractionStarted += (_, _) => StoryCues.Fire(Moment.TookWheel);
        yield return driving;
    }

    /// <summary>One for each tool's mode.</summary>
    public static IEnumerable<Element> Huds()
    {
        yield return ToolHud.Build("hammer-tool", parts => new HammerInteractionUI(parts));
        yield return ToolHud.Build("wrench-spanner", parts => new WrenchInteractionUI(parts));
        yield return ToolHud.Carrying();
        yield return WinchGear.HookHud();
        yield return ToolHud.Build("winch-remote", parts => new WinchRemoteUI(parts));
        yield return TableTools.PlacerHud();
        yield return TableTools.RemoverHud();
        yield return WateringCanTool.Hud();
        yield return ToolHud.Build("bear-spray", parts => new BearSprayInteractionUI(parts));
        yield return ToolHud.Build("chain-saw", parts => new SawInteractionUI(parts));
    }

    public static SceneObject Bag()
    {
        // The bag is filled first because its children are also the manager's toolObjects. Both
        // must refer to the same instances, or the manager would handle tools that are not in the
        // scene.
        var bag = new SceneObject("ToolBag") { Children = [.. BaggedTools()] };
        return new SceneObject("Tools")
        {
            Components =
            [
                new UnlockTools { toolList = Catalogue() },
                new ToolPickManager { toolObjects = [.. bag.Children], toolsContainerBag = bag },
            ],
            Children = [bag],
        };
    }

    /// <summary>The tools that are handed over by what needs them. Those on the rack stay out, so no swap takes them.</summary>
    private static IEnumerable<SceneObject> BaggedTools()
    {
        // The bear spray and the winch remote are absent here because VanFittings builds them on
        // the rack's shelves. Adding one here as well would make a second copy of it.
        yield return HandTools.Wrench();
        yield return TableTools.Placer();
        yield return TableTools.Remover();
        yield return WateringCanTool.Build();
        yield return ChainSawTool.Build();
    }

    /// <summary>
    /// Each call makes a new list with new entries, so a change to one result does not show in
    /// another.
    /// </summary>
    public static List<ToolUnlockData> Catalogue() =>
        [
            Entry(ToolType.HammerTool, "hammer-tool", 100),
            Entry(ToolType.ChainSaw, "chain-saw", 250),
            Entry(ToolType.WrenchSpanner, "wrench-spanner", 200),
            Entry(ToolType.TablePlacementTool, "table-placement-tool", 300),
            Entry(ToolType.WateringCan, "watering-can", 150),
            Entry(ToolType.BearSpray, "bear-spray", 150),
        ];

    /// <summary>
    /// The text keys come from the enum member's name: ChainSaw gives Map1.Tool.ChainSaw and
    /// Map1.Tool.ChainSaw.Description. Renaming a member therefore changes the keys that are looked
    /// up, here and in ToolObject.Build, which forms the name key in the same way.
    /// </summary>
    private static ToolUnlockData Entry(ToolType type, string icon, int price) =>
        new()
        {
            toolType = type,
            displayName = $"Map1.Tool.{type}",
            description = $"Map1.Tool.{type}.Description",
            toolImageSprite = icon,
            cashToUnlock = price,
        };
}
