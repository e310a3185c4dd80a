/*
 * Tests supplies and the bridge in the running valley. Some tests survey the whole map, checking
 * where pick-ups lie, how far apart wood is and whether the campfires can be lit. Others act
 * through the bot with real timing: picking up, dropping a pile in the van, walking or driving at
 * the bridge. Positions along the road come from Valley.Road.Nearest, so distances are measured
 * along the road's line.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Gathering, and the bridge, as the player meets them in the valley.</summary>
public sealed class SuppliesTests : GameTest
{
    [Fact]
    public void Every_pick_up_lies_on_something_and_inside_nothing()
    {
        var physics = Engine.Physics;
        var items = Engine
            .Scenes.FindAll<Collectable>()
            .Select(item => item.Owner)
            .Where(item => item.IsActive)
            .ToList();
        Assert.NotEmpty(items);
        Assert.All(
            items,
            item =>
            {
                var (middle, what) = (
                    item.Position + Vector3.Up * 0.4f,
                    $"{item.Name} at {Valley.Road.Nearest(item.Position)}"
                );
                // The ray starts 0.4 above the item and is 0.55 long, so the ground may lie at
                // most 0.15 below the item's own position.
                Assert.True(
                    physics.CastRay(new Ray(middle, -Vector3.Up), 0.55f, Layers.Walkable, out _),
                    $"{what} floats"
                );
                // One slot in the buffer is enough, since a single collider already fails the
                // check. Triggers are left out because they are not solid.
                var touching = physics.CollidersWithin(middle, 0.2f, Layers.Walkable, new Collider[1], triggers: false);
                Assert.True(touching == 0, $"{what} is inside something");
            }
        );
    }

    [Fact]
    public void Wherever_the_battery_runs_flat_wood_that_comes_back_lies_a_short_walk_behind()
    {
        // The end of the ground is added as a last mark, so the stretch after the final wood is
        // measured too.
        var wood = Engine
            .Scenes.Find<CollectablesSpawner>()!
            .collectableCollections.Where(items => items.mainResourceType == ResourceType.Wood)
            .SelectMany(items => items.spawnPoints)
            .Select(spot => Valley.Road.Nearest(spot!.Position).Along)
            .Append(Valley.Road.Nearest(Valley.Ground.End).Along)
            .Order()
            .ToList();
        // Neighbours are paired by shifting the sorted list by one: marks at 100, 240 and 400 give
        // gaps of 140 and 160, and the second would fail.
        Assert.DoesNotContain(wood.Zip(wood.Skip(1)), gap => gap.Second - gap.First > 150);
    }

    [Fact]
    public void Every_campfire_can_be_reached_from_the_road_and_lit()
    {
        StandAt(Valley.Point(Sites.LayBy.Along));
        InventoryManager.Instance!.AddItem(ResourceType.Wood, 13, StorageLocation.Bag, false);
        foreach (var (index, site) in Sites.Campfires.Index())
        {
            StandAt(Valley.Point(site.Along));
            Bot.LightCampfire(index);
        }
        // Counted after the whole round, so a fire has to stay marked as lit once the player has
        // moved on.
        Assert.Equal(13, Engine.Scenes.FindAll<CampFire>().Count(fire => fire.HasBeenLit));
    }

    [Fact]
    public void Two_quick_pick_ups_both_pay_and_the_first_leaves_the_second_in_the_hand()
    {
        var first = Bot.Nearest<CollectableItem>();
        var second = Bot.Nearest<CollectableItem>(item => item != first);
        var before = Bot.InBag(ResourceType.Wood);
        first.Interact(InteractType.Tap);
        // The second tap comes 0.2 seconds after the first, while the first pick-up is still under
        // way.
        Bot.Seconds(0.2f);
        second.Interact(InteractType.Tap);
        Bot.Seconds(0.25f);
        // At 0.45 seconds from the first tap, the end of the first pick-up must not have cleared
        // the second item from the hand.
        Assert.Same(second.Owner, HoldController.Instance!.HeldItem);

        Bot.Seconds(0.3f);
        Assert.Null(HoldController.Instance.HeldItem);
        Assert.Equal(before + 2, Bot.InBag(ResourceType.Wood));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bridge_says_what_it_needs_and_bars_the_way_until_it_is_mended(bool touch)
    {
        Options = new() { Touch = touch };
        StandAt(Valley.Point(Valley.Bridge - 12));
        Bot.Act(Bot.Nearest<Bridge>());
        Assert.StartsWith("You need 6 ×", MessageManager.Instance!.warningText!.Text);
        // The walk must end short of the barrier, so the warning alone is not what keeps the
        // player off.
        Assert.InRange(WalkOn(), 0, Valley.Bridge - BridgeModel.BarrierReach);

        InventoryManager.Instance!.AddItem(ResourceType.WoodPlank, 6, StorageLocation.Vehicle, false);
        Bot.RepairBridge();
        Assert.InRange(WalkOn(), Valley.Bridge + BridgeModel.Length / 2, float.MaxValue);

        // Walks towards a point beyond the bridge for seven seconds, then returns how far along
        // the road the player got. The walk is stopped at the end so that it does not run on into
        // the repair.
        float WalkOn()
        {
            Bot.LookAt(Valley.Point(Valley.Bridge + 20));
            for (var i = 0; i < 70; i++)
            {
                Bot.Hands.Walk(Vector2.UnitY);
                Bot.Seconds(0.1f);
            }
            Bot.Hands.Walk(Vector2.Zero);
            return Valley.Road.Nearest(Bot.Feet).Along;
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 5)]
    [InlineData(false, -5)]
    [InlineData(true, 0)]
    public void The_van_is_stopped_at_the_bank_and_glides_over_the_mended_bridge(bool mended, float aside)
    {
        var van = Bot.Van.Owner;
        Bot.TakeWheel();
        Bot.Nearest<Bridge>().ApplySavedState(mended);
        // Things left on the road must not trip it either.
        foreach (var across in (float[])[-1, 0, 1])
            Engine.Pool.Take(Pickups.Hamper, Valley.Point(Valley.Bridge - 16, across), Quaternion.Identity);
        van.At(Valley.Point(Valley.Bridge - 26, aside) + Vector3.Up * 0.1f);
        Bot.Seconds(1.5f);

        // The height is taken after the van has settled on its wheels, or the drop from its
        // starting pose would count as a bump.
        var (height, worstBump) = (van.Position.Y, 0f);
        Engine.Input.Devices.KeyDown(Key.W);
        // Ends 12 past the bridge or after 400 frames; the frame limit is what ends the rows where
        // the bank holds the van.
        for (var i = 0; i < 400 && Past() < 12; i++)
        {
            Bot.Frames();
            worstBump = Math.Max(worstBump, Math.Abs(van.Position.Y - height));
        }

        // Negative values are short of the bridge: a barred van stops 10 to 14 before it, a
        // passing one is caught just after 12.
        Assert.InRange(Past(), mended ? 12 : -14, mended ? 13 : -10);
        Assert.InRange(worstBump, 0, mended ? 0.08f : 0.5f);

        float Past() => Valley.Road.Nearest(van.Position).Along - Valley.Bridge;
    }

    [Fact]
    public void A_pile_dropped_in_the_cabin_is_still_there_after_a_drive()
    {
        Bot.Gather(ResourceType.Wood, 2);
        Bot.EnterCabin();
        Bot.DropFromBag(ResourceType.Wood, 2);
        // Kept so that the same pile, and not another one nearby, is looked for after the drive.
        var pile = Bot.Nearest<CollectableItem>(item => item.IsSpawnedDefault);
        Bot.LeaveCabin();
        Bot.TakeWheel();
        var parked = Bot.Van.Owner.Position;
        Bot.HoldButton("Throttle", () => Vector3.Distance(Bot.Van.Owner.Position, parked) > 3, "the van to move");
        Bot.HoldButton("HandBrake", () => Bot.Van.Owner.Require<Body>().Velocity.Length() < 0.1f, "the van to stop");
        Bot.GetOut();

        Bot.EnterCabin();
        // The van moved more than 3, so a pile within 2 of the player's feet in the cabin must
        // have travelled with it.
        Assert.InRange(Vector3.Distance(pile.Owner.Position, Bot.Feet), 0, 2);
        Bot.Act(pile);
        Bot.Seconds(0.5f);
        Assert.Equal(2, Bot.InBag(ResourceType.Wood));
    }
}
