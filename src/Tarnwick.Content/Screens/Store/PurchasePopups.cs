/*
 * Builds the popups that ask about a purchase, refuse it or confirm that it went through. Popup
 * makes the common frame with a medal and a heading, and returns the heading so that
 * PurchaseDialogs can fill it in. The ways out all lead to CloseAllPopups, and the component goes
 * back to the store through the out parameter.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The store's three popups, on one sheet that covers it.</summary>
public static class PurchasePopups
{
    public static Element Build(out PurchaseDialogs dialogs)
    {
        var buy = TextButton("confirm", "Map1.Store.Buy", "check", shortcut: Key.Enter);
        var cancel = TextButton("cancel", "Map1.Store.Cancel", color: Theme.Wood);
        // Two calls, for each popup needs a button of its own.
        var (sorry, thanks) = (Okay(), Okay());
        var confirm = Popup(Icon("cash", 110), out var confirmText, Choices(buy, cancel));
        var decline = Popup(
            Icon("warning", 110).Tinted(Theme.Red),
            out var declineText,
            Caption("Map1.Store.EarnCash").Centred(),
            Choices(sorry)
        );
        var complete = Popup(Icon("gift", 110), out var completeText, Choices(thanks));
        // The buy button is passed on without a handler, unlike the others, which are wired below
        // once there is a dialogs to call.
        dialogs = new PurchaseDialogs
        {
            confirmPurchaseGO = confirm.Root,
            declinePurchaseGO = decline.Root,
            completePurchaseGO = complete.Root,
            confirmPurchaseText = confirmText,
            declinePurchaseText = declineText,
            completePurchaseText = completeText,
            confirmButton = buy,
        };
        cancel.Clicked = sorry.Clicked = thanks.Clicked = dialogs.CloseAllPopups;
        // The frame's close button and its modal are separate ways out, so both are set for each
        // popup.
        foreach (var popup in new[] { confirm, decline, complete })
            popup.CloseButton.Clicked = popup.Modal.Close = dialogs.CloseAllPopups;
        return Sheet("Purchase", confirm.Root, decline.Root, complete.Root).With(dialogs);
    }

    private static Button Okay() => TextButton("okay", "Map1.Store.Okay", shortcut: Key.Enter);

    /// <summary>
    /// The heading is assigned inside the argument list, which both places it in the notice and
    /// fills the out parameter. The extra elements follow the notice in the order given.
    /// </summary>
    private static PopupFrame Popup(Picture icon, out Label text, params Element[] below) =>
        new(900, [Notice(Medal(icon), text = Heading()), .. below]);
}
