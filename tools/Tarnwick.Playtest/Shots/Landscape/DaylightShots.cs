namespace Tarnwick.Playtest;

/// <summary>Two views of the valley at each time of day, lamps in the dark, and the four quality levels.</summary>
public sealed class DaylightShots : IShots
{
    public void Take(Shoot shoot)
    {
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
            shoot.Look(eye, eye + Quaternion.Euler(-5, Valley.Road.Heading(36) - 20, 0) * Vector3.Forward);
            shoot.Snap($"{name}-lay-by");
            shoot.Look(Valley.Point(330, -1) + Vector3.Up * 1.7f, Valley.Point(370) + Vector3.Up * 5);
            shoot.Snap($"{name}-forest");
        }

        var lamps = shoot.Game.Scenes.Root.Add(Valley.Place(new SceneObject("Lamps"), 328));
        var headlamp = new Light
        {
            kind = LightKind.Spot,
            color = Palette.Lamplight,
            intensity = 2,
            range = 35,
        };
        lamps.Add(new SceneObject().At(Vector3.Up).With(headlamp));
        lamps.Add(
            new SceneObject().At(new Vector3(-6, 1, 9)).With(new Light { color = Palette.Orange, intensity = 2 })
        );
        shoot.Snap("lamps");
        lamps.Destroy();

        cycle.JumpToMorning();
        float[] renderScales = [0.4f, 0.6f, 0.85f, 1];
        for (var level = 0; level < renderScales.Length; level++)
        {
            (shoot.Game.Display.QualityLevel, shoot.Game.Display.RenderScale) = (level, renderScales[level]);
            shoot.Look(Valley.Point(36, 2) + Vector3.Up * 1.7f, Valley.Point(70, -14));
            shoot.Snap($"quality-{level}");
        }
    }
}
