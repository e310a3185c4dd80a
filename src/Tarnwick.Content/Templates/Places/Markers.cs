namespace Tarnwick.Content.Templates;

/// <summary>The golden badges that show where an objective wants the player.</summary>
public static class Markers
{
    /// <summary>
    /// Where the van is to be driven or winched to: a road sign, unlike the van's own wheel, which is to be taken.
    /// </summary>
    public const string DriveHere = "road-sign";

    private const float Size = 72;

    private static readonly Color Gold = Color.Hex(0xFFC94A);
    private static readonly Color Ink = Color.Hex(0x3B2A1E);

    /// <summary>A marker to place, or to put under what it marks. It points at a spot so high above its origin.</summary>
    /// <param name="findTarget">For a target that moves: given the eye, where it is.</param>
    public static SceneObject Build(
        string key,
        string icon = "marker",
        float height = 1,
        Func<Vector3, Vector3?>? findTarget = null
    )
    {
        var pointer = new Element
        {
            Anchor = Anchor.Fill,
            Children =
            [
                new Panel
                {
                    Size = new(34),
                    Position = new(0, -Size * 0.42f),
                    Rotation = 45,
                    Radius = 5,
                    Color = Gold,
                    Border = new(3, Ink),
                },
            ],
        };
        var metres = Caption();
        var unit = Caption();
        unit.TextKey = "Map1.Marker.Metres";
        // A dark pill under the figures, so that they read against the van's cream and teal as well as the sky.
        var caption = new Panel
        {
            Floats = true,
            Layout = new Row(5),
            Padding = new(14, 2),
            Radius = Panel.Round,
            Color = Ink.WithAlpha(0.86f),
            Border = new(2, Gold),
            Children = [metres, unit],
        };
        var badge = new Element
        {
            Size = new(Size),
            Children =
            [
                pointer,
                new Panel
                {
                    Anchor = Anchor.Fill,
                    Radius = Panel.Round,
                    Color = Gold,
                    Border = new(3, Ink),
                },
                new Panel
                {
                    Size = new(Size - 15),
                    Radius = Panel.Round,
                    Color = Color.Hex(0x2A7F86),
                },
                new Picture { Size = new(44), Icon = icon },
                caption,
            ],
        };
        return new SceneObject(key)
        {
            Components =
            [
                new ClueIndicatorTarget { indicatorKey = key },
                new MarkerView
                {
                    badge = badge,
                    pointer = pointer,
                    caption = caption,
                    metres = metres,
                    height = height,
                    findTarget = findTarget,
                },
            ],
            Children = [new Canvas { Order = -10, Children = [badge] }.With(new HiddenUnderScreens())],
        };
    }

    private static Label Caption() =>
        new()
        {
            FontSize = 26,
            Bold = true,
            Wraps = false,
            Color = Palette.Cream,
            Halo = Ink,
        };
}
