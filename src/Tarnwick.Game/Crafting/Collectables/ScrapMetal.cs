/*
 * Books the whole scrap reward into the bag in one call and looks up the find's prompt texts; with
 * no inventory, nothing is booked.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>Several units of scrap in one find.</summary>
public sealed class ScrapMetal() : Collectable(InteractionType.ItemScrapMetal)
{
    public int scrapReward = 5;

    public override string GetInteractionText() => LookUpLocalText("Map1.ScrapMetal.PickupText");

    public override string GetInteractionButtonText() => LookUpLocalText("Map1.Find.PickupButtonText");

    protected override void BookReward() => InventoryManager.Instance?.AddScrapMetal(scrapReward, StorageLocation.Bag);
}
