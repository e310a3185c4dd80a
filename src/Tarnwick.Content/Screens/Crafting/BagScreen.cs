/*
 * Builds the bag's screen from a grid of stock cards and a popup with the eat and drop buttons.
 * The bag component is created first, because the other parts are written into its fields as they
 * are made; RunBy then ties it to the frame, the popup and the opener's key.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The bag and the popup for one thing in it.</summary>
public static class BagScreen
{
    public static Element Build(Button opener)
    {
        var bag = new BackPackItemsUI();
        var popup = PopupFrame.About(
            out bag.popupIcon,
            out bag.popupTitle,
            out bag.popupDesc,
            700,
            Choices(
                bag.consumeItemButton = TextButton("eat", "Map1.Bag.Eat", "hunger", Theme.Green, Key.E),
                bag.dropItemButton = TextButton("drop one", "Map1.Bag.Drop", "drop", Theme.Wood, Key.Q)
            )
        );
        (bag.dropItemPopup, bag.dropItemPopupContent) = (popup.Root, popup.Content);
        opener.Clicked += bag.Show;

        var grid = Cards.Stock(out bag.cards);
        // Comes after Cards.Stock, which creates the cards object. The same label is then set
        // below the grid.
        bag.cards.hint = new GridHint(Caption("Map1.Bag.Hint").Centred(), "Map1.Bag.EmptyHint");
        return new ScreenFrame("Bag", "Map1.Bag.Title", "bag", 860, grid, bag.cards.hint.Label).RunBy(
            bag,
            popup,
            opener.Shortcut
        );
    }
}
