/*
 * Shows the popups of a purchase one at a time. ShowDialog closes all three, then opens the one
 * its key names and fills in its localized text. The confirm popup hands its button to the
 * caller's callback, so the outcome is decided outside and comes back as a second ShowDialog call.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>The three popups of a purchase: confirm it, it was declined, it is complete.</summary>
public sealed class PurchaseDialogs : Component
{
    public required SceneObject confirmPurchaseGO;
    public required SceneObject declinePurchaseGO;
    public required SceneObject completePurchaseGO;
    public required Label confirmPurchaseText;
    public required Label declinePurchaseText;
    public required Label completePurchaseText;
    public required Button confirmButton;

    /// <param name="onConfirm">Has to close the popup itself.</param>
    public void ShowDialog(string dialogKey, string itemName, string amount, Action? onConfirm)
    {
        // Runs before the key is looked at, so an unknown key leaves every popup closed.
        CloseAllPopups();
        switch (dialogKey.ToLowerInvariant())
        {
            case "confirm":
                confirmPurchaseGO.IsOn = true;
                confirmPurchaseText.Text = FormatLocalText("Map1.Store.Confirm", itemName, amount);
                // Assigned, not added: the callback of the item asked about before is replaced,
                // and one press can't buy both.
                confirmButton.Clicked = onConfirm;
                break;
            case "decline":
                declinePurchaseGO.IsOn = true;
                declinePurchaseText.Text = LookUpLocalText("Map1.Store.Declined");
                break;
            case "complete":
                completePurchaseGO.IsOn = true;
                completePurchaseText.Text = FormatLocalText("Map1.Store.Complete", itemName);
                break;
        }
    }

    public void CloseAllPopups() => confirmPurchaseGO.IsOn = declinePurchaseGO.IsOn = completePurchaseGO.IsOn = false;

    protected override void OnStart() => CloseAllPopups();
}
