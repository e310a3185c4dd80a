/*
 * Jumps the day cycle to five times and takes the same two views at each, with the time's name in
 * the picture's name.
 */
namespace Tarnwick.Playtest;

/// <summary>Two views of the valley at each time of day.</summary>
public sealed class DaylightShots : IShots
{
    public void Take(Shoot shoot)
    {
        // Dusk is 35% of the way from evening to night: with 0.7 and 0.9 it would be 0.77.
        var cycle = shoot.Game.Scenes.Root.Find("Daylight").Require<DayNightCycle>();
        (string Name, float Time)[] times =
        [
            ("morning", cycle.morningStartNormalized),
            ("noon", cycle.noonStartNormalized),
            ("evening", cycle.eveningStartNormalized),
            ("dusk", float.Lerp(cycle.eveningStartNormalized, cycle.nightStartNormalized, 0.35f)),
            ("night", cycle.nightStartNormalized),
        ];
        foreach (var (name, time) in times)
        {
            cycle.JumpTo(time);
            var eye = Valley.Point(36, 2) + Vector3.Up * 1.7f;
            // The target is one step from the eye, so only its direction counts.
            shoot.Look(eye, eye + Quaternion.Euler(-5, Valley.Road.Heading(36) - 20, 0) * Vector3.Forward);
            shoot.Snap($"{name}-lay-by");
            shoot.Look(Valley.Point(330, -1) + Vector3.Up * 1.7f, Valley.Point(370) + Vector3.Up * 5);
            shoot.Snap($"{name}-forest");
        }
    }
}
