namespace Tarnwick.Content.Screens;

/// <summary>The HUD that every tool has: "use", "drop" and "place" buttons, a line of advice and a gauge.</summary>
public static class ToolHud
{
    /// <param name="makeUI">Makes the tool's own HUD component. It may add to the parts or change them.</param>
    public static Element Build(string icon, Func<ToolHudParts, Component> makeUI)
    {
        var use = HoldButton("use", icon, Key.E, out var ring).At(HudPlan.Use);
        use.SecondShortcut = Key.MouseLeft;
        var drop = DropButton();
        var place = HudButton("place", "place", Key.F, 104).At(HudPlan.Place);
        var text = Body().Light().Centred().Set(it => it.MaxWidth = 740);
        var status = Pill(text);
        var gauge = Gauge(Theme.Gold, width: 380);

        var ui = makeUI(new ToolHudParts(use, drop, place, ring, gauge, status, text));
        return Sheet(ui.GetType().Name, CentredColumn(14, status, gauge).At(HudPlan.Prompt), use, drop, place).With(ui);
    }

    /// <summary>Something that is only carried needs only the "drop" button.</summary>
    public static Element Carrying()
    {
        var drop = DropButton();
        return Sheet("Carrying", drop).With(new MoveableObstacleInteractionUI { dropButton = drop });
    }

    private static Button DropButton() => HudButton("drop", "drop", Key.Q, 104).At(HudPlan.Drop);
}
