namespace Tarnwick.Game.Vehicles;

/// <summary>What the driver asks of the vehicle. Steering runs from -1 to 1, the rest from 0 to 1.</summary>
public sealed class Torq_Inputs
{
    public float throttleInput;
    public float steerInput;
    public float brakeInput;
    public float handbrakeInput;
}
