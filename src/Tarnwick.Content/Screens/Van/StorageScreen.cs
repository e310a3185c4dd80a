/*
 * Builds the storage screen: a stock grid with a stow button, and a popup for taking one item out.
 * Both fill the fields of one VehicleInventoryUI, which RunBy then ties to the frame and the
 * popup. Two story cues are added last, from WhenShown and WhenStowed.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The van's storage and the popup for one thing in it.</summary>
public static class StorageScreen
{
    public static Element Build()
    {
        // The buttons are made first, since the popup and the frame below read them from these
        // fields.
        var storage = new VehicleInventoryUI
        {
            takeoutItemButton = TextButton("take one", "Map1.Storage.TakeOne", "bag", shortcut: Key.E),
            moveItemsFromBagButton = TextButton("stow", "Map1.Storage.Stow", "download", shortcut: Key.Space),
        };
        var popup = PopupFrame.About(
            out storage.popupIcon,
            out storage.popupTitle,
            out storage.popupDesc,
            700,
            Choices(storage.takeoutItemButton)
        );
        (storage.takeoutItemPopup, storage.takeoutItemPopupContent) = (popup.Root, popup.Content);

        return new ScreenFrame(
            "Storage",
            "Map1.Storage.Title",
            "storage-box",
            860,
            Cards.Stock(out storage.cards),
            Caption("Map1.Storage.Hint").Centred(),
            Choices(storage.moveItemsFromBagButton)
        )
            .RunBy(storage, popup)
            .With(
                new StoryCue(Moment.StorageOpened, storage.WhenShown),
                new StoryCue(Moment.BagStowed, storage.WhenStowed)
            );
    }
}
