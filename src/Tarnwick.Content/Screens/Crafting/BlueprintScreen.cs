/*
 * Builds the screen on which a tower's blueprint is shown and downloaded. A single downloader
 * component is made first and passed through the construction, which stores in it the pictures,
 * labels and sections it has to change. The drawing and the text make the upper row, and Download
 * adds the well beneath, with the arrow and the states of a download. RunBy comes last, once the
 * component's fields are filled.
 */
namespace Tarnwick.Content.Screens;

/// <summary>A tower's screen: the blueprint on drawing paper, what it unlocks, and the download.</summary>
public static class BlueprintScreen
{
    /// <summary>
    /// The middle tone: the drawing runs from 1.15 times this at the top to 0.85 at the bottom.
    /// </summary>
    private static readonly Color DrawingPaper = Color.Hex(0x3A6BA5);

    private static readonly Template UnlockCard = new(() =>
        new Panel
        {
            Color = Theme.Cream,
            Radius = 16,
            Border = new(3, Theme.Wood),
            Children = [Icon("blueprint", 76)],
        }
    );

    public static Element Build()
    {
        // Gets the card as a template and, further down, an empty grid to hold the copies, as the
        // number of unlocks differs from one blueprint to another.
        var screen = new BlueprintDownloaderUI { unlockCardTemplate = UnlockCard };
        var drawing = new Panel
        {
            Size = new(300),
            Color = DrawingPaper.Shaded(1.15f),
            BottomColor = DrawingPaper.Shaded(0.85f),
            Grain = Grain.Paper,
            Radius = 18,
            Border = Theme.Outline,
            Stitch = new(2.5f, Theme.Cream),
            Shadow = 8,
            Children = [screen.icon1 = Icon(null, 210)],
        };
        var unlocks = new Element { Layout = new Grid(6, new(100), 12) };
        screen.unlockContainerUIGO = unlocks;
        var about = ColumnOf(14, screen.blueprintDescText = Body(), Caption("Map1.Blueprint.Unlocks"), unlocks);

        var frame = new ScreenFrame(
            "Blueprint",
            "",
            "tower",
            1100,
            RowOf(36, drawing, about.Growing()),
            Download(screen)
        );
        // The frame is given an empty title, and its label is handed over so that the component
        // can write the blueprint's name there.
        screen.blueprintTitle = frame.TitleText;
        return frame.RunBy(screen);
    }

    /// <summary>
    /// Offer, busy message and success share one row beside the arrow, so the arrow keeps its place
    /// whichever of them is showing. The warning has a line of its own below.
    /// </summary>
    private static Panel Download(BlueprintDownloaderUI screen)
    {
        // Upside down, so that it fills the way it points.
        var arrow = new Element { Size = new(96), Rotation = 180 }.Holding(
            Icon("arrow-bold", 96).Tinted(Theme.Tan),
            screen.arrowImage = Icon("arrow-bold", 96).Tinted(Theme.Green).Set(it => it.FillMode = FillMode.Upward)
        );
        // The ticket's icon and count. This row becomes withTicketDownload and the free label
        // witoutTicketDownload, so those two fields are alternatives within the offer and not
        // separate buttons.
        var price = RowOf(12, screen.icon2 = Icon(null, 76), screen.countText = Figure("", 42));
        var free = Figure("Map1.Blueprint.Free", 36).Tinted(Theme.Green);
        screen.downloadButton = TextButton("download", "Map1.Blueprint.Download", "download", shortcut: Key.E);
        var offer = RowOf(36, Spacer(), price, free, screen.downloadButton).Growing();
        var success = ColumnOf(2, Heading("Map1.Blueprint.Done").Tinted(Theme.Green), Body("Map1.Blueprint.DoneHint"));
        var warning = RowOf(
            14,
            Icon("warning", 40).Tinted(Theme.Red),
            Body("Map1.Blueprint.NoTicket").Tinted(Theme.Red).Growing()
        );
        (screen.withTicketDownload, screen.witoutTicketDownload) = (price, free);
        (screen.downloadSectionContainer, screen.successMessage) = (offer, success.Growing());
        screen.noDownloadTicketWarningBox = warning;
        // Only this message is switched off here. The As call catches the element in busy, so that
        // the row below can hold the very one the component has.
        screen.downloadingMessage = Heading("Map1.Blueprint.Downloading").Tinted(Theme.FadedInk).Off().As(out var busy);
        return Well(RowOf(Theme.Gap, arrow, offer, busy, success), warning);
    }
}
