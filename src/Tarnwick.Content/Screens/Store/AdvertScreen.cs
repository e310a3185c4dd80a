/*
 * Builds the card shown in place of an advert, with one page made in advance for each tip. Page
 * turns a tip into a postcard and its text, and AdvertCard is given the pages, the reward note and
 * the root to work with. The root starts switched off and carries the modal and the hold on time,
 * so these belong to the card and not to the sheet around it.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The card that stands in for an advert: a picture and a traveller's tip. The world waits while it is up.</summary>
public static class AdvertScreen
{
    public const string CloseButton = "close advert";

    private const float PictureWidth = 800;

    /// <summary>
    /// Name picks the texts and the other two are icons: "Trash" reads "Map1.Advert.Trash.Title"
    /// and "Map1.Advert.Trash.Text", with the trash on the left of the arrow and the battery on the
    /// right. A new tip needs both texts.
    /// </summary>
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
        // Made once into an array, because the same pages go both into the paper and to
        // AdvertCard. A lazy query would build a second set that is nowhere on the screen.
        Element[] pages = [.. Tips.Select(tip => Page(tip.Name, tip.From, tip.To))];
        var note = CentredRow(12, Icon("gift", 44), Caption("Map1.Advert.Reward"));
        var close = TextButton(CloseButton, "Map1.Advert.Close", "check", shortcut: Key.Enter);
        var paper = Paper([.. pages, note, Choices(close)]).Sized(PictureWidth + 112);
        var root = Backdrop("Advert", paper).Off();
        var card = new AdvertCard
        {
            card = root,
            pages = [.. pages.Select(page => page.Owner)],
            rewardNote = note,
        };
        // The button and the modal share one way out, so the card closes alike by either.
        close.Clicked = card.Close;
        root.With(new Modal { Close = card.Close }, new TimeHold());

        // The card first, for the manager checks that there is one.
        return Sheet("Adverts", root).With(card, new AdsManager());
    }

    private static Element Page(string name, string from, string to)
    {
        // The arrow is turned round with the layout, so that it still points from the first
        // picture to the second when the row runs from the right.
        var arrow = Icon("arrow-right", 76).Tinted(Theme.Ink).Set(it => it.Mirrors = true);
        var picture = Postcard(
            "poster-valley",
            PictureWidth,
            CentredRow(26, Medal(Icon(from, 150)), arrow, Medal(Icon(to, 150))).At(Anchor.Centre, 0, -24),
            Pill(Figure("Map1.Advert.Label", Theme.CaptionSize).Light())
                .At(Anchor.TopLeft.Mirrored)
                .Set(it => it.Margin = 16)
        );
        return Notice(picture, $"Map1.Advert.{name}.Title", $"Map1.Advert.{name}.Text");
    }
}
