/*
 * Holds one camera on the lay-by while first the time of day changes and then the display quality.
 * The quality pictures share one morning, so they differ by level and render scale.
 */
namespace Tarnwick.Playtest;

/// <summary>The lay-by at each time of day, and at each of the four quality levels.</summary>
public sealed class DaylightShots : IShots
{
    public void Take(Shoot shoot)
    {
        shoot.HideInterface();
        shoot.Look(Valley.Point(29, 3) + Vector3.Up * 2.4f, Valley.Point(60, -3) + Vector3.Up * 3.2f);
        var cycle = DayNightCycle.Instance!;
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
            // Lighting the fire lets three seconds pass, so it comes before the jump that sets the
            // clock for the picture.
            if (name == "dusk")
                LightCampfire();
            cycle.JumpTo(time);
            shoot.Frames(2);
            shoot.Snap(name);
        }

        cycle.JumpToMorning();
        float[] renderScales = [0.4f, 0.6f, 0.85f, 1];
        // The index is the quality level, so level 0 renders at 0.4 and level 3 at full scale.
        for (var level = 0; level < renderScales.Length; level++)
        {
            (shoot.Game.Display.QualityLevel, shoot.Game.Display.RenderScale) = (level, renderScales[level]);
            shoot.Snap($"quality-{level}");
        }

        void LightCampfire()
        {
            // Adds one wood to the bag before the fire is used.
            InventoryManager.Instance!.AddItem(ResourceType.Wood, 1);
            shoot.Game.Scenes.Root.Find(Landmarks.CampfireId(0)).Require<CampFire>().Interact(InteractType.Hold);
            shoot.Seconds(3);
        }
    }
}
