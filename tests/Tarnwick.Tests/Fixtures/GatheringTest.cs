/*
 * Sets up the managers and a ground slab in the empty engine of EngineTest, steps one frame and
 * applies a blank inventory record. The static helpers go through the managers' current instances,
 * so they work once the constructor has run.
 */
namespace Tarnwick.Tests;

/// <summary>The map's managers over a flat floor.</summary>
public abstract class GatheringTest : EngineTest
{
    protected GatheringTest()
    {
        Root.Add(Managers.Lasting());
        Root.Add(Managers.OfMap());
        Root.Add(Slab(Layers.Ground, top: 0));
        Frames();
        Inventory.ApplyInventorySaveData(new InventorySaveData());
    }

    protected static InventoryManager Inventory => InventoryManager.Instance!;
    protected static SaveManager Saves => SaveManager.Instance!;

    protected static int InBag(ResourceType type) => Inventory.GetResourceCount(type, StorageLocation.Bag);

    /// <summary>
    /// The box is 0.2 thick and centred 0.1 below the wanted surface, so a top of 0 spans -0.2 to
    /// 0.
    /// </summary>
    protected static SceneObject Slab(int layer, float top, float width = 100) =>
        new SceneObject("Slab") { Layer = layer }.With(
            new BoxCollider { size = new(width, 0.2f, width), centre = Vector3.Up * (top - 0.1f) }
        );

    /// <summary>An objective under way, whose completion auto-saves.</summary>
    protected static MainObjective Goal(string id = "goal")
    {
        var goal = new MainObjective { objectiveID = id, indicatorKey = id };
        Saves.allKnownObjectives.Add(goal);
        ObjectiveManager.Instance!.ActivateObjective(goal);
        return goal;
    }

    /// <summary>
    /// Single makes this fail unless exactly one save exists.
    /// </summary>
    protected void Load()
    {
        Saves.LoadGame(Saves.GetAllSaveIds().Single());
        Frames(3);
    }
}
