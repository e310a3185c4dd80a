/*
 * Each frame the four drive inputs are reduced to -1, 0 or 1 and compared with the values kept
 * from the frame before. A control that changed is passed to the current VehicleDriveInteraction,
 * so a held key gives one press and one release, and what touch buttons set in between is left
 * alone.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>Presses the driving controls for the keyboard and the gamepad. Only changes count, so fingers still work too.</summary>
public sealed class DriveKeys : Component
{
    private const float PressedBeyond = 0.3f;

    public required Torq_InputManager devices;

    private (int Throttle, int Brake, int Handbrake, int Steer) last;

    protected override void OnEnabled() => last = default;

    protected override void OnFrame()
    {
        if (VehicleDriveInteraction.Instance is not { } mode)
            return;
        var inputs = devices.inputs;
        var now = (
            Throttle: Pressed(inputs.throttleInput),
            Brake: Pressed(inputs.brakeInput),
            Handbrake: Pressed(inputs.handbrakeInput),
            Steer: Pressed(inputs.steerInput)
        );
        if (now.Throttle != last.Throttle)
            mode.Throttle(now.Throttle > 0);
        if (now.Brake != last.Brake)
            mode.Brake(now.Brake > 0);
        if (now.Handbrake != last.Handbrake)
            mode.Handbrake(now.Handbrake > 0);
        if (now.Steer != last.Steer)
            Steer(mode, now.Steer);
        last = now;
    }

    /// <summary>
    /// A stick at -0.25 counts as 0 and one at -0.5 as -1. While input does not reach the world the
    /// result is also 0, so a held key is let go as an ordinary change.
    /// </summary>
    private static int Pressed(float value) =>
        Engine.Current.Input.ReachesWorld && Math.Abs(value) > PressedBeyond ? Math.Sign(value) : 0;

    private static void Steer(VehicleDriveInteraction mode, int direction)
    {
        if (direction < 0)
            mode.MoveLeft();
        else if (direction > 0)
            mode.MoveRight();
        else
            mode.MoveStraight();
    }
}
