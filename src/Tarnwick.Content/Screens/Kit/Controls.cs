namespace Tarnwick.Content.Screens;

/// <summary>Things to press, drag and type in, in the game's look. A button's name is how scripts find it.</summary>
public static class Controls
{
    /// <summary>
    /// Teal for the main thing to do, unless given <see cref="Theme.Wood"/> for a lesser one, or another colour. Its
    /// text is the first <see cref="Label"/> below it.
    /// </summary>
    public static Button TextButton(
        string name,
        string text,
        string? icon = null,
        Color? color = null,
        Key shortcut = Key.None
    )
    {
        var button = Enamelled(new Button { Name = name, Shortcut = shortcut }, color ?? Theme.Teal, radius: 18);
        (button.MinSize, button.Padding) = (new(200, 80), new(30, 8, 30, 14));
        button.Layout = new Row(14, pack: Align.Centre);
        if (icon is not null)
            button.Add(Icon(icon, 42));
        return button.Holding(Figure(text, 31).Light(), new KeyCap());
    }

    /// <summary>The buttons at the foot of a sheet, the main one first.</summary>
    public static Element Choices(params Element[] buttons) => CentredRow(Theme.Gap, buttons).Padded(new(0, 8, 0, 0));

    /// <summary>A round button for a screen.</summary>
    public static Button IconButton(string name, string icon, Color? color = null, float size = 72) =>
        Enamelled(new Button { Name = name, Size = new(size) }, color ?? Theme.Wood, Panel.Round)
            .Holding(Icon(icon, size * 0.54f).Tinted(Theme.Cream).At(Anchor.Centre, 0, 2));

    /// <summary>A round button that stands on the world and shows its key.</summary>
    public static Button HudButton(string name, string icon, Key shortcut, float size = 92) =>
        new()
        {
            Name = name,
            Shortcut = shortcut,
            Size = new(size),
            Radius = Panel.Round,
            Color = Theme.Wood.Shaded(1.1f).WithAlpha(0.92f),
            BottomColor = Theme.Wood.Shaded(0.75f).WithAlpha(0.92f),
            Border = new(3, Theme.Parchment),
            HoverRim = Theme.Gold,
            Shadow = 8,
            Children = [Icon(icon, size * 0.58f).Tinted(Theme.Cream), new KeyCap().Floating(Anchor.Bottom, 0, -22)],
            Components = [new KeepsMarkersOff()],
        };

    /// <summary>Round buttons in the screen's top corner, in the same order in every language.</summary>
    public static Element Corner(params Element[] buttons) =>
        new Element
        {
            Layout = new Row(14) { Mirrors = false },
            Margin = new(28, 24),
        }
            .Holding(buttons)
            .At(Anchor.TopRight);

    /// <summary>A large HUD button with a <paramref name="ring"/> round it to show how a hold is going.</summary>
    public static Button HoldButton(string name, string icon, Key shortcut, out Graphic ring, float size = 168)
    {
        ring = Ring(Theme.Gold, 10).Set(it => (it.FillAmount, it.Margin) = (0, 7));
        var button = HudButton(name, icon, shortcut, size);
        button.Owner.Add(ring.Owner).MoveToIndex(0);
        return button;
    }

    /// <summary>A pale card that is a button, holding a centred column.</summary>
    public static Button CardButton(string name, params Element[] children) =>
        new Button
        {
            Name = name,
            Color = Theme.Cream.Shaded(0.99f),
            BottomColor = Color.Lerp(Theme.Cream, Theme.Parchment, 0.6f),
            Radius = 20,
            Border = new(3, Theme.Wood),
            HoverRim = Theme.Orange,
            Lip = 6,
            Shadow = 6,
            Padding = new(14, 12, 14, 18),
            Layout = new Column(6, Align.Centre, Align.Centre),
        }.Holding(children);

    /// <summary>A bar that shows a value and cannot be dragged.</summary>
    public static Slider Gauge(Color color, float width = 0, float height = 26) =>
        new()
        {
            Width = width,
            Children = [Bar(color, out var fill, height).At(Anchor.Fill)],
            Bar = fill,
        };

    public static Slider DragSlider(string name, float min, float max, float width = 360)
    {
        var knob = Enamelled(new Panel { Size = new(52) }, Theme.Cream, Panel.Round);
        var bar = Bar(Theme.Teal, out var fill, 24).At(new Anchor(0.5f, 0.5f, StretchesAcross: true));
        bar.Margin = new(14, 0);
        return new Slider
        {
            Name = name,
            Min = min,
            Max = max,
            Size = new(width, 64),
            Children = [bar, knob],
            Bar = fill,
            Knob = knob,
        };
    }

    public static Toggle Switch(string name)
    {
        var (on, off) = (Side(Theme.Green, Anchor.Right, "check"), Side(Theme.Tan, Anchor.Left, "close"));
        return new Toggle
        {
            Name = name,
            Size = new(116, 62),
            Radius = Panel.Round,
            Color = Theme.Ink,
            Padding = 3,
            Children = [on, off],
            OnFace = on,
            OffFace = off,
        };

        static Panel Side(Color color, Anchor side, string icon) =>
            new Panel
            {
                Anchor = Anchor.Fill,
                Radius = Panel.Round,
                Color = color,
                Padding = 3,
            }.Holding(
                Enamelled(new Panel { Size = new(50) }, Theme.Cream, Panel.Round)
                    .At(side.Mirrored)
                    .Holding(Icon(icon, 26).Tinted(color.Shaded(0.8f)))
            );
    }

    public static TextField TextBox(string name, string hint, int maxLength)
    {
        var (line, hintLine) = (Body().Set(it => it.FontSize = 34), Caption(hint).OneLine());
        var caret = new Panel { Size = new(3, 38), Color = Theme.Ink };
        return new TextField
        {
            Name = name,
            MaxLength = maxLength,
            Height = 80,
            Padding = new(24, 0),
            Radius = 14,
            Color = Theme.Cream,
            Border = new(3, Theme.Wood),
            Layout = new Row(2),
            Children = [line, caret, hintLine],
            Line = line,
            Hint = hintLine,
            Caret = caret,
        };
    }

    /// <summary>A column that scrolls once it is taller than <paramref name="maxHeight"/>.</summary>
    public static ScrollView Scroller(float maxHeight, float spacing, params Element[] children)
    {
        var thumb = new Panel
        {
            Width = 8,
            Radius = 4,
            Color = Theme.FadedInk,
            Floats = true,
        };
        return new ScrollView
        {
            MaxHeight = maxHeight,
            Padding = new(18, 8),
            Layout = new Column(spacing),
            Thumb = thumb,
        }.Holding([.. children, thumb]);
    }

    private static T Enamelled<T>(T panel, Color color, float radius)
        where T : Panel
    {
        (panel.Color, panel.BottomColor) = (color.Shaded(1.1f), color.Shaded(0.92f));
        (panel.Radius, panel.Border, panel.Lip, panel.Shadow) = (radius, Theme.Outline, 5, 5);
        return panel;
    }
}
