namespace Tarnwick.Content.Screens;

/// <summary>
/// Texts, pictures and surfaces in the game's look. A text that begins with "Map1." or "UI." is a key, and follows the
/// language.
/// </summary>
public static class Widgets
{
    public static Label Title(string text = "") => Text(text, Theme.TitleSize, Face.Heading, bold: true);

    public static Label Heading(string text = "") => Text(text, Theme.HeadingSize, Face.Heading, bold: true);

    public static Label Body(string text = "") => Text(text, Theme.BodySize);

    public static Label Caption(string text = "") => Text(text, Theme.CaptionSize).Tinted(Theme.FadedInk);

    /// <summary>A count, a price or a few bold words.</summary>
    public static Label Figure(string text = "", float size = Theme.BodySize) => Text(text, size, bold: true).OneLine();

    public static Picture Icon(string? name, float size) => new() { Icon = name, Size = new(size) };

    public static Element RowOf(float spacing, params Element[] children) =>
        new Element { Layout = new Row(spacing) }.Holding(children);

    public static Element CentredRow(float spacing, params Element[] children) =>
        new Element { Layout = new Row(spacing, pack: Align.Centre) }.Holding(children);

    public static Element ColumnOf(float spacing, params Element[] children) =>
        new Element { Layout = new Column(spacing) }.Holding(children);

    /// <summary>A column whose children keep their own widths.</summary>
    public static Element CentredColumn(float spacing, params Element[] children) =>
        new Element { Layout = new Column(spacing, Align.Centre, Align.Centre) }.Holding(children);

    /// <summary>Takes the room left over in a row or a column.</summary>
    public static Element Spacer() => new() { Grow = 1 };

    /// <summary>An unseen element as large as its parent.</summary>
    public static Element Sheet(string name, params Element[] children) =>
        new Element { Name = name, Anchor = Anchor.Fill }.Holding(children);

    /// <summary>A line across a column.</summary>
    public static Panel Rule() =>
        new()
        {
            Height = 3,
            Radius = 2,
            Color = Theme.Tan,
        };

    /// <summary>A stitched sheet of parchment in a wooden rim, holding a column.</summary>
    public static Panel Paper(params Element[] children) =>
        new Panel
        {
            Color = Color.Lerp(Theme.Parchment, Theme.Cream, 0.35f),
            BottomColor = Theme.Parchment,
            Grain = Grain.Paper,
            Radius = 30,
            Border = new(8, Theme.Wood),
            Stitch = new(2.5f, Theme.Tan),
            Shadow = 24,
            Padding = 48,
            Layout = new Column(Theme.Gap),
        }.Holding(children);

    /// <summary>A dark board, holding a row.</summary>
    public static Panel Plank(params Element[] children) =>
        new Panel
        {
            Color = Theme.Wood.Shaded(1.12f),
            BottomColor = Theme.Wood.Shaded(0.88f),
            Grain = Grain.Wood,
            Radius = 22,
            Border = Theme.Outline,
            Lip = 6,
            Shadow = 14,
            Padding = new(28, 14, 28, 18),
            Layout = new Row(Theme.Gap),
        }.Holding(children);

    /// <summary>The board across the top of a sheet of that width: a badge, a title, and whatever follows.</summary>
    public static Panel Signboard(float width, Picture icon, Label title, params Element[] rest)
    {
        var badge = new Panel
        {
            Size = new(82),
            Radius = Panel.Round,
            Color = Theme.Teal.Shaded(1.25f),
            BottomColor = Theme.Teal,
            Border = new(3, Theme.Parchment),
            Children = [icon.Sized(56, 56)],
        };
        return Plank([badge, title.Light().OneLine().Growing(), .. rest])
            .Padded(new(24, 12, 24, 16))
            .At(Anchor.Top)
            .Sized(width + 48, 112);
    }

    /// <summary>A darker patch on parchment that groups a column of things.</summary>
    public static Panel Well(params Element[] children) =>
        new Panel
        {
            Color = Theme.Tan.WithAlpha(0.3f),
            Radius = 18,
            Border = new(2, Theme.Tan.WithAlpha(0.5f)),
            Padding = Theme.Gap,
            Layout = new Column(14),
        }.Holding(children);

    /// <summary>A smoky strip that makes a row of light things readable over the world.</summary>
    public static Panel Pill(params Element[] children) =>
        new Panel
        {
            Color = Theme.Smoke,
            Radius = 30,
            Border = Theme.Hairline,
            Padding = new(24, 10),
            Layout = new Row(12),
        }.Holding(children);

    /// <summary>Darkens all that is behind it.</summary>
    public static Panel Backdrop(string name, params Element[] children) =>
        new Panel
        {
            Name = name,
            Anchor = Anchor.Fill,
            Color = Theme.Dusk,
        }.Holding(children);

    /// <summary>Hides all that is behind it, under a warm dusk.</summary>
    public static Panel Curtain(string name, params Element[] children) =>
        Backdrop(name, children)
            .Set(it => (it.Color, it.BottomColor) = (Color.Hex(0x27403F), Theme.Wood.Shaded(0.85f)));

    /// <summary>A picture twice as wide as it is high, in a wooden frame, with anything that lies over it.</summary>
    public static Panel Postcard(string picture, float width, params Element[] over) =>
        new Panel
        {
            Color = Theme.Wood,
            Radius = 12,
            Padding = 8,
            Shadow = 8,
            Children = [new Picture { Icon = picture, Size = new(width, width / 2) }],
        }.Holding(over);

    /// <summary>A picture on a pale disc.</summary>
    public static Panel Medal(Picture picture) =>
        new()
        {
            Size = picture.Size * 1.42f,
            Radius = Panel.Round,
            Color = Theme.Cream,
            BottomColor = Color.Lerp(Theme.Cream, Theme.Parchment, 0.6f),
            Border = new(5, Theme.Wood),
            Shadow = 8,
            Children = [picture],
        };

    /// <summary>A picture over a title and a few lines: how every card, popup and splash begins.</summary>
    public static Element Notice(Element picture, Label title, params Element[] below) =>
        ColumnOf(16, [CentredRow(0, picture), title.Centred().OneLine(), .. below]);

    public static Element Notice(Element picture, string title, string text) =>
        Notice(picture, Title(title), Body(text).Centred());

    /// <summary>A trough with a <paramref name="fill"/> in it. Give it a width, or put it in a column.</summary>
    public static Panel Bar(Color color, out Graphic fill, float height = 26)
    {
        fill = new Panel
        {
            Anchor = Anchor.Fill,
            Radius = Panel.Round,
            Color = color.Shaded(1.12f),
            BottomColor = color.Shaded(0.9f),
        };
        return new Panel
        {
            Height = height,
            Padding = 4,
            Radius = Panel.Round,
            Color = Theme.Ink,
            Children = [fill],
        };
    }

    /// <summary>A circle's outline that fills clockwise.</summary>
    public static Panel Ring(Color color, float thickness) =>
        new()
        {
            Anchor = Anchor.Fill,
            Radius = Panel.Round,
            Color = Color.Clear,
            Border = new(thickness, color),
            FillMode = FillMode.Radial,
        };

    /// <summary>A round meter: an icon inside a ring.</summary>
    public static Panel Dial(string icon, Color color, out Graphic fill, float size = 92) =>
        new()
        {
            Size = new(size),
            Padding = 5,
            Radius = Panel.Round,
            Color = Theme.Smoke,
            Children =
            [
                Ring(Theme.Cream.WithAlpha(0.16f), size / 11),
                fill = Ring(color, size / 11),
                Icon(icon, size * 0.52f),
            ],
        };

    private static Label Text(string text, float size, Face face = Face.Body, bool bold = false) =>
        new()
        {
            Text = text,
            TextKey = IsTextKey(text) || text.StartsWith("UI.") ? text : null,
            FontSize = size,
            Face = face,
            Bold = bold,
            Color = Theme.Ink,
        };
}
