namespace Tarnwick.Playtest;

/// <summary>Finds what would spoil the interface in a picture: text that does not fit, and things out of their place.</summary>
public static class LayoutCheck
{
    /// <summary>In canvas units: 12 pixels in a window of 1280 by 720.</summary>
    private const float SmallestReadable = 18;

    /// <summary>In canvas units: as far as a pressed button sinks.</summary>
    private const float Slack = 4;

    public static IEnumerable<string> Faults(UserInterface ui, Vector2 screen)
    {
        var seen = ui
            .DrawOrder.Where(element => element is Graphic { Opacity: > 0.5f } && !IsSpringing(element))
            .ToList();
        var loose = ui.HasModal ? [] : seen.Where(IsLoosePanel).ToList();
        return from element in seen
            let fault = TextFault(element, ui)
                ?? PlaceFault(element, new Rect(Vector2.Zero, screen), Slack * ui.Scale)
                ?? Collision(element, loose)
            where fault is not null
            select $"{Describe(element)} {fault}";
    }

    private static string Describe(Element element) =>
        element.Owner.GetBelow<Label>() is { Text.Length: > 0 } label and not KeyCap
            ? $"\"{label.Text.Split('\n')[0]}\""
            : element.Name;

    private static string? TextFault(Element element, UserInterface ui)
    {
        if (element is not Label { Fitted: { Text.Length: > 0 } text } label)
            return null;
        var spare = label.LaidOutSize - label.Padding.Total - ui.TextMeasurer.Measure(text);
        var size = text.FontSize * new Vector2(label.ToScreen.M11, label.ToScreen.M12).Length() / ui.Scale;
        return Math.Min(spare.X, spare.Y) < -2 ? "does not fit its box."
            : size < SmallestReadable ? $"is too small to read, at size {size:0}."
            : null;
    }

    private static string? PlaceFault(Element element, Rect screen, float slack)
    {
        // What a list has scrolled out of sight is meant to be cut off.
        if (element.Owner.GetAbove<ScrollView>() is null && !Holds(screen, element.ScreenRect, slack))
            return "leaves the screen.";
        return
            element is { Floats: false, Rotation: 0, Position: { X: 0, Y: 0 } }
            && element.Owner.Parent?.Get<Element>() is { Layout: not null } parent and not ScrollView
            && !Holds(parent.ScreenRect, element.ScreenRect, slack)
            ? "sticks out of what holds it."
            : null;
    }

    private static bool Holds(Rect outer, Rect inner, float slack) =>
        outer.Inset(-slack) is var room && room.Contains(inner.Min) && room.Contains(inner.Max);

    private static string? Collision(Element element, List<Element> loose) =>
        loose.Contains(element)
        && loose
            .TakeWhile(other => other != element)
            .FirstOrDefault(other => !other.ScreenRect.Overlap(element.ScreenRect).IsEmpty)
            is { } under
            ? $"overlaps {Describe(under)}."
            : null;

    /// <summary>A card, strip or button of the HUD. Markers follow the world, so they may pass over anything.</summary>
    private static bool IsLoosePanel(Element element) =>
        element is Panel { Anchor.StretchesUp: false }
        && !Lineage(element)
            .Skip(1)
            .Any(above => above.Get<MarkerView>() is not null || above.Get<Panel>() is not null);

    // Something that is growing or shrinking into place is rightly the wrong size for a moment.
    private static bool IsSpringing(Element element) =>
        Lineage(element).Any(it => it.Get<ShrinksToFit>() is null && Math.Abs(it.LocalScale.X - 1) > 0.01f);

    private static IEnumerable<SceneObject> Lineage(Element element)
    {
        for (var it = element.Owner; it is not null; it = it.Parent)
            yield return it;
    }
}
