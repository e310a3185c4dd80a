namespace Tarnwick.Game.Vehicles;

/// <summary>Driving: takes the player into the seat and out again, holds the controls' values and spends the battery.</summary>
public sealed class VehicleDriveInteraction : Interaction
{
    private const float SeatChangeSeconds = 0.5f;
    private const float IdleSecondsBeforeHandbrake = 3;

    /// <summary>Whether the steering wheel is seen to turn.</summary>
    public bool updateVisual;

    /// <summary>How far the steering wheel turns at full lock, in degrees.</summary>
    public float SteeringAngle = 20;
    public float turnMultiplier = 1;
    public float turnSpeed = 10;

    private Vehicle? vehicle;
    private VehicleSteering? vehicleSteering;
    private float idleTimer;
    private bool isAutoHandbraking;
    private bool isLeaving;
    private Tween? seatChange;

    public event Action<float>? OnBatteryChanged;

    public static VehicleDriveInteraction? Instance => Instances.Get<VehicleDriveInteraction>();

    public Torq_Inputs Inputs { get; } = new();

    /// <summary>In km/h.</summary>
    public float VehicleSpeed => vehicle?.Drivetrain?.speed ?? 0;

    public override InteractionType InteractionType => InteractionType.VehicleSteeringWheel;

    public override IInteractable? InteractionObject
    {
        get => vehicleSteering;
        set
        {
            vehicleSteering = value as VehicleSteering;
            vehicle = vehicleSteering?.Vehicle;
            if (vehicle is not null)
                Enter(vehicle);
        }
    }

    private bool IsFlat => vehicle is { BatteryCharge: <= 0 };

    public Vector3 GetVehiclePos() => vehicleSteering?.Owner.Position ?? Vector3.Zero;

    // Keys and fingers both come this way, each at its own point in the frame, so a pedal lets go of the hand brake here.
    public void Throttle(bool pressed)
    {
        Inputs.throttleInput = pressed && !IsFlat ? 1 : 0;
        PedalFreesHandbrake();
    }

    public void Brake(bool pressed)
    {
        Inputs.brakeInput = pressed && !IsFlat ? 1 : 0;
        PedalFreesHandbrake();
    }

    public void Handbrake(bool pressed)
    {
        Inputs.handbrakeInput = pressed ? 1 : 0;
        isAutoHandbraking &= !pressed;
    }

    public void MoveLeft() => Inputs.steerInput = -1;

    public void MoveRight() => Inputs.steerInput = 1;

    public void MoveStraight() => Inputs.steerInput = 0;

    public void UseBatteryCharge(float amount)
    {
        if (vehicle is null)
            return;
        vehicle.UseBatteryCharge(amount);
        TriggerOnBatteryChanged(vehicle.BatteryCharge);
        if (IsFlat)
            Inputs.throttleInput = 0;
    }

    public void TriggerOnBatteryChanged(float charge) => OnBatteryChanged?.Invoke(charge);

    public void ExitVehicle()
    {
        if (vehicle is null || isLeaving)
            return;
        isLeaving = true;
        SetInputs(handbrake: 1);
        vehicle.OpenDriverDoor();
        // The drive train stays on meanwhile, so that the hand brake bites before it is switched off.
        seatChange?.Cancel();
        seatChange = Owner.After(SeatChangeSeconds, EndInteraction);
    }

    public override void EndInteraction()
    {
        seatChange?.Cancel();
        if (vehicle is not null)
        {
            PlayerController.Instance?.ExitVehicle(vehicle.FindExit());
            // Shut behind the driver, who now stands clear of its swing, so that it is not in the way back in.
            vehicle.CloseDriverDoor();
            vehicle.TurnOff();
            UIToggleManager.Instance?.ShowButtonsAfterDriving();
        }
        (vehicle, vehicleSteering, isLeaving) = (null, null, false);
        InteractionController.Instance?.InteractionEnd(this);
    }

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnFrame()
    {
        TurnVisibleWheel();
        if (vehicle is null)
            return;
        // A pedal pressed on the way out would stay in force, and the van would drive off empty.
        if (isLeaving)
            SetInputs(handbrake: 1);

        if (IsFlat)
            Inputs.throttleInput = 0;
        else if (Inputs.throttleInput > 0)
            UseBatteryCharge(vehicle.BatteryConsumptionRate * Clock.Delta);
        if (IsFlat)
            Inputs.brakeInput = 0;
        MindHandbrake();
    }

    private void Enter(Vehicle entered)
    {
        entered.inputProcessor?.source = Inputs;
        entered.TurnOn();
        entered.CloseDriverDoor();
        seatChange = Owner.After(
            SeatChangeSeconds,
            () => PlayerController.Instance?.EnterVehicle(entered.PlayerDrivingSeatTransform)
        );
        TriggerOnBatteryChanged(entered.BatteryCharge);
        (idleTimer, isAutoHandbraking) = (0, false);
        SetInputs(handbrake: 0);
        UIToggleManager.Instance?.HideButtonsForDriving();
    }

    private void SetInputs(float handbrake) =>
        (Inputs.throttleInput, Inputs.steerInput, Inputs.brakeInput, Inputs.handbrakeInput) = (0, 0, 0, handbrake);

    private void MindHandbrake()
    {
        if (PedalFreesHandbrake())
            return;
        if (!IsFlat)
            idleTimer += Clock.Delta;
        if (IsFlat || idleTimer >= IdleSecondsBeforeHandbrake)
            (Inputs.handbrakeInput, isAutoHandbraking) = (1, true);
    }

    /// <summary>While a pedal is down, the pull that the mode made itself is let go; one the player made stays.</summary>
    private bool PedalFreesHandbrake()
    {
        if (isLeaving || (Inputs.throttleInput == 0 && Inputs.brakeInput == 0))
            return false;
        if (isAutoHandbraking)
            Inputs.handbrakeInput = 0;
        (idleTimer, isAutoHandbraking) = (0, false);
        return true;
    }

    private void TurnVisibleWheel()
    {
        if (!updateVisual || vehicleSteering?.SteeringVisual is not { } wheel)
            return;
        var angles = wheel.LocalAngles;
        var remaining = Scalar.Turn(angles.Z, Inputs.steerInput * SteeringAngle * turnMultiplier);
        wheel.LocalAngles = angles with { Z = angles.Z + remaining * Scalar.Saturate(Clock.Delta * turnSpeed) };
    }
}
