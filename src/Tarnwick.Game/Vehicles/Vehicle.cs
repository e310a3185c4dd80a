/*
 * Holds what a van keeps between drives and switches its driving components on and off as one.
 * Coming up gathers the panels and the rigid body; starting then turns the drive off and takes the
 * first health total, which needs those panels. Health is summed from the panels on request and
 * announced through events. While it runs, each frame reasserts an engaged hand brake, tests on
 * every tenth whether the player has gone too far, and turns the cab camera if the player is
 * inside. Door calls go to one hinge per door, which keeps the open state.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>A van, and what outlasts a drive in it: its battery, the state of its body, its doors and its cab's view.</summary>
public sealed class Vehicle : Component
{
    /// <summary>
    /// Compared as a square, 160000, so that no root is needed.
    /// </summary>
    private const float maxPlayerDistance = 400;
    private const float FullCharge = 100;
    private const float DegreesPerMouseCount = 0.1f;

    public Torq_Drivetrain? drivetrain;
    public Torq_InputProcessor? inputProcessor;
    public Torq_Audio? vehicleAudio;
    public Torq_Particles? vehicleParticles;
    public Torq_AntiRoll? antiRoll;
    public SceneObject? VehicleCamera;

    /// <summary>The rack with the cabin's fittings, which the manager makes beside the vehicle.</summary>
    public Template? vehicleObjectHolder;
    public required SceneObject playerDrivingSeatTransform;
    public required SceneObject playerDriveExitSeatTransform;
    public float batteryCharge = FullCharge;

    /// <summary>Charge used by a second of throttle.</summary>
    public float batteryConsumptionRate = 10;

    /// <summary>When left empty, the parts found on the vehicle.</summary>
    public List<VehicleDamageablePart> damageableParts = [];
    public required SceneObject winchPosition;
    public required SceneObject winchAnchorParent;
    public Vector3 winchAnchorPosition = new(0, 0.77f, 4.35f);
    public SceneObject? driverDoor;
    public SceneObject? passengerDoor;
    public SceneObject? sideDoor;
    public SceneObject? backDoor;
    public SceneObject? engineDoor;
    public AudioName doorSound = AudioName.DoorOpenClose;
    public float vehicleCameraDefaultYRotation;

    /// <summary>Degrees for each pixel that a finger moves.</summary>
    public float vehicleCamRotateSensitivity = 0.3f;
    public float vehicleCamMaxYAngle = 90;

    /// <summary>
    /// The first vector holds the shut angles and the second the open ones, so the two front doors
    /// mirror each other at 70 and -70 degrees, while the back door turns 85 degrees, from -90 to
    /// -175.
    /// </summary>
    private readonly DoorHinge driverHinge = new(default, new(0, 70, 0), cancelsRunningSwing: false);
    private readonly DoorHinge passengerHinge = new(default, new(0, -70, 0), cancelsRunningSwing: false);
    private readonly DoorHinge sideHinge = new(SideDoorShut, new(-160, 90, -90), cancelsRunningSwing: true);
    private readonly DoorHinge backHinge = new(HatchShut, new(-175, 0, 0), cancelsRunningSwing: true);
    private readonly DoorHinge engineHinge = new(HatchShut, new(-190, 0, 0), cancelsRunningSwing: true);
    private Body? rigidbody;
    private int totalHealth;
    private int maxHealth;
    private float healthPercentage;
    /// <summary>
    /// A latch: once set, nothing in this class clears it, so distance wrecks a van only once, even
    /// if its panels regain health.
    /// </summary>
    private bool hasBeenDestroyedByDistance;
    private bool isPlayerInsideVehicle;
    private bool canRotateVehicleCam;
    /// <summary>
    /// The value -1 stands for no finger and goes together with canRotateVehicleCam being false.
    /// </summary>
    private int vehicleCamTouchFingerId = -1;
    private float vehicleCamCurrentY;

    /// <summary>The total, the most it can be, and the one as a fraction of the other.</summary>
    public event Action<int, int, float>? OnHealthChanged;

    /// <summary>Raised by every recalculation that finds no health left.</summary>
    public event Action? OnVehicleDestroyedEvent;
    public event Action<float>? OnBatteryChanged;

    /// <summary>The local angles of the side door's hinge when shut.</summary>
    public static Vector3 SideDoorShut => new(-90, 90, -90);

    /// <summary>The local angles of the back door's and the engine cover's hinges when shut.</summary>
    public static Vector3 HatchShut => new(-90, 0, 0);

    public bool IsOn { get; private set; }
    public bool IsHandBrakeEngaged { get; set; }
    public int TotalHealth => totalHealth;
    public int MaxHealth => maxHealth;
    public float HealthPercentage => healthPercentage;
    public float BatteryCharge => batteryCharge;
    public float BatteryConsumptionRate => batteryConsumptionRate;
    public IReadOnlyList<VehicleDamageablePart> DamageableParts => damageableParts;
    public Torq_Drivetrain? Drivetrain => drivetrain;
    public Template? VehicleObjectHolder => vehicleObjectHolder;
    public SceneObject PlayerDrivingSeatTransform => playerDrivingSeatTransform;
    public SceneObject PlayerDriveExitSeatTransform => playerDriveExitSeatTransform;
    public SceneObject WinchPosition => winchPosition;
    public SceneObject WinchAnchorParent => winchAnchorParent;
    public Vector3 WinchAnchorPosition => winchAnchorPosition;
    public bool IsDriverDoorOpen => driverHinge.IsOpen;
    public bool IsPassengerDoorOpen => passengerHinge.IsOpen;
    public bool IsSideDoorOpen => sideHinge.IsOpen;
    public bool IsBackDoorOpen => backHinge.IsOpen;
    public bool IsEngineDoorOpen => engineHinge.IsOpen;

    /// <summary>
    /// Clearing the flag stops OnFrame from forcing the brake input, and freeing the body lets it
    /// move along X and Z.
    /// </summary>
    public void TurnOn()
    {
        SwitchDrive(on: true);
        IsHandBrakeEngaged = false;
        RemoveVehicleConstraints();
    }

    /// <summary>
    /// Leaves the hand brake flag and the body's locks as they are.
    /// </summary>
    public void TurnOff() => SwitchDrive(on: false);

    /// <summary>
    /// Masks out just the two position bits, so other locks survive. The winch remote calls this
    /// too, because the cable must be able to move a van whose drive is off.
    /// </summary>
    public void RemoveVehicleConstraints() => rigidbody?.locks &= ~(AxisLocks.PositionX | AxisLocks.PositionZ);

    /// <summary>
    /// Writes the input once. Holding the brake relies on OnFrame repeating this while
    /// IsHandBrakeEngaged is set.
    /// </summary>
    public void HandBrakeForceEngage() => inputProcessor?.inputs.handbrakeInput = 1;

    /// <summary>
    /// The sum is held between 0 and 100: 95 plus 10 gives 100, and 4 minus 10 gives 0. Listeners
    /// are told even when the clamp leaves the charge unchanged.
    /// </summary>
    public void AddBatteryCharge(float amount)
    {
        batteryCharge = Math.Clamp(batteryCharge + amount, 0, FullCharge);
        OnBatteryChanged?.Invoke(batteryCharge);
    }

    public void UseBatteryCharge(float amount) => AddBatteryCharge(-amount);

    public int GetMaxHealth() => MaxHealth;

    public float GetHealthPercentage() => HealthPercentage;

    /// <summary>None while every panel is whole.</summary>
    public VehicleDamageablePart? MostDamagedPart()
    {
        VehicleDamageablePart? worst = null;
        foreach (var part in damageableParts)
        {
            // With no candidate yet the bar is 1, so whole panels never qualify. The strict
            // comparison keeps the first of equals: of 1, 0.6 and 0.6, the second panel is
            // returned.
            if (part.HealthPercentage < (worst?.HealthPercentage ?? 1))
                worst = part;
        }
        return worst;
    }

    /// <summary>
    /// Destroyed panels drop out of both sums, so the fraction describes only what is left. Panels
    /// at 100 of 100 and 50 of 100 beside a destroyed one give 150 of 200, or 0.75.
    /// </summary>
    public void RecalculateTotalHealth()
    {
        totalHealth = damageableParts.Sum(part => part.IsDestroyed ? 0 : part.CurrentHealth);
        maxHealth = damageableParts.Sum(part => part.IsDestroyed ? 0 : part.MaxHealth);
        // The cast prevents integer division, and the test covers a van with no panels left, whose
        // fraction is 0.
        healthPercentage = MaxHealth > 0 ? (float)TotalHealth / MaxHealth : 0;
        OnHealthChanged?.Invoke(TotalHealth, MaxHealth, HealthPercentage);
        if (TotalHealth <= 0)
            OnVehicleDestroyedEvent?.Invoke();
    }

    /// <summary>
    /// Every other surviving panel takes the full amount, not a share of it. Propagation is turned
    /// off for these hits, as panels passing damage back and forth would have no end. The totals
    /// are not refreshed here.
    /// </summary>
    public void PropagateDamageFromPart(VehicleDamageablePart? sourcePart, int damageAmount)
    {
        if (damageAmount <= 0 || sourcePart is null)
            return;
        foreach (var part in damageableParts)
        {
            if (part != sourcePart && !part.IsDestroyed)
                part.ReduceHealth(damageAmount, allowPropagation: false);
        }
    }

    /// <summary>The exit, first moved to wherever there is room to stand just now.</summary>
    public SceneObject FindExit()
    {
        // This moves the exit object itself, so the plain property afterwards returns the new
        // place too. An exit without a VehicleExit is returned where it stands.
        playerDriveExitSeatTransform.Get<VehicleExit>()?.MoveToSafety(playerDrivingSeatTransform.Position);
        return playerDriveExitSeatTransform;
    }

    public void SetWinchAnchorParentTransform(SceneObject parent) => winchAnchorParent = parent;

    /// <summary>
    /// Both entering and leaving bring the view back to its default yaw. Leaving also lets go of
    /// the finger, so that a drag cannot carry over into the next drive.
    /// </summary>
    public void SetPlayerInsideVehicle(bool inside)
    {
        isPlayerInsideVehicle = inside;
        if (!inside)
            StopRotateVehicleCam();
        AimCamera(vehicleCameraDefaultYRotation);
    }

    public void StartRotateVehicleCam(int fingerId)
    {
        // The first finger keeps the camera until StopRotateVehicleCam; a second one is ignored
        // meanwhile.
        if (isPlayerInsideVehicle && !canRotateVehicleCam)
            (canRotateVehicleCam, vehicleCamTouchFingerId) = (true, fingerId);
    }

    public void StopRotateVehicleCam() => (canRotateVehicleCam, vehicleCamTouchFingerId) = (false, -1);

    public void OpenDriverDoor() => driverHinge.Swing(driverDoor, open: true, doorSound);

    public void CloseDriverDoor() => driverHinge.Swing(driverDoor, open: false, doorSound);

    public void ToggleDriverDoor() => driverHinge.Swing(driverDoor, !IsDriverDoorOpen, doorSound);

    public void OpenPassengerDoor() => passengerHinge.Swing(passengerDoor, open: true, doorSound);

    public void ClosePassengerDoor() => passengerHinge.Swing(passengerDoor, open: false, doorSound);

    public void TogglePassengerDoor() => passengerHinge.Swing(passengerDoor, !IsPassengerDoorOpen, doorSound);

    public void OpenSideDoor() => sideHinge.Swing(sideDoor, open: true, doorSound);

    public void CloseSideDoor() => sideHinge.Swing(sideDoor, open: false, doorSound);

    public void ToggleSideDoor() => sideHinge.Swing(sideDoor, !IsSideDoorOpen, doorSound);

    public void OpenBackDoor() => backHinge.Swing(backDoor, open: true, doorSound);

    public void CloseBackDoor() => backHinge.Swing(backDoor, open: false, doorSound);

    public void ToggleBackDoor() => backHinge.Swing(backDoor, !IsBackDoorOpen, doorSound);

    public void OpenEngineDoor() => engineHinge.Swing(engineDoor, open: true, doorSound);

    public void CloseEngineDoor() => engineHinge.Swing(engineDoor, open: false, doorSound);

    public void ToggleEngineDoor() => engineHinge.Swing(engineDoor, !IsEngineDoorOpen, doorSound);

    protected override void OnComeUp()
    {
        // A list filled in beforehand is taken as it is. Otherwise panels on inactive objects are
        // passed over, and since the search runs only here, activating one later does not add it.
        if (damageableParts.Count == 0)
            damageableParts.AddRange(Owner.AllBelow<VehicleDamageablePart>().Where(part => part.Owner.IsActive));
        rigidbody = Owner.Get<Body>();
    }

    protected override void OnStart()
    {
        TurnOff();
        RecalculateTotalHealth();
    }

    protected override void OnFrame()
    {
        if (IsHandBrakeEngaged)
            HandBrakeForceEngage();
        // Distance changes slowly, so about six checks a second at 60 frames are enough.
        if (Clock.Frame % 10 == 0)
            WreckIfAbandoned();
        if (isPlayerInsideVehicle)
            LookAround();
    }

    /// <summary>
    /// Components that the van lacks are skipped, so a partly fitted van can still be switched.
    /// </summary>
    private void SwitchDrive(bool on)
    {
        IsOn = on;
        drivetrain?.IsEnabled = on;
        inputProcessor?.IsEnabled = on;
        vehicleAudio?.IsEnabled = on;
        vehicleParticles?.IsEnabled = on;
        antiRoll?.IsEnabled = on;
        VehicleCamera?.IsOn = on;
    }

    private void WreckIfAbandoned()
    {
        // Without a player the latch stays unset, so the check is simply tried again later.
        if (hasBeenDestroyedByDistance || PlayerController.Instance is not { } player)
            return;
        // A player at exactly 400 still counts as near.
        if (Vector3.DistanceSquared(Owner.Position, player.Owner.Position) <= maxPlayerDistance * maxPlayerDistance)
            return;

        hasBeenDestroyedByDistance = true;
        foreach (var part in damageableParts)
        {
            // Each panel is charged its own remaining health, so spreading the damage would only
            // count it twice.
            if (!part.IsDestroyed)
                part.ReduceHealth(part.CurrentHealth, allowPropagation: false);
        }
        // Brings the totals in line with the wrecked panels and raises the events for them.
        RecalculateTotalHealth();
    }

    private void LookAround()
    {
        var input = Engine.Current.Input;
        // Mouse movement counts only while input reaches the world, but the finger below is not
        // subject to that test. The two add up: 50 counts give 5 degrees and a 20 pixel drag gives
        // 6 more, 11 in all.
        var turn = input.ReachesWorld ? input.MouseDelta.X * DegreesPerMouseCount : 0;
        if (canRotateVehicleCam && input.FindTouch(vehicleCamTouchFingerId) is { } finger)
            turn += finger.Delta.X * vehicleCamRotateSensitivity;
        if (turn == 0)
            return;
        // Both rates are for the sensitivity that a new player has.
        var sensitivity = SettingsController.Instance?.Sensitivity ?? SettingsContainer.UsualSensitivity;
        // Dividing by the usual sensitivity makes the factor 1 for that setting, and doubling the
        // setting doubles the turn.
        AimCamera(vehicleCamCurrentY + turn * sensitivity / SettingsContainer.UsualSensitivity);
    }

    private void AimCamera(float yaw)
    {
        var centre = vehicleCameraDefaultYRotation;
        // The limits lie around the default yaw, not around zero: a default of 180 with a maximum
        // of 90 allows 90 to 270. The maximum must not be negative, or Math.Clamp throws. The yaw
        // is stored even without a camera.
        vehicleCamCurrentY = Math.Clamp(yaw, centre - vehicleCamMaxYAngle, centre + vehicleCamMaxYAngle);
        VehicleCamera?.LocalAngles = VehicleCamera.LocalAngles with { Y = vehicleCamCurrentY };
    }
}
