/*
 * Steps through a table of views along the valley while the clock moves evenly from morning to
 * evening.
 */
namespace Tarnwick.Playtest;

/// <summary>Each leg of the valley from the road, as the day goes by.</summary>
public sealed class LandShots : IShots
{
    /// <summary>
    /// Along and Aside place the camera by the road, and ToAlong and ToAside place what it looks
    /// at.
    /// </summary>
    private static readonly (string Name, float Along, float Aside, float ToAlong, float ToAside)[] Views =
    [
        ("tarn", 44, -2, 90, -30),
        ("lay-by", 56, -2, 30, 12),
        ("lookout", 58, 12, 69, 21),
        ("meadow", 125, 0, 165, 0),
        ("pine-wood", 225, 0, 265, -4),
        ("pine-cut", 355, 0, 390, 0),
        ("gorge", 470, -1, 510, 0),
        ("check-post", 574, -2, 610, 10),
        ("river-camp", 790, -27, 830, -36),
        ("glade", 955, 0, 995, 8),
        ("ridge", 1115, 0, 1160, -8),
        ("summit", 1166, -4, 1195, -34),
    ];

    public void Take(Shoot shoot)
    {
        shoot.HideInterface();
        var day = DayNightCycle.Instance!;
        var eyes = Vector3.Up * 1.7f;
        foreach (var (i, (name, along, aside, toAlong, toAside)) in Views.Index())
        {
            // The float divisor keeps the fraction: of twelve views, the first is 0, the seventh
            // 6/11 and the last 1.
            day.JumpTo(float.Lerp(day.morningStartNormalized, day.eveningStartNormalized, i / (Views.Length - 1f)));
            shoot.Look(Valley.Point(along, aside) + eyes, Valley.Road.Point(toAlong, toAside) + eyes * 1.5f);
            shoot.Frames(2);
            shoot.Snap(name);
        }
    }
}
