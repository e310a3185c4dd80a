/*
 * Fills three meters from events and pulses those at or below 15 percent. At start it binds once
 * to the player's health and energy, then to the active vehicle, and rebinds whenever that vehicle
 * changes. Each binding also shows the present value at once, since events only report later
 * changes. All readings pass through Show, and each meter's flag remembers whether it is pulsing.
 */
namespace Tarnwick.Game.World;

/// <summary>The meters of health, hunger and the van's battery, each of which pulses when it runs low.</summary>
public sealed class GamePlayMetersUI : Component
{
    private const float Low = 0.15f;

    public Graphic? healthImage;
    public Graphic? hungerImage;
    public Graphic? electricChargeImage;
    public SceneObject? healthMeterGo;
    public SceneObject? hungerMeterGo;
    public SceneObject? electricChargeMeterGo;

    private bool isHealthLowAnim;
    private bool isHungerLowAnim;
    private bool isBatteryLowAnim;
    private Health? playerHealth;
    private Energy? playerEnergy;
    private Vehicle? subscribedVehicle;

    protected override void OnStart()
    {
        if (PlayerController.Instance is { } player)
            Follow(player.Owner);
        else
            Log.Error("PlayerController Instance is null. Unable to bind gameplay meters UI.");

        if (VehicleManager.Instance is not { } vehicles)
        {
            Log.Error("VehicleManager Instance is null. Unable to bind battery charge UI.");
            return;
        }
        vehicles.OnActiveVehicleChanged += Follow;
        // The event covers only later changes, so a van that is already active is bound by hand.
        Follow(vehicles.ActiveVehicle);
    }

    /// <summary>
    /// Undoes each subscription, as the publishers could otherwise go on calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroyed()
    {
        playerHealth?.OnHealthChanged -= ShowHealth;
        playerEnergy?.OnEnergyChanged -= ShowHunger;
        VehicleManager.Instance?.OnActiveVehicleChanged -= Follow;
        subscribedVehicle?.OnBatteryChanged -= ShowCharge;
    }

    private static void Show(float value, Graphic? image, SceneObject? meter, ref bool isPulsing)
    {
        image?.FillAmount = value;
        Pulse(value <= Low, meter, ref isPulsing);
    }

    private static void Pulse(bool wanted, SceneObject? meter, ref bool isPulsing)
    {
        // Acts only when the state flips; restarting the tween on each reading would keep the
        // pulse from ever completing.
        if (meter is null || wanted == isPulsing)
            return;
        isPulsing = wanted;
        meter.CancelTweens();
        // A cancelled tween may leave the meter part-way to 1.15, so its size is put back before
        // anything else.
        meter.LocalScale = Vector3.One;
        if (wanted)
            meter.ScaleTo(new Vector3(1.15f), 0.5f).Swinging();
    }

    private void Follow(SceneObject player)
    {
        (playerHealth, playerEnergy) = (player.Get<Health>(), player.Get<Energy>());
        playerHealth?.OnHealthChanged += ShowHealth;
        playerEnergy?.OnEnergyChanged += ShowHunger;
        if (playerHealth is null)
            Log.Warning("Health component not found on the PlayerController's object.");
        else
            ShowHealth(playerHealth.currentHealth, playerHealth.maxHealth, playerHealth.HealthPercentage);
        if (playerEnergy is null)
            Log.Warning("Energy component not found on the PlayerController's object.");
        else
            ShowHunger(playerEnergy.currentEnergy, playerEnergy.maxEnergy, playerEnergy.EnergyPercentage);
    }

    private void Follow(Vehicle? vehicle)
    {
        // The old van must be released before the field is overwritten, or its charge would keep
        // reaching this meter.
        subscribedVehicle?.OnBatteryChanged -= ShowCharge;
        subscribedVehicle = vehicle;
        if (vehicle is null)
        {
            electricChargeImage?.FillAmount = 0;
            // With no van the meter is empty but still, though 0 would count as low.
            Pulse(wanted: false, electricChargeMeterGo, ref isBatteryLowAnim);
            return;
        }
        vehicle.OnBatteryChanged += ShowCharge;
        ShowCharge(vehicle.batteryCharge);
    }

    private void ShowHealth(float current, float max, float fraction) =>
        Show(fraction, healthImage, healthMeterGo, ref isHealthLowAnim);

    private void ShowHunger(float current, float max, float fraction) =>
        Show(fraction, hungerImage, hungerMeterGo, ref isHungerLowAnim);

    private void ShowCharge(float charge)
    {
        // Charge runs from 0 to 100 while Show expects a fraction, so the pulse begins at a charge
        // of 15.
        if (electricChargeImage is not null)
            Show(charge / 100, electricChargeImage, electricChargeMeterGo, ref isBatteryLowAnim);
    }
}
