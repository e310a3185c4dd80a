namespace Tarnwick.Content.Screens;

/// <summary>The list of journeys, standing to one side of the view of the valley.</summary>
public static class SaveSlotScreen
{
    private const float Width = 800;

    private static readonly Template Card = new(() =>
    {
        var name = Heading().OneLine().Set(it => it.IsPlain = true);
        var time = Caption().OneLine().Set(it => it.IsPlain = true);
        var highlight = new Panel
        {
            Radius = 20,
            Color = Theme.Gold.WithAlpha(0.22f),
            Border = new(6, Theme.Teal),
            Padding = new(20, 0),
        }
            .Floating(Anchor.Fill)
            .Holding(
                Pill(Figure("UI.LoadGame.Go", Theme.CaptionSize).Light())
                    .Set(it => it.Color = Theme.Teal)
                    .At(Anchor.Right.Mirrored)
            );
        var (fresh, saved) = (Icon("van", 68), Icon("campfire", 68));
        var button = CardButton(
                "slot",
                fresh,
                saved,
                ColumnOf(0, name, time).Growing(),
                new Element { Width = 110 },
                highlight
            )
            .Sized(0, 98)
            .Padded(new(24, 6, 24, 12))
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
    public static Element Build(MapCanvas ui, params Element[] footer)
    {
        var cards = ColumnOf(10);
        var trouble = Body().Tinted(Theme.Red).Centred().Off();
        var header = Plank(Icon("sun", 68), Title("UI.LoadGame.Title").Light().OneLine().Growing())
            .At(Anchor.Top)
            .Sized(Width + 48, 112);
        var sheet = Paper([trouble, Scroller(660, 0, cards), Caption("UI.LoadGame.Hint").Centred(), .. footer])
            .Sized(Width)
            .Padded(new(30, 60, 30, 40))
            .Set(it => it.Margin = new(0, 76, 0, 0));
        var column = new Element { Children = [sheet, header], Margin = new(90, 0) }.At(Anchor.Left.Mirrored);
        var panel = Sheet("Panel", column).With(new Modal());
        return Sheet("Save slots", panel)
            .With(
                new LoadSavedGameUI
                {
                    uiParentGO = panel,
                    cardContainer = cards,
                    cardTemplate = Card,
                },
                new UnseenUntilGameStarts(ui.Touch, ui.Markers, ui.Hud, ui.Modes),
                new StorageNotices { lastingText = trouble }
            );
    }
}
