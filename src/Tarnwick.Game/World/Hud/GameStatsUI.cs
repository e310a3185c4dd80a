/*
 * Keeps the HUD's labels and sliders in step with the managers that own the numbers. OnStart first
 * paints the current values, then subscribes to the change events, and from there each event leads
 * to a small Show method or handler that writes one or two widgets. Widgets and managers may be
 * absent: a missing widget is skipped, and a missing manager shows as 0. The damage flash alone
 * keeps state between calls, in its pending timer.
 */
namespace Tarnwick.Game.World;

/// <summary>The HUD's counts, health bars, winch tip and the flash of being hurt.</summary>
public sealed class GameStatsUI : Component
{
    private const float DamageSeconds = 3;
    private const string WinchTip = "Winch hook attached. Use remote to pull vehicle.";

    public Label? scrapMetalCountText;
    public Label? foodCountText;
    public Slider? vehicleHealthSlider;
    public SceneObject? WinchHookIconUI;
    public Slider? playerHealthSlider;
    public Label? cashText;
    public Label? energyText;
    public SceneObject? deathScreen;
    public Label? tipText;

    private Tween? pendingDamageHide;

    /// <summary>The flash lasts its full time after the latest hit, not after the first.</summary>
    public void OnDamageTaken()
    {
        deathScreen?.IsOn = true;
        // Without the cancel, an earlier hit's timer would cut the flash short: with hits at 0 s
        // and 2 s, the hide due at 3 s is dropped and the screen goes off at 5 s.
        pendingDamageHide?.Cancel();
        pendingDamageHide = Owner.After(DamageSeconds, () => deathScreen?.IsOn = false);
    }

    public void OnWinchHookAttachedStateChanged(object? sender, bool attached)
    {
        WinchHookIconUI?.IsOn = attached;
        tipText?.IsOn = attached;
        // Cleared on both changes, so no old tip is left behind on detaching; the key is set after
        // this, and only while attached.
        tipText?.Text = "";
        if (attached)
            tipText?.TextKey = WinchTip;
    }

    protected override void OnStart()
    {
        ShowBag();
        ShowCash(CashAndEnergyManager.Instance?.Cash ?? 0);
        ShowEnergy(CashAndEnergyManager.Instance?.GetEnergy() ?? 0);
        ShowVehicleHealth(VehicleManager.Instance?.CurrentVehicleHealthPercentage ?? 0);

        // Some count events carry the total of all storages, so the bag is asked instead.
        InventoryManager.Instance?.OnFoodCountChanged += _ => ShowBag();
        InventoryManager.Instance?.OnScrapMetalCountChanged += _ => ShowBag();
        VehicleManager.Instance?.OnVehicleHealthPercentageChanged += ShowVehicleHealth;
        PlayerManager.Instance?.OnHealthPercentageChanged += fraction => playerHealthSlider?.Value = fraction;
        PlayerManager.Instance?.OnDamageTaken += OnDamageTaken;
        CashAndEnergyManager.Instance?.OnCashChanged += ShowCash;
        CashAndEnergyManager.Instance?.OnEnergyChanged += ShowEnergy;
        WinchInteraction.Instance?.OnWinchHookAttachedStateChanged += OnWinchHookAttachedStateChanged;
    }

    private void ShowBag()
    {
        // Either count event rewrites both labels from the inventory, so the number an event
        // carries is never shown.
        foodCountText?.Text = $"{InventoryManager.Instance?.FoodCount ?? 0}";
        scrapMetalCountText?.Text = $"{InventoryManager.Instance?.ScrapMetalCount ?? 0}";
    }

    private void ShowCash(int cash) => cashText?.Text = $"{cash}";

    private void ShowEnergy(int energy) => energyText?.Text = $"{energy}";

    private void ShowVehicleHealth(float fraction) => vehicleHealthSlider?.Value = fraction;
}
