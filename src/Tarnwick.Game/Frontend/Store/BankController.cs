namespace Tarnwick.Game.Frontend;

/// <summary>Pays the store's two gifts and the reward for a rating, and writes the profile afterwards.</summary>
public sealed class BankController : Component
{
    public int FreeCashAmount = 100;
    public int StarterPackCashAmount = 100;
    public int StarterPackScrapMetalAmount = 20;
    public int FreeEnergyAmount = 10;

    public event EventHandler? OnShowBank;

    public static BankController? Instance => Instances.Get<BankController>();

    public void FreeCashAd() => PayAfterAdvert(() => CashAndEnergyManager.Instance?.AddCash(FreeCashAmount));

    public void FreeEnergyAd() =>
        PayAfterAdvert(() => CashAndEnergyManager.Instance?.AddPersistentEnergy(FreeEnergyAmount));

    public void ProvideStarterPackage()
    {
        CashAndEnergyManager.Instance?.AddCash(StarterPackCashAmount);
        InventoryManager.Instance?.AddScrapMetal(StarterPackScrapMetalAmount, StorageLocation.Bag);
        // The scrap belongs to the journey and the cash and the rating to the device: one write keeps them together.
        if (GameManager.Instance?.HasGameStarted == true && SaveManager.Instance is { } slots)
            slots.AutoSave(
                "A gift for the rating",
                "Map1.Rating.SaveTitle",
                SaveController.Instance is { } profile ? profile.WithProfile : null
            );
        else
            Save();
    }

    public void ShowBank() => OnShowBank?.Invoke(this, EventArgs.Empty);

    protected override void OnComeUp()
    {
        if (Instances.ClaimOrLeave(this))
            Owner.KeepAcrossScenes();
    }

    private static void PayAfterAdvert(Action pay) => AdsManager.Instance?.ShowRewardedAd(pay + Save);

    private static void Save() => SaveController.Instance?.Save();
}
