/*
 * Runs the store screen: three tabs, rows of tools and vehicles with their prices, and the
 * purchase itself. BuildRows reads prices and ownership from the unlock components and gives each
 * row its click handler through Offer. A click on a price opens the confirm popup, whose callback
 * is Purchase; that tries to buy, saves on success, shows the outcome and builds the rows again.
 * Rows hold no state of their own about ownership, so whatever changes it has to be followed by
 * BuildRows or, for the current vehicle, RefreshActivateButtons.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>The store: two gifts, and tools and vehicles for cash. Play stands still while it is open.</summary>
public sealed class StoreMenuUI : Component
{
    public required Button inAppButton;
    public required Button toolsButton;
    public required Button vehicleButton;
    public SceneObject? inAppBody;
    public SceneObject? toolsBody;
    public SceneObject? vehicleBody;
    public required PurchaseDialogs purchaseDialogs;
    public required Label cashText;
    public Color inactiveColor = Color.Bytes(93, 76, 60);
    public Color activeColor = Color.Bytes(244, 211, 174);
    public List<StorePurchaseItem> storePurchaseItems = [];
    public List<StorePurchaseItem> vehiclePurchaseItems = [];
    public required SceneObject storeMenuUI;
    public required Button storeButton;
    public required Button FreeCashButton;
    public required Button FreeEnergyButton;

    private static UnlockTools Tools => Instances.Require<UnlockTools>();
    private static UnlockVehicles Vehicles => Instances.Require<UnlockVehicles>();

    public void HideStoreMenu(bool shouldShowAd)
    {
        purchaseDialogs.CloseAllPopups();
        storeMenuUI.IsOn = false;
        if (shouldShowAd)
            AdsManager.Instance?.ShowInterstitialAd();
    }

    public void ShowMenu_Inapp() => ShowContent("inapp");

    public void ShowMenu_Tools() => ShowContent("tools");

    public void ShowMenu_Vehicle()
    {
        ShowContent("vehicle");
        RefreshActivateButtons();
    }

    public void ShowContent(string contentKey)
    {
        // Case is ignored. A key that matches none of the three hides every body and colours all
        // tabs inactive.
        var key = contentKey.ToLowerInvariant();
        SwitchTab(inAppButton, inAppBody, key == "inapp");
        SwitchTab(toolsButton, toolsBody, key == "tools");
        SwitchTab(vehicleButton, vehicleBody, key == "vehicle");
    }

    protected override void OnComeUp()
    {
        TimeHold.Put(storeMenuUI);
        storeButton.Clicked += Open;
    }

    protected override void OnStart()
    {
        BuildRows();
        ShowMenu_Inapp();
        if (CashAndEnergyManager.Instance is { } purse)
        {
            // The event reports changes, so the amount at the start is written by hand on the next
            // line. OnDestroyed takes this handler off again, which is why it is a named method.
            purse.OnCashChanged += ShowCash;
            ShowCash(purse.Cash);
        }
        FreeCashButton.Clicked += () => BankController.Instance?.FreeCashAd();
        FreeEnergyButton.Clicked += () => BankController.Instance?.FreeEnergyAd();
        HideStoreMenu(shouldShowAd: false);
    }

    protected override void OnDestroyed() => CashAndEnergyManager.Instance?.OnCashChanged -= ShowCash;

    // The cash belongs to the profile and the tool to the journey, which has to be saved for the two to agree.
    private static bool BuyTool(ToolType tool)
    {
        // A refusal returns before the save, and Purchase turns it into the declined popup.
        if (!Tools.UnlockToolByCash(tool))
            return false;
        SaveManager.Instance?.AutoSave("Back from the store", "Map1.Store.SaveTitle");
        return true;
    }

    private void Open()
    {
        // A loaded game or a tower may have unlocked something since the rows were last built.
        BuildRows();
        storeMenuUI.IsOn = true;
        SoundController.Instance?.PlayAudioClip(AudioName.ButtonClick);
    }

    private void ShowCash(int amount) => cashText.Text = $"{amount}";

    private void SwitchTab(Button tab, SceneObject? body, bool isShown)
    {
        body?.IsOn = isShown;
        tab.Color = isShown ? activeColor : inactiveColor;
        // The label takes the opposite colour of its tab, so the text stands out in both states.
        tab.Owner.GetBelow<Label>()?.Color = isShown ? inactiveColor : activeColor;
    }

    private void BuildRows()
    {
        foreach (var row in storePurchaseItems)
        {
            var tool = row.toolType;
            Offer(row, Tools.GetCashToUnlock(tool), Tools.IsKeyUnlocked(tool), () => BuyTool(tool));
        }
        foreach (var row in vehiclePurchaseItems)
        {
            var key = row.toolKey;
            Offer(
                row,
                Vehicles.GetCashToUnlock(key),
                Vehicles.IsKeyUnlocked(key),
                () => Vehicles.UnlockVehicleByCash(key)
            );
            // BuildRows runs at the start, on each opening and after each purchase attempt.
            // Assigning keeps one handler per button, where adding would stack them up.
            row.activateButton?.Get<Button>()?.Clicked = () => Activate(key);
        }
        // Has to come after the loop: Offer sets the mark on each owned vehicle, and this narrows
        // it to the current one.
        RefreshActivateButtons();
    }

    private void Offer(StorePurchaseItem row, int price, bool isOwned, Func<bool> buy)
    {
        // A row without a usable purchase button is skipped whole, its owned mark included; for
        // vehicles RefreshActivateButtons still sets the mark.
        if (row.purchaseButton?.Get<Button>() is not { } button)
            return;
        var name = LocalizeIfKey(row.toolName);
        button.IsOn = !isOwned;
        button.Owner.GetBelow<Label>()?.Text = $"{price}";
        button.Clicked = isOwned
            ? null
            : () => purchaseDialogs.ShowDialog("confirm", name, $"{price}", () => Purchase(name, buy));
        row.ownedMark?.IsOn = isOwned;
    }

    private void Purchase(string name, Func<bool> buy)
    {
        // The price is checked and paid inside buy, so its result is the only sign of success.
        var isBought = buy();
        if (isBought)
            SaveController.Instance?.Save();
        // This also closes the confirm popup, which its callback is bound to do. The amount is
        // empty because neither outcome's text uses it.
        purchaseDialogs.ShowDialog(isBought ? "complete" : "decline", name, "", null);
        BuildRows();
    }

    private void Activate(string key)
    {
        Vehicles.SetActiveVehicle(key);
        RefreshActivateButtons();
    }

    private void RefreshActivateButtons()
    {
        foreach (var row in vehiclePurchaseItems)
        {
            // On a vehicle row the mark means current, not merely owned. With A and B owned and A
            // current, A shows the mark, B its activate button, and an unowned C neither.
            var isCurrent = row.toolKey == Vehicles.GetCurrentVehicle();
            row.activateButton?.IsOn = Vehicles.IsKeyUnlocked(row.toolKey) && !isCurrent;
            row.ownedMark?.IsOn = isCurrent;
        }
    }
}
