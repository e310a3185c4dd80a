namespace Tarnwick.Content.Screens;

/// <summary>The cells of the screens that list resources, and the grids they lie in.</summary>
public static class Cards
{
    /// <summary>One resource and its count. Its button is named "card:" and the resource's icon.</summary>
    public static readonly Template Resource = ResourceNamed("card");

    /// <summary>What goes in and what comes out, for cells of about 300 by 130. Its button is named "recipe:" and the input's icon.</summary>
    public static readonly Template Recipe = new(() =>
    {
        var item = new MachineInputOutputUIItem();
        var arrow = Icon("arrow-right", 36).Tinted(Theme.FadedInk).Set(it => it.Mirrors = true);
        var input = Counted(out item.inputResourceImage, out item.inputCountText).Sized(92, 92);
        var output = Counted(out item.outputResourceImage, out item.outputCountText).Sized(92, 92);
        return item.actionButton = CardButton("recipe", RowOf(16, input, arrow, output)).With(item);
    });

    public static readonly Template Empty = new(() =>
        new Panel
        {
            Name = "Empty cell",
            Color = Theme.Tan.WithAlpha(0.28f),
            Radius = 20,
            Stitch = new(2.5f, Theme.Tan),
        }
    );

    /// <summary>A resource card whose button's name starts with <paramref name="kind"/>, for a screen with several grids.</summary>
    public static Template ResourceNamed(string kind) =>
        new(() =>
        {
            var item = new MachineInputOutputUIItem();
            var picture = Counted(out item.inputResourceImage, out item.inputCountText).At(Anchor.Fill);
            return item.actionButton = CardButton(kind, picture)
                .Set(it => it.Layout = null)
                .Padded(new(20, 16, 20, 22))
                .With(item);
        });

    /// <summary>An element with a grid layout, and the <paramref name="cards"/> that a screen fills it through.</summary>
    public static Element Grid(int columns, Vector2 cell, Template card, out CardGrid cards, int leastCells = 6)
    {
        var grid = new Element { Name = "Cards", Layout = new Grid(columns, cell, Theme.Gap) };
        cards = new CardGrid
        {
            cardContainerGO = grid,
            cardTemplate = card,
            placeholderTemplate = Empty,
            targetChildCount = leastCells,
        };
        return grid;
    }

    /// <summary>A rim and a tick to lay over the card that has been chosen.</summary>
    public static Panel Chosen()
    {
        var tick = new Panel
        {
            Size = new(52),
            Radius = Panel.Round,
            Color = Theme.Teal,
            Margin = 14,
            Children = [Icon("check", 30)],
        };
        return new Panel
        {
            Radius = 20,
            Color = Theme.Gold.WithAlpha(0.14f),
            Border = new(6, Theme.Teal),
            Children = [tick.At(Anchor.TopRight.Mirrored)],
        }.Floating(Anchor.Fill);
    }

    /// <summary>A picture with a count on its corner.</summary>
    public static Element Counted(out Picture picture, out Label count)
    {
        picture = new Picture { Anchor = Anchor.Fill, Margin = 4 };
        count = Figure("", 27).Light();
        var badge = new Panel
        {
            Color = Theme.Wood,
            Radius = Panel.Round,
            Border = new(2, Theme.Cream),
            MinSize = new(44, 44),
            Padding = new(12, 0),
            Children = [count],
        };
        return new Element { Children = [picture, badge.Floating(Anchor.BottomRight.Mirrored, 0, -8)] };
    }
}
