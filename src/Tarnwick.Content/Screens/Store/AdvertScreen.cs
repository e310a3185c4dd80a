namespace Tarnwick.Content.Screens;

/// <summary>The card that stands in for an advert: a picture and a traveller's tip. The world waits while it is up.</summary>
public static class AdvertScreen
{
    public const string CloseButton = "close advert";

    private const float PictureWidth = 800;

    private static readonly (string Name, string From, string To)[] Tips =
    [
        ("Trash", "trash", "battery"),
        ("Planks", "wood", "wood-plank"),
        ("Energy", "food", "energy"),
        ("Scrap", "metal-smelt-machine", "scrap"),
        ("Sleep", "bed", "sun"),
        ("Road", "van", "cash"),
    ];

    public static Element Build()
    {
        Element[] pages = [.. Tips.Select(tip => Page(tip.Name, tip.From, tip.To))];
        var note = CentredRow(12, Icon("gift", 44), Caption("Map1.Advert.Reward"));
        var close = TextButton(CloseButton, "Map1.Advert.Close", "check", shortcut: Key.Enter);
        var paper = Paper([.. pages, note, CentredRow(0, close)]).Sized(PictureWidth + 112);
        var root = Backdrop("Advert", paper).Off();
        var card = new AdvertCard
        {
            card = root,
            pages = [.. pages.Select(page => page.Owner)],
            rewardNote = note,
        };
        close.Clicked = card.Close;
        root.With(new Modal { Close = card.Close }, new TimeHold());

        // The card first, for the manager checks that there is one.
        return Sheet("Adverts", root).With(card, new AdsManager());
    }

    private static Element Page(string name, string from, string to)
    {
        var arrow = Icon("arrow-right", 76).Tinted(Theme.Ink).Set(it => it.Mirrors = true);
        var picture = new Panel
        {
            Color = Theme.Wood,
            Radius = 12,
            Padding = 8,
            Shadow = 8,
            Children =
            [
                new Picture { Icon = "poster-valley", Size = new(PictureWidth, PictureWidth / 2) },
                CentredRow(26, Medal(from), arrow, Medal(to)).At(Anchor.Centre, 0, -24),
                Pill(Figure("Map1.Advert.Label", Theme.CaptionSize).Light())
                    .At(Anchor.TopLeft.Mirrored)
                    .Set(it => it.Margin = 16),
            ],
        };
        return ColumnOf(
            Theme.Gap,
            CentredRow(0, picture),
            Title($"Map1.Advert.{name}.Title").Centred(),
            Body($"Map1.Advert.{name}.Text").Centred()
        );
    }

    private static Panel Medal(string icon) =>
        new()
        {
            Size = new(220),
            Radius = Panel.Round,
            Color = Theme.Cream,
            BottomColor = Theme.Parchment,
            Border = new(5, Theme.Wood),
            Shadow = 10,
            Children = [Icon(icon, 150)],
        };
}
