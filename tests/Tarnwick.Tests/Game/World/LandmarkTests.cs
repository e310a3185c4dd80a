/*
 * Builds bridges and campfires directly into the test scene and works them by a held interaction
 * or by a save and load. Wood goes into the shared Inventory first, and the outcome is read from
 * the object, the wood left over, physics rays and a goal. That goal is tied to WhenFixed or
 * WhenLit, so its completion shows whether a hook fired.
 */
namespace Tarnwick.Tests;

/// <summary>The bridge and the campfires.</summary>
public sealed class LandmarkTests : GatheringTest
{
    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(3, 1, false)]
    public void The_bridge_takes_all_of_its_price_from_bag_and_van_or_none(int inBag, int inVan, bool repaired)
    {
        var bridge = TimberBridge.Build("bridge", ResourceType.Wood, cost: 5);
        var goal = Goal();
        bridge.WhenFixed.Completes(goal);
        Root.Add(bridge.Owner);
        Inventory.AddItem(ResourceType.Wood, inBag, StorageLocation.Bag, false);
        Inventory.AddItem(ResourceType.Wood, inVan, StorageLocation.Vehicle, false);

        bridge.Interact(InteractType.Hold);
        Frames();

        Assert.Equal((repaired, repaired), (bridge.IsFixed, goal.isCompleted));
        // 3 + 2 covers the price of 5 and leaves nothing; 3 + 1 falls short, and all 4 must still
        // be there.
        Assert.Equal(repaired ? 0 : inBag + inVan, Inventory.TotalWoodCount);
        var alongDeck = new Ray(new(0, 1, -10), Vector3.Forward);
        // Both rays run along the deck at height 1. Until the repair they hit something to
        // interact with and something solid; afterwards neither may be left in the way.
        Assert.Equal(!repaired, Engine.Physics.CastRay(alongDeck, 20, Layers.Reachable, out _));
        Assert.Equal(!repaired, Engine.Physics.CastRay(alongDeck, 20, Layers.Walkable, out _, triggers: false));
    }

    [Fact]
    public void A_campfire_costs_wood_only_the_first_time()
    {
        var fire = Campfires.Build("fire");
        Root.Add(fire.Owner);
        bool Hold() => !fire.Interact(InteractType.Hold) && fire.IsOn && fire.fireAudioSource!.IsPlaying;

        Assert.False(Hold());
        Inventory.AddItem(ResourceType.Wood, 2, StorageLocation.Bag, false);
        // The holds run from left to right: light, put out, light again. Only the first takes
        // wood, so 1 of the 2 remains.
        Assert.Equal([true, false, true], [Hold(), Hold(), Hold()]);
        Assert.Equal(1, InBag(ResourceType.Wood));
    }

    [Fact]
    public void A_load_restores_fires_and_bridges_without_firing_their_hooks()
    {
        var (fire, bridge, goal) = (
            Campfires.Build("fire"),
            TimberBridge.Build("bridge", ResourceType.Wood, 5),
            Goal()
        );
        Root.Add(new SceneObject { Children = [fire.Owner, bridge.Owner] });
        fire.TurnOn();
        bridge.FixBridge();
        Saves.SaveGame("slot", "", "");
        // The saved pair goes before its namesakes are added, so the load can only act on the new
        // objects.
        fire.Owner.Parent!.Destroy();

        (fire, bridge) = (Campfires.Build("fire"), TimberBridge.Build("bridge", ResourceType.Wood, 5));
        // The hooks are attached before the load, and both complete the same goal, so either one
        // firing would fail the last assertion.
        fire.WhenLit.Completes(goal);
        bridge.WhenFixed.Completes(goal);
        Root.Add(new SceneObject { Children = [fire.Owner, bridge.Owner] });
        Load();

        Assert.True(fire.HasBeenLit && fire.campfireObjects[0].IsOn && bridge.fixedStateGO!.IsOn);
        Assert.False(goal.isCompleted);
    }
}
