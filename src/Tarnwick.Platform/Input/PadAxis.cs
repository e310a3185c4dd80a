namespace Tarnwick.Platform.Input;

/// <summary>A gamepad's sticks, from -1 to 1 with right and up positive, and its triggers, from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
