namespace Tarnwick.Platform.Graphics;

/// <summary>Turns its object by a yaw and a pitch, in world terms, whatever its parent does.</summary>
public sealed class PanTiltAim : Component
{
    /// <summary>Degrees turned for each unit of <see cref="Input"/>.</summary>
    public float gain = 1;
    public float pitchLimit = 85;

    /// <summary>This frame's push to the right and upwards. It is a distance, not a speed, and is used up.</summary>
    public Vector2 Input { get; set; }

    public float Yaw
    {
        get;
        set => field = Scalar.Wrap(value, 360);
    }

    /// <summary>Positive looks down.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(Scalar.Turn(0, value), -pitchLimit, pitchLimit);
    }

    protected internal override void OnFrame()
    {
        Yaw += Input.X * gain;
        Pitch = Math.Clamp(Pitch - Input.Y * gain, -pitchLimit, pitchLimit);
        Input = Vector2.Zero;
        Owner.Rotation = Quaternion.Euler(Pitch, Yaw, 0);
    }
}
