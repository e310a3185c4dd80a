/*
 * Builds the menu of things to place, with a grid of cards above a hint and the removal tool.
 * Unlike the bag, it does not use RunBy: opening, closing and the modal's state are wired by hand
 * to the menu component, which also gets the frame's root and the part to animate.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The build menu: a card for everything whose blueprint is known, and the removal tool.</summary>
public static class BuildScreen
{
    private static readonly Template card = new(() =>
    {
        var button = Cards.Named("build", out var picture, out var name);
        return button.With(new MachineItemUICard { machineImage = picture, displayNameText = name });
    });

    public static Element Build(Button opener)
    {
        var menu = new TableMachineItemBuildUI
        {
            tableRemoverButton = TextButton("remover", "Map1.Build.Remover", "remove", Theme.Wood, Key.F),
        };
        // With rows of four, at least 8 cells keep two rows on show even when few blueprints are
        // known.
        var grid = Cards.Grid(4, Cards.NamedCell, card, out var cards, leastCells: 8);
        var footer = RowOf(Theme.Gap, Caption("Map1.Build.Hint").Growing(), menu.tableRemoverButton);
        var frame = new ScreenFrame("Build menu", "Map1.Build.Title", "build", 1196, grid, footer);
        (menu.cards, menu.parentGO, menu.animatedGO) = (cards, frame.Root, frame.Content.Owner.Parent);

        opener.Clicked += menu.Show;
        // The close button and the modal share Hide, and the modal's key is the opener's, so the
        // key that opens the menu also closes it. The modal starts disabled, or it would claim
        // that key while the menu is shut.
        frame.CloseButton.Clicked += menu.Hide;
        (frame.Modal.Close, frame.Modal.CloseKey, frame.Modal.IsEnabled) = (menu.Hide, opener.Shortcut, false);
        return Sheet("Building", frame.Root).With(menu, new StoryCue(Moment.BuildMenuOpened, menu.WhenOpened));
    }
}
