/*
 * Builds the elements for short messages and gives them to one message manager: two floating
 * texts, for good and bad news, and two banners. They start switched off, so nothing shows until
 * one is turned on.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The floating texts and the two banners.</summary>
public static class MessageBanners
{
    public static Element Build()
    {
        var warning = Banner("warning", Theme.Red, out var warningText);
        var notification = Banner("info", Theme.Teal, out var notificationText);
        var manager = new MessageManager
        {
            positiveText = Floater(Color.Hex(0xD8F59A), 80),
            negativeText = Floater(Color.Hex(0xFFA98F), -50),
            warningText = warningText,
            warningContainer = warning,
            notificationText = notificationText,
            notificationContainer = notification,
            animationDuration = 1.6f,
            moveDistance = 70,
        };
        // A column, so that a warning and a notification shown together stack instead of covering
        // each other.
        var banners = CentredColumn(12, warning, notification).At(HudPlan.Banners);
        return Sheet("Messages", manager.positiveText, manager.negativeText, banners).With(manager);
    }

    /// <summary>
    /// Begins blank and takes its height from y: gains start 80 above the centre and losses 50
    /// below, clear of one another.
    /// </summary>
    private static Label Floater(Color color, float y) =>
        Figure("", 44).OnWorld().Tinted(color).At(Anchor.Centre, 0, y).Off();

    /// <summary>
    /// The text is assigned while the plank's contents are being listed, so the caller gets the
    /// very label on the banner. The limit of 780 is the width that the HUD plan leaves for
    /// banners.
    /// </summary>
    private static Panel Banner(string icon, Color color, out Label text) =>
        Plank(Icon(icon, 44).Tinted(Theme.Cream), text = Body().Light())
            .Set(it => (it.Color, it.BottomColor, it.MaxWidth) = (color, color.Shaded(0.82f), 780))
            .Off();
}
