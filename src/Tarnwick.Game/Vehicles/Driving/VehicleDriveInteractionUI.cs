/*
 * Passes touch presses on to the current VehicleDriveInteraction and shows or hides itself by that
 * mode's events. OnStart hooks the handlers up and OnDestroyed takes them off again, while a press
 * made with no mode present does nothing.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The driving controls, which take the place of the walking ones while the player drives.</summary>
public sealed class VehicleDriveInteractionUI : Component
{
    private const float LowCharge = 20;

    public MovementUI? movementUI;
    public required Button exitButton;
    public SceneObject? outOfBatteryIndicator;

    private static VehicleDriveInteraction? Mode => VehicleDriveInteraction.Instance;

    public void Throttle(bool pressed) => Mode?.Throttle(pressed);

    public void Brake(bool pressed) => Mode?.Brake(pressed);

    public void HandBrake(bool pressed) => Mode?.Handbrake(pressed);

    public void MoveLeft() => Mode?.MoveLeft();

    public void MoveRight() => Mode?.MoveRight();

    public void MoveStraight() => Mode?.MoveStraight();

    protected override void OnComeUp() => exitButton.Clicked += () => Mode?.ExitVehicle();

    protected override void OnStart()
    {
        // The mode must already exist here, as the events are hooked up only this once.
        if (Mode is { } mode)
        {
            mode.OnInteractionStarted += Show;
            mode.OnInteractionEnd += Hide;
            mode.OnBatteryChanged += ShowCharge;
        }
        // Hidden only after hooking up, since Show, called by the mode's event, is what turns the
        // object on again.
        Owner.IsOn = false;
    }

    protected override void OnDestroyed()
    {
        if (Mode is not { } mode)
            return;
        mode.OnInteractionStarted -= Show;
        mode.OnInteractionEnd -= Hide;
        mode.OnBatteryChanged -= ShowCharge;
    }

    private void Show(object? sender, EventArgs e)
    {
        movementUI?.Hide();
        Owner.IsOn = true;
    }

    private void Hide(object? sender, EventArgs e)
    {
        movementUI?.Show();
        outOfBatteryIndicator?.IsOn = false;
        Owner.IsOn = false;
    }

    /// <summary>
    /// The limit is included: a charge of 20 lights the indicator and 20.5 puts it out.
    /// </summary>
    private void ShowCharge(float charge) => outOfBatteryIndicator?.IsOn = charge <= LowCharge;
}
