namespace Tarnwick.Content.Screens;

/// <summary>The cells of the screens that list resources, and the grids they lie in.</summary>
public static class Cards
{
    public static readonly Vector2 NamedCell = new(260, 212);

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

    /// <summary>A cell for every kind of resource, so that the sheet keeps its size as they come and go.</summary>
    public static Element Stock(out CardGrid cards) => Grid(3, new(241, 176), Resource, out cards, leastCells: 9);

    /// <summary>A card with a picture over a name, for cells of <see cref="NamedCell"/>.</summary>
    public static Button Named(string button, out Picture picture, out Label name) =>
        CardButton(button, picture = Icon(null, 124), name = Figure("", 27).Centred());

    /// <summary>A rim to lay over the card that has been chosen, with a tick unless it is given another mark.</summary>
    public static Panel Chosen(Element? mark = null)
    {
        mark ??= new Panel
        {
            Size = new(52),
            Radius = Panel.Round,
            Color = Theme.Teal,
            Margin = 14,
            Children = [Icon("check", 30)],
        }.At(Anchor.TopRight.Mirrored);
        return new Panel
        {
            Radius = 20,
            Color = Color.Clear,
            Border = new(6, Theme.Teal),
            Children = [mark],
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
