/*
 * Builds the sheet that lists the saved games, with a template for its cards. Build leaves the
 * list empty and gives it with the template to LoadSavedGameUI, and lends a red line above the
 * list to StorageNotices. The caller passes the buttons for the foot, and StartScreens later hangs
 * its corner buttons on the inner panel, which it reaches through LoadSavedGameUI.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The list of journeys, standing to one side of the view of the valley.</summary>
public static class SaveSlotScreen
{
    /// <summary>
    /// Shared by the signboard and the paper, so that the two stay equally wide.
    /// </summary>
    private const float Width = 800;

    private static readonly Template Card = new(() =>
    {
        var name = Heading().OneLine().Set(it => it.IsPlain = true);
        var time = Caption().OneLine().Set(it => it.IsPlain = true);
        var go = Pill(Figure("UI.LoadGame.Go", Theme.CaptionSize).Light()).Tinted(Theme.Teal);
        // The go pill is a child of the highlight, so it comes and goes with it and needs no
        // switch of its own.
        var highlight = Cards.Chosen(go.At(Anchor.Right.Mirrored)).Padded(new(20, 0));
        // A card carries both pictures, and SaveSlotCard is given each under its own name, one for
        // a new game and one for a saved one.
        var (fresh, saved) = (Icon("van", 68), Icon("campfire", 68));
        // The empty element, 130 wide, keeps the end of the row free for the go pill. The pill
        // lies in the highlight and not in this row, so without the gap a long name would run
        // beneath it.
        var button = CardButton(
                "slot",
                fresh,
                saved,
                ColumnOf(0, name, time).Growing(),
                new Element { Width = 130 },
                highlight
            )
            .Sized(0, 90)
            .Padded(new(24, 0, 24, 6))
            .Set(it => it.Layout = new Row(Theme.Gap));
        return button.With(
            new SaveSlotCard
            {
                nameText = name,
                timestampText = time,
                highlightGO = highlight,
                cardButton = button,
                newGameMark = fresh,
                savedGameMark = saved,
            }
        );
    });

    /// <param name="footer">Buttons for the foot of the sheet.</param>
    public static Element Build(params Element[] footer)
    {
        var cards = ColumnOf(8);
        var trouble = Body().Tinted(Theme.Red).Centred().Off();
        var header = Signboard(Width, new Picture { Icon = "sun" }, Title("UI.LoadGame.Title"));
        // The top margin of 76 lowers the paper to leave room for the signboard, which is listed
        // after it in the column and so lies over its upper edge.
        var sheet = Paper([trouble, Scroller(600, 0, cards), Caption("UI.LoadGame.Hint").Centred(), .. footer])
            .Sized(Width)
            .Padded(new(30, 60, 30, 40))
            .Set(it => it.Margin = new(0, 76, 0, 0));
        // The van stands on the right of the picture, so the sheet keeps to the left in either language.
        var column = new Element { Children = [sheet, header], Margin = new(90, 0) }.At(Anchor.Left);
        var panel = Sheet("Panel", column).With(new Modal(), new HiddenUnderScreens());
        // The components sit on the outer sheet and uiParentGO is the panel inside it, so hiding
        // the panel does not switch off the component that has to show it again. StartScreens
        // looks for LoadSavedGameUI on this outer element, so it must not move inwards.
        return Sheet("Save slots", panel)
            .With(
                new LoadSavedGameUI
                {
                    uiParentGO = panel,
                    cardContainer = cards,
                    cardTemplate = Card,
                },
                new StorageNotices { lastingText = trouble }
            );
    }
}
