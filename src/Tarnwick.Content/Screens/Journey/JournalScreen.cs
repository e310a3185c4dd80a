/*
 * Builds the journal page around one GameplayInfoUI, which holds the summary label and the
 * campfire icons and which RunBy ties to the frame.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The page that lists the objectives and the campfires.</summary>
public static class JournalScreen
{
    public static Element Build(Button opener)
    {
        var journal = new GameplayInfoUI { summaryText = Body().Set(it => it.FontSize = 33) };
        opener.Clicked += journal.Show;

        // One icon for each campfire the component counts, set before the well below spreads them
        // into its row.
        journal.campfireMarks = [.. Enumerable.Range(0, journal.totalCampfireCount).Select(_ => Icon("campfire", 64))];
        var page = RowOf(
                30,
                Scroller(560, 0, journal.summaryText).Growing(),
                Postcard("valley-poster", 320).Set(it => it.Rotation = -3)
            )
            .Padded(new(0, 12));
        var fires = Well(CentredRow(14, [.. journal.campfireMarks]));
        return new ScreenFrame("Journal", "Map1.GameplayInfo.Title", "objectives", 1260, page, fires).RunBy(
            journal,
            closeKey: opener.Shortcut
        );
    }
}
