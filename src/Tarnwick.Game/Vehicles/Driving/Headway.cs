namespace Tarnwick.Game.Vehicles;

/// <summary>
/// Judges a pedal held off the road by what the van gains with it, not by whether it moves: one that shakes where it is,
/// or crawls a metre or two, gets nowhere however fast its wheels turn.
/// </summary>
/// <param name="roadBeside">The middle of the road, so many metres on from where it passes a point.</param>
public sealed class Headway(Func<Vector3, float, Vector3> roadBeside)
{
    /// <summary>How long a pedal is held before what it gained is judged.</summary>
    public float seconds = 2.5f;

    /// <summary>How many metres nearer the road, or along it, count as headway in that time.</summary>
    public float leastGain = 2;

    /// <summary>How many metres any way at all show a van that goes where its driver likes, if not back yet.</summary>
    public float freeTravel = 6;

    private (int Pedal, float HeldFor, Vector3 From) held;

    public enum Verdict
    {
        Judging,
        Gained,
        InVain,
    }

    /// <summary>Follows the van through a frame with a pedal held, 1 forwards and -1 backwards, or with none, 0.</summary>
    public Verdict Follow(Vector3 at, int pedal, float delta)
    {
        if (pedal == 0 || pedal != held.Pedal)
        {
            held = (pedal, 0, at);
            return Verdict.Judging;
        }
        held.HeldFor += delta;
        if (held.HeldFor < seconds)
            return Verdict.Judging;
        var from = held.From;
        held = (pedal, 0, at);
        return HasGained(from, at) ? Verdict.Gained : Verdict.InVain;
    }

    private bool HasGained(Vector3 from, Vector3 to)
    {
        var (roadFrom, roadTo) = (roadBeside(from, 0), roadBeside(to, 0));
        var nearer = Vector3.Distance(from, roadFrom) - Vector3.Distance(to, roadTo);
        var along = (roadTo - roadFrom).Flat.Length();
        return nearer >= leastGain || along >= leastGain || Vector3.Distance(from, to) >= freeTravel;
    }
}
