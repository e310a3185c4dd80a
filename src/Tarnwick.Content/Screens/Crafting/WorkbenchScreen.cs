/*
 * Builds the grid of tools and the crafting popup around one workbench component. The popup's
 * parts go into that component through out parameters and assignments, so it must exist before
 * them, and the frame takes it over at the end. A story cue rides on the same screen and listens
 * for the bench being shown.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The workbench's tools, and the popup that crafts one.</summary>
public static class WorkbenchScreen
{
    /// <summary>
    /// The tick floats over the card, outside its layout, so showing or hiding it moves neither the
    /// picture nor the name.
    /// </summary>
    private static readonly Template ToolCard = new(() =>
    {
        var card = new WorkbenchItemUICard();
        var tick = Icon("box-ticked", 56).Floating(Anchor.TopRight.Mirrored);
        card.craftedCheckGO = tick;
        return Cards.Named("tool", out card.toolImage, out card.displayNameText).Holding(tick).With(card);
    });

    public static Element Build()
    {
        var bench = new WorkbenchUI();
        // The popup has room for two ingredients. Their rows are handed over as well as their
        // icons and labels, so a whole row can be hidden for a tool that needs only one.
        var first = Need(out bench.popupReq1Image, out bench.popupReq1Text);
        var second = Need(out bench.popupReq2Image, out bench.popupReq2Text);
        var popup = PopupFrame.About(
            out bench.popupIcon,
            out bench.popupDisplayName,
            out bench.popupDesc,
            700,
            Well(CentredRow(56, first, second), Caption("Map1.Workbench.FromBagAndVan").Centred()),
            Choices(bench.popupCraftButton = TextButton("craft", "Map1.Workbench.Craft", "build", shortcut: Key.E))
        );
        (bench.popupReq1GO, bench.popupReq2GO) = (first, second);
        (bench.craftPopup, bench.craftPopupContent) = (popup.Root, popup.Content);

        var grid = Cards.Grid(3, Cards.NamedCell, ToolCard, out bench.cards);
        bench.cards.hint = new GridHint(Caption("Map1.Workbench.Hint").Centred(), "Map1.Workbench.EmptyHint");
        return new ScreenFrame("Workbench", "Map1.Workbench.Title", "workbench", 916, grid, bench.cards.hint.Label)
            .RunBy(bench, popup)
            .With(new StoryCue(Moment.WorkbenchOpened, bench.WhenShown));
    }

    /// <summary>
    /// Returns the row, and gives its icon and figure through the out parameters. Both start blank,
    /// to be filled for the chosen tool.
    /// </summary>
    private static Element Need(out Picture icon, out Label tally) =>
        RowOf(12, icon = Icon(null, 80), tally = Figure("", 42));
}
