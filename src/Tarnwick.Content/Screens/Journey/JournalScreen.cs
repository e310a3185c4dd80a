namespace Tarnwick.Content.Screens;

/// <summary>The page that lists the objectives and the campfires.</summary>
public static class JournalScreen
{
    public static Element Build(Button opener)
    {
        var journal = new GameplayInfoUI { summaryText = Body().Set(it => it.FontSize = 33) };
        opener.Clicked += journal.Show;

        var stamp = Well(Icon("campfire", 170))
            .Padded(34)
            .Set(it => (it.Rotation, it.Stitch) = (-4, new(2.5f, Theme.Tan)));
        var page = RowOf(36, Scroller(700, 0, journal.summaryText).Growing(), stamp).Padded(new(0, 8, 8, 8));
        return new ScreenFrame("Journal", "Map1.GameplayInfo.Title", "objectives", 1100, page).RunBy(
            journal,
            closeKey: opener.Shortcut
        );
    }
}
