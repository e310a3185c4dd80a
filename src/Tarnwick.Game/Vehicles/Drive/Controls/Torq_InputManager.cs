/*
 * Enables the action maps with the component and copies the four driving values into one
 * Torq_Inputs every frame.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>Reads the keyboard's and the gamepad's driving controls.</summary>
public sealed class Torq_InputManager : Torq_Singleton<Torq_InputManager>
{
    /// <summary>
    /// Refilled in place, so whoever holds this object sees the new values without fetching it
    /// again.
    /// </summary>
    public Torq_Inputs inputs = new();

    public Torq_InputActions inputActions => field ??= new Torq_InputActions();

    protected override void OnEnabled() => inputActions.Enable();

    protected override void OnDisabled() => inputActions.Disable();

    protected override void OnFrame()
    {
        var vehicle = inputActions.Vehicle;
        inputs.throttleInput = vehicle.Throttle.Value;
        inputs.brakeInput = vehicle.Brake.Value;
        inputs.steerInput = vehicle.Steering.Value;
        inputs.handbrakeInput = vehicle.Handbrake.Value;
    }
}
