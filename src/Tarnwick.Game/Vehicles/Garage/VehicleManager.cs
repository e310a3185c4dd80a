/*
 * Creates the chosen vehicle with its tool rack and makes it the active one, whose health and
 * battery events are then watched. Health is passed on to this component's own listeners, while
 * the battery drives a sound and a warning objective. Other calls are handed to the active vehicle
 * and do nothing, or give a zero or null, when there is none. Changes of vehicle have to go
 * through SetActiveVehicle, which moves the event handlers along with the field.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The vehicle to make for a key.</summary>
public sealed record VehicleList(string vehicle_key, Template? template);

/// <summary>Makes the player's vehicle, and is how the rest of the game reaches it and hears from it.</summary>
public sealed class VehicleManager : Component
{
    public List<VehicleList> vehicleLists = [];

    /// <summary>Active while the battery is empty.</summary>
    public WarningObjective? lowBatteryWarningObjective;

    private Vehicle? activeVehicle;
    private bool hasPlayedPowerGone;

    public event Action<Vehicle?>? OnActiveVehicleChanged;
    public event Action<float>? OnVehicleHealthPercentageChanged;
    public event Action? OnVehicleDestroyed;

    public static VehicleManager? Instance => Instances.Get<VehicleManager>();

    public Vehicle? ActiveVehicle => activeVehicle;
    public float CurrentVehicleHealthPercentage { get; private set; }

    /// <summary>
    /// If no template is found, or the object made from it has no Vehicle, the method ends early
    /// and the active vehicle stays as it was.
    /// </summary>
    public void SpawnVehicleAtPosition(Vector3 position, Quaternion rotation)
    {
        if (TemplateFor(UnlockVehicles.Instance?.GetCurrentVehicle())?.Create(position, rotation) is not { } made)
            return;
        if (made.Get<Vehicle>() is not { } vehicle)
        {
            made.Destroy();
            return;
        }

        DitchRescue.Instance?.SetDown(made.Require<Body>());
        // The rack is an object of its own, made at the vehicle's pose, and needs the vehicle as
        // its target to follow it from then on.
        var rack = vehicle.VehicleObjectHolder?.Create(made.Position, made.Rotation);
        rack?.Get<ParentFollower>()?.target = made;
        rack?.Get<AssignToolToShelf>()?.MoveAllToolsToShelf();
        SetActiveVehicle(vehicle);
        vehicle.IsHandBrakeEngaged = true;
        vehicle.OnVehicleDestroyedEvent += () => OnVehicleDestroyed?.Invoke();
    }

    public void SetActiveVehicle(Vehicle? vehicle)
    {
        if (vehicle == ActiveVehicle)
            return;
        // The handlers come off before the field changes, because ActiveVehicle reads that field
        // and would afterwards name the new vehicle.
        ActiveVehicle?.OnHealthChanged -= RelayHealth;
        ActiveVehicle?.OnBatteryChanged -= WatchBattery;
        activeVehicle = vehicle;
        vehicle?.OnHealthChanged += RelayHealth;
        vehicle?.OnBatteryChanged += WatchBattery;
        OnActiveVehicleChanged?.Invoke(vehicle);
        // Comes after the new handler is in place, so that a health event raised by the
        // recalculation is heard.
        SyncHealth();
        if (vehicle is null)
            return;
        // The battery event tells only of later changes, so the present charge is judged once
        // here. With the flag cleared, a vehicle that arrives empty plays the sound even if the
        // last one was empty too.
        hasPlayedPowerGone = false;
        WatchBattery(vehicle.BatteryCharge);
    }

    public void ResetActiveVehicleHealth()
    {
        if (ActiveVehicle is null)
            return;
        foreach (var part in ActiveVehicle.DamageableParts)
        {
            // Adds just what is missing, so a part at 30 of 100 gets 70. Destroyed parts are
            // passed over and stay destroyed.
            if (!part.IsDestroyed && part.CurrentHealth < part.MaxHealth)
                part.IncreaseHealth(part.MaxHealth - part.CurrentHealth);
        }
        ActiveVehicle.RecalculateTotalHealth();
        SyncHealth();
    }

    public void AddBatteryCharge(float amount)
    {
        if (ActiveVehicle is null)
            return;
        ActiveVehicle.AddBatteryCharge(amount);
        // The driving mode has a battery event of its own, which has to be raised here for the
        // driving controls to learn of the new charge.
        VehicleDriveInteraction.Instance?.TriggerOnBatteryChanged(ActiveVehicle.BatteryCharge);
    }

    public Vector3 GetActiveVehicleWinchPosition() => ActiveVehicle?.WinchPosition.Position ?? Vector3.Zero;

    public SceneObject? GetActiveVehicleWinchAnchorParent() => ActiveVehicle?.WinchAnchorParent;

    public void MoveActiveVehicleToPosition(Vector3 destination) => ActiveVehicle?.Owner.Position = destination;

    public void NotifyPlayerEnteredVehicle() => ActiveVehicle?.SetPlayerInsideVehicle(true);

    public void NotifyPlayerExitedVehicle() => ActiveVehicle?.SetPlayerInsideVehicle(false);

    public void StartRotateVehicleCam(Touch press)
    {
        if (press.Phase == FingerPhase.Began)
            ActiveVehicle?.StartRotateVehicleCam(press.Id);
    }

    public void StopRotateVehicleCam() => ActiveVehicle?.StopRotateVehicleCam();

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    /// <summary>A stored key that names no van, damaged or from another version, counts as absent.</summary>
    private Template? TemplateFor(string? key)
    {
        if (vehicleLists.Find(row => row.vehicle_key == key)?.template is { } known)
            return known;
        // A null key means there is no UnlockVehicles to ask, so nothing is made and no warning is
        // logged. A known key whose row has no template goes on to the default, like an unknown
        // one.
        if (key is null)
            return null;
        Log.Warning(
            $"[VehicleManager] The stored vehicle '{key}' is unknown; the '{UnlockVehicles.DEFAULT_VEHICLE}' is used instead."
        );
        return vehicleLists.Find(row => row.vehicle_key == UnlockVehicles.DEFAULT_VEHICLE)?.template;
    }

    private void SyncHealth()
    {
        if (ActiveVehicle is null)
            RelayHealth(0, 0, 0);
        else
            ActiveVehicle.RecalculateTotalHealth();
    }

    private void RelayHealth(int total, int max, float fraction)
    {
        // Stored before the event is raised, so a listener that reads the property gets the same
        // fraction it was handed.
        CurrentVehicleHealthPercentage = fraction;
        OnVehicleHealthPercentageChanged?.Invoke(fraction);
    }

    private void WatchBattery(float charge)
    {
        // The sound plays only on the step to empty: charges of 5, 0, 0 play it once, and a rise
        // to 10 readies it for the next time.
        var isEmpty = charge <= 0;
        if (isEmpty && !hasPlayedPowerGone)
            SoundController.Instance?.PlayAudioClip(AudioName.PowerGone);
        hasPlayedPowerGone = isEmpty;
        if (lowBatteryWarningObjective is not null)
            ObjectiveManager.Instance?.SetWarningObjectiveState(lowBatteryWarningObjective, isEmpty);
    }
}
