namespace Tarnwick.Platform.Timing;

/// <summary>Game time, which the time scale can stop, and real time, which it cannot.</summary>
public sealed class Clock
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float Step = 0.02f;

    private const float LongestFrame = 0.1f;

    private double owedToPhysics;

    public float TimeScale { get; set; } = 1;

    /// <summary>Game time stands still, by its scale or by a <see cref="TimeHold"/>.</summary>
    public bool IsStopped => TimeScale == 0 || Holds > 0;

    internal int Holds { get; set; }
    public long Frame { get; private set; }

    /// <summary>Game seconds since the engine started.</summary>
    public double Now { get; private set; }

    /// <summary>Game seconds this frame covers.</summary>
    public float Delta { get; private set; }

    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Scalar.Saturate((float)(owedToPhysics / Step));

    internal void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        RealNow += realSeconds;
        Delta = IsStopped ? 0 : RealDelta * TimeScale;
        Now += Delta;
        owedToPhysics += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (owedToPhysics < Step - 1e-6)
            return false;
        owedToPhysics -= Step;
        return true;
    }
}
