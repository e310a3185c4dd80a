/*
 * Builds the sleep sheet in one pass: a sky panel, its stars, then a moon, the label for the day
 * and a line of text. The sky and the label go to a DayNightChangeUI.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The night sky that covers the screen while the player sleeps.</summary>
public static class SleepScreen
{
    private const int Stars = 46;

    public static Element Build()
    {
        var sky = new Panel
        {
            Anchor = Anchor.Fill,
            Color = Color.Hex(0x101838),
            BottomColor = Color.Hex(0x4A3A66),
        };
        for (var i = 0; i < Stars; i++)
        {
            // The index spaces the stars evenly across, from 0.5 / 46 ≈ 0.011 to 45.5 / 46 ≈
            // 0.989, while Noise varies size, strength and height, each through its own second
            // argument.
            var star = new Panel { Size = new(6 + 3 * Noise.At(i, 3)), Radius = Panel.Round };
            sky.Add(star.Tinted(Theme.Cream.WithAlpha(0.6f + 0.3f * Noise.At(i, 4))))
                .At(new Anchor((i + 0.5f) / Stars, 0.55f + 0.43f * Noise.At(i, 2)));
        }
        var day = Title().Light().OneLine().Set(it => it.FontSize = 110);
        sky.Add(CentredColumn(12, Icon("moon", 190), day, Body("Map1.Sleep.Rest").Light()));
        return Sheet("Sleep", sky).With(new DayNightChangeUI { panelParent = sky, dayText = day });
    }
}
