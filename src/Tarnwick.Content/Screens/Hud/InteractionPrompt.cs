/*
 * Builds the line of text and the button shown for the thing being looked at, and hands their
 * parts to the interaction component. Presses do not go through that component: Press passes them
 * straight to the interaction controller, at the start and at the end of a hold. The button has
 * two shortcuts, so E, the left mouse button and a touch take the same path.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The prompt just below the centre dot. Its button fills from end to end during a hold.</summary>
public static class InteractionPrompt
{
    public static Element Build()
    {
        var message = Body().Light().Centred().Set(it => it.MaxWidth = 740);
        var line = Pill(message);
        // The margin equals the width of the button's border, so the fill stays inside the rim. It
        // starts at 0, an empty bar.
        var fill = new Panel
        {
            Margin = 3,
            Radius = Panel.Round,
            Color = Theme.Teal,
            FillAmount = 0,
        };
        var hold = Figure("Map1.Controls.Hold", Theme.CaptionSize).Tinted(Theme.Gold);
        var caption = Figure(size: 31).Light();
        // Uses Held and not a click, because the release matters as much as the press. The fill is
        // the first child, so it lies beneath the hint, the key and the caption.
        var button = new Button
        {
            Name = "interact",
            Shortcut = Key.E,
            SecondShortcut = Key.MouseLeft,
            Held = Press,
            MinSize = new(220, 80),
            Padding = new(32, 10),
            Layout = new Row(14, pack: Align.Centre),
            Radius = Panel.Round,
            Color = Theme.Wood.Shaded(1.1f),
            BottomColor = Theme.Wood.Shaded(0.75f),
            Border = new(3, Theme.Parchment),
            HoverRim = Theme.Gold,
            Shadow = 8,
        }.Holding(fill.Floating(Anchor.Fill), hold, new KeyCap(), caption);

        var prompt = new InteractionUI
        {
            InteractButton = button,
            InteractionButtonText = caption,
            messageLine = line,
            InteractionText = message,
            holdToInteractFillImage = fill,
            holdHint = hold,
        };
        return CentredColumn(12, line, button).Named("Prompt").At(HudPlan.Prompt).With(prompt);
    }

    /// <summary>
    /// The controller is looked up at each call, so the prompt can be built before it exists; with
    /// none there, the press is dropped. A release stops the hold that the press began.
    /// </summary>
    private static void Press(bool isDown)
    {
        if (isDown)
            InteractionController.Instance?.CheckForHoldToInteract();
        else
            InteractionController.Instance?.StopHoldToInteract();
    }
}
