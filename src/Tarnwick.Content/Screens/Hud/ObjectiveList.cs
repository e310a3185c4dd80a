/*
 * Builds the objective column of the HUD, which starts with no cards in it. Build gives one
 * ObjectiveUI both the column, as its container, and the template for the cards. Every card the
 * template makes carries its own ObjectiveItemUI, which already holds the picture and labels of
 * that card.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The objective cards in the HUD's corner.</summary>
public static class ObjectiveList
{
    private const float AboveJoystick = 364;

    private static readonly Template Card = new(() =>
    {
        // Made before the panel because the initialisers below store the tick picture and both
        // labels in it while they build the tree.
        var card = new ObjectiveItemUI { checkSprite = "box-ticked", uncheckSprite = "box-empty" };
        return new Panel
        {
            Color = Color.Lerp(Theme.Parchment, Theme.Cream, 0.4f).WithAlpha(0.95f),
            BottomColor = Theme.Parchment.WithAlpha(0.95f),
            Grain = Grain.Paper,
            Radius = 18,
            Border = new(4, Theme.Wood),
            Shadow = 8,
            Padding = new(20, 12, 20, 14),
            Layout = new Column(4),
            Components = [card, new KeepsMarkersOff()],
            Children =
            [
                RowOf(
                    12,
                    card.checkImage = Icon(null, 38),
                    card.titleText = Heading().Growing().Set(it => it.FontSize = 30)
                ),
                card.descriptionText = Caption().Tinted(Theme.Ink),
            ],
        };
    });

    public static Element Build()
    {
        var list = ColumnOf(8).Named("Objectives").Sized(536).At(HudPlan.Objectives);
        list.Pivot = new(0, 1);
        return list.With(
            new ShrinksToFit(AboveJoystick),
            new ObjectiveUI { objectiveContainer = list, cardTemplate = Card }
        );
    }
}
