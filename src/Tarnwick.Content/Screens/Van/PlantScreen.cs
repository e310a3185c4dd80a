namespace Tarnwick.Content.Screens;

/// <summary>The screen of an empty pot, on which a crop is chosen and planted.</summary>
public static class PlantScreen
{
    private static readonly Template card = new(() =>
    {
        var item = new CultivationResourceUICard
        {
            resourceIcon = Icon(null, 116),
            resourceNameText = Figure().Centred(),
        };
        return item.cardButton = CardButton("crop", item.resourceIcon, item.resourceNameText).With(item);
    });

    public static Element Build()
    {
        var screen = new CultivationUI
        {
            popupResourceIcon = Icon(null, 168),
            popupDisplayName = Heading().Centred(),
            popupPlantButton = TextButton("plant", "Map1.Pot.Plant", "check", Theme.Green),
        };
        var popup = new PopupFrame(
            560,
            CentredColumn(12, screen.popupResourceIcon, screen.popupDisplayName),
            Body("Map1.Pot.Care").Centred(),
            screen.popupPlantButton
        );
        var grid = Cards.Grid(3, new(250, 208), card, out var cards);
        (screen.cards, screen.plantPopup, screen.plantPopupContent) = (cards, popup.Root, popup.Content);
        return new ScreenFrame(
            "Plant screen",
            "Map1.Buildable.VegetablePotMachine",
            "vegetable-pot-machine",
            886,
            Body("Map1.Pot.Choose"),
            grid
        ).RunBy(screen, popup);
    }
}
