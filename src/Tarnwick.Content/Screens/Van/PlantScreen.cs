/*
 * Builds the planting screen from a grid of crop cards and a popup with the plant button. The
 * CultivationUI gets the popup's picture, name and button, then the grid's cards and the popup's
 * root and content. All of them must be in place before RunBy joins it to the frame.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The screen of an empty pot, on which a crop is chosen and planted.</summary>
public static class PlantScreen
{
    /// <summary>
    /// Each run of the factory makes a new button and a new CultivationResourceUICard, so no two
    /// cards share their elements.
    /// </summary>
    private static readonly Template card = new(() =>
    {
        var button = Cards.Named("crop", out var picture, out var name);
        return button.With(
            new CultivationResourceUICard
            {
                cardButton = button,
                resourceIcon = picture,
                resourceNameText = name,
            }
        );
    });

    public static Element Build()
    {
        var plant = TextButton("plant", "Map1.Pot.Plant", "check", Theme.Green, Key.E);
        var popup = PopupFrame.About(out var picture, out var name, out var care, 640, Choices(plant));
        care.TextKey = "Map1.Pot.Care";
        var screen = new CultivationUI
        {
            popupResourceIcon = picture,
            popupDisplayName = name,
            popupPlantButton = plant,
        };
        var grid = Cards.Grid(2, new(330, 240), card, out var cards, leastCells: 2);
        (screen.cards, screen.plantPopup, screen.plantPopupContent) = (cards, popup.Root, popup.Content);
        return new ScreenFrame(
            "Plant screen",
            "Map1.Buildable.VegetablePotMachine",
            "vegetable-pot-machine",
            776,
            grid,
            Body("Map1.Pot.Choose").Centred()
        ).RunBy(screen, popup);
    }
}
