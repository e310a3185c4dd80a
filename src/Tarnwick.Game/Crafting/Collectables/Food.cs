/*
 * Books one food and some persistent energy when picked up, and shows an interstitial ad when the
 * food count then stands at a multiple of five.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>One food for the bag, and energy for the hammer and the spray.</summary>
public sealed class Food() : Collectable(InteractionType.ItemFood)
{
    private const int FoodPerAdvert = 5;

    public int energyReward = 5;

    public override string GetInteractionText() => LookUpLocalText("Map1.Food.PickupText");

    public override string GetInteractionButtonText() => LookUpLocalText("Map1.Find.PickupButtonText");

    protected override void BookReward()
    {
        InventoryManager.Instance?.AddFood(1);
        CashAndEnergyManager.Instance?.AddPersistentEnergy(energyReward);
    }

    protected override void OnPickedUp()
    {
        // A count of 10 shows an ad and 11 does not; with no inventory the remainder is null,
        // which does not equal 0.
        if (InventoryManager.Instance?.FoodCount % FoodPerAdvert == 0)
            AdsManager.Instance?.ShowInterstitialAd();
    }
}
