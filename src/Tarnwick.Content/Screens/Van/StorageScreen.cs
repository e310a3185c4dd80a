namespace Tarnwick.Content.Screens;

/// <summary>The van's storage and the popup for one thing in it.</summary>
public static class StorageScreen
{
    public static Element Build()
    {
        var storage = new VehicleInventoryUI
        {
            takeoutItemButton = TextButton("take one", "Map1.Storage.TakeOne", "bag", shortcut: Key.E),
            moveItemsFromBagButton = TextButton("stow", "Map1.Storage.Stow", "download", shortcut: Key.Space),
        };
        var popup = new PopupFrame(
            660,
            storage.popupIcon = Icon(null, 150),
            storage.popupTitle = Title().Centred().OneLine(),
            storage.popupDesc = Body().Centred(),
            CentredRow(0, storage.takeoutItemButton).Padded(new(0, 12, 0, 0))
        );
        (storage.takeoutItemPopup, storage.takeoutItemPopupContent) = (popup.Root, popup.Content);

        return new ScreenFrame(
            "Storage",
            "Map1.Storage.Title",
            "storage-box",
            860,
            Cards.Grid(3, new(236, 176), Cards.Resource, out storage.cards),
            Caption("Map1.Storage.Hint").Centred(),
            CentredRow(0, storage.moveItemsFromBagButton)
        )
            .RunBy(storage, popup)
            .With(
                new StoryCue(Moment.StorageOpened, storage.WhenShown),
                new StoryCue(Moment.BagStowed, storage.WhenStowed)
            );
    }
}
