/*
 * Tests the inventory manager by itself in an otherwise empty engine. Each test fills storages,
 * acts on them and compares the counts left; two of them also collect the numbers that the change
 * events announce, in order.
 */
using static Tarnwick.Game.Core.ResourceType;
using static Tarnwick.Game.Core.StorageLocation;

namespace Tarnwick.Tests;

/// <summary>Paying from, adding to and saving the bag and the van.</summary>
public sealed class InventoryTests : EngineTest
{
    private readonly InventoryManager inventory;
    private readonly List<int> announced = [];

    public InventoryTests() => inventory = Spawn(new InventoryManager());

    /// <summary>
    /// In the first case the cost of 5 takes 3 from the bag, announcing 4, then 2 from the van,
    /// announcing 2. In the second, 2 + 2 falls short, so nothing is taken or announced.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true, 0, 2, new[] { 4, 2 })]
    [InlineData(2, 2, false, 2, 2, new int[0])]
    public void A_cost_is_paid_from_bag_then_van_or_not_at_all(
        int bag,
        int van,
        bool paid,
        int bagLeft,
        int vanLeft,
        int[] totals
    )
    {
        inventory.AddItem(Wood, bag, Bag);
        inventory.AddItem(Wood, van, StorageLocation.Vehicle);
        // Hooked up after the filling, so the list holds the payment's announcements alone.
        inventory.OnWoodCountChanged += announced.Add;

        Assert.Equal(paid, inventory.ConsumeItem(Wood, 5, InventoryManager.BagThenVehicle));
        Assert.Equal(
            (bagLeft, vanLeft),
            (inventory.GetResourceCount(Wood, Bag), inventory.GetResourceCount(Wood, StorageLocation.Vehicle))
        );
        Assert.Equal(totals, announced);
    }

    [Fact]
    public void Items_announce_the_total_and_food_announces_the_bag()
    {
        inventory.OnFoodCountChanged += announced.Add;
        inventory.SetFoodCount(3);
        inventory.AddItem(ResourceType.Food, 3, StorageLocation.Vehicle);
        inventory.AddFood(1);
        // Asks for 5 when the bag holds 4, and must add no announcement.
        inventory.TransferItem(ResourceType.Food, 5, Bag, StorageLocation.Vehicle);
        Assert.Equal([3, 6, 4], announced);
    }

    [Fact]
    public void What_was_in_a_machine_is_in_the_van_after_a_load_and_the_record_stays_as_it_was()
    {
        // Each type gets a count of its own, so that two swapped fields in the record would show.
        foreach (var type in Enum.GetValues<ResourceType>())
            inventory.AddItem(type, 1 + (int)type, Bag);
        inventory.AddItem(Wood, 2, StorageLocation.Vehicle);
        inventory.AddItem(Wood, 5, RecyclerInput);
        var saved = inventory.GetInventorySaveData();

        inventory.ApplyInventorySaveData(saved);
        // Uses up all 9 vegetables. The record must still say 9, which fails if the live storage
        // shares its objects.
        inventory.ConsumeItem(Vegetable, 9);

        Assert.Equal((7, 8), (inventory.GetResourceCount(Wood, StorageLocation.Vehicle), inventory.TotalWoodCount));
        Assert.Equal(
            (3, 7, 9),
            (saved.bagStorage.woodPlankCount, saved.bagStorage.downloadTicketCount, saved.bagStorage.vegetableCount)
        );
    }
}
