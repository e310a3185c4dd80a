namespace Tarnwick.Playtest;

/// <summary>Each leg of the valley from the road, and the lay-by at each time of day.</summary>
public sealed class LandShots : IShots
{
    private static readonly (string Name, float Along, float Aside, float ToAlong, float ToAside)[] Views =
    [
        ("lay-by", 36, 2, 90, -22),
        ("lay-by-behind", 56, -4, 30, 10),
        ("lookout", 60, 8, 69, 22),
        ("meadow", 125, 0, 165, 0),
        ("pine-wood", 225, 0, 265, -4),
        ("pine-cut", 355, 0, 390, 0),
        ("gorge", 470, -1, 510, 0),
        ("check-post", 580, 0, 630, 0),
        ("river-camp", 790, -27, 830, -36),
        ("ford", 871, -6, 880, 25),
        ("river-bend", 872, -3, 872, -36),
        ("glade", 955, 0, 995, 8),
        ("washout", 1042, 0, 1066, 0),
        ("ridge", 1115, 0, 1160, -8),
        ("summit", 1180, -16, 1195, -60),
    ];

    public void Take(Shoot shoot)
    {
        shoot.HideInterface();
        var day = DayNightCycle.Instance!;
        for (var i = 0; i < Views.Length; i++)
        {
            day.JumpTo(float.Lerp(day.morningStartNormalized, day.eveningStartNormalized, i / (Views.Length - 1f)));
            Snap(Views[i].Name, i);
        }
        (string, Action)[] times =
        [
            ("noon", day.JumpToNoon),
            ("evening", day.JumpToEvening),
            ("night", day.JumpToNight),
        ];
        foreach (var (name, jump) in times)
        {
            jump();
            Snap($"lay-by-{name}", 0);
        }

        void Snap(string name, int view)
        {
            var (_, along, aside, toAlong, toAside) = Views[view];
            var eyes = Vector3.Up * 1.7f;
            shoot.Look(Valley.Point(along, aside) + eyes, Valley.Road.Point(toAlong, toAside) + eyes * 1.5f);
            shoot.Frames(2);
            shoot.Snap(name);
        }
    }
}
