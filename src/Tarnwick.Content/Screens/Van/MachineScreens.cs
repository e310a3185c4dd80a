/*
 * Builds the machine screen and the recharger screen around one shared frame. Machine and
 * Recharger each make their own BatchScreen, set the run button with its two icons, and build the
 * panel for the result. Frame then adds what both have in common: the takeout popup, the recipes,
 * the loaded tray and the texts. The builders write straight into the fields of the screen object,
 * often through out arguments, so these must all be set by the time Frame reaches RunBy.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The screens of the machines and of the recharger. Both read as a line: recipes, what is loaded, the run, the result.</summary>
public static class MachineScreens
{
    private const string Working = "settings";
    private const string AtRest = "play";

    /// <summary>
    /// Static, so both screens make their loaded cards from the same template.
    /// </summary>
    private static readonly Template Loaded = Cards.ResourceNamed("loaded");
    private static readonly Template Made = Cards.ResourceNamed("made");

    public static Element Machine()
    {
        var screen = new MachineInputOutputUI
        {
            manufactureButton = TextButton("run", "Map1.Machine.Run", AtRest, shortcut: Key.Space),
            manufactureOnSprite = Working,
            manufactureOffSprite = AtRest,
            takeoutToBagButton = TextButton("to bag", "Map1.Machine.ToBag", "bag", shortcut: Key.E),
        };
        var made = Tray("Map1.Machine.Made", "Map1.Machine.MadeEmptyHint", Made, out screen.outputContainer);
        // The machine's popup offers the bag and the van. Recharger passes no takeouts, so its
        // popup has the van button alone.
        return Frame("Machine", screen, screen.manufactureButton, made, screen.takeoutToBagButton)
            .With(new StoryCue(Moment.MachineOpened, screen.WhenShown));
    }

    public static Element Recharger()
    {
        var screen = new BatteryRechargerUI
        {
            rechargeButton = TextButton("run", "Map1.Recharger.Run", AtRest, shortcut: Key.Space),
            rechargeOnSprite = Working,
            rechargeOffSprite = AtRest,
        };
        // Battery returns an element but also sets batteryFillImage and batteryText on the screen,
        // which has to happen before Frame hands the screen to RunBy.
        var battery = Station("Map1.Recharger.Battery", "Map1.Recharger.BatteryHint", Battery(screen).Sized(340));
        return Frame("Recharger", screen, screen.rechargeButton, battery);
    }

    private static Panel Frame(string name, BatchScreen screen, Button run, Element result, params Button[] takeouts)
    {
        // Made before the popup, because Choices needs the button itself. It comes last in the
        // row, after a machine's bag button.
        screen.takeoutItemButton = TextButton("to van", "Map1.Machine.ToVan", "download", Theme.Wood, Key.Q);
        var popup = PopupFrame.About(
            out screen.popupIcon,
            out screen.popupTitle,
            out screen.popupDesc,
            860,
            Choices([.. takeouts, screen.takeoutItemButton])
        );
        (screen.takeoutItemPopup, screen.takeoutItemPopupContent) = (popup.Root, popup.Content);

        var recipes = Cards.Grid(1, new(300, 124), Cards.Recipe, out screen.inputOptionsContainer, leastCells: 0);
        // Of the two arrows only the green one, added second, is kept as arrowImage; the screen
        // gets no hold on the tan one.
        var arrow = new Element { Children = [Arrow(Theme.Tan), screen.arrowImage = Arrow(Theme.Green)] };
        var line = new Element
        {
            Layout = new Row(Theme.Gap, Align.Stretch, Align.Centre),
            Children =
            [
                Station("Map1.Machine.Recipes", "Map1.Machine.LoadHint", recipes),
                Tray("Map1.Machine.Loaded", "Map1.Machine.LoadedEmptyHint", Loaded, out screen.activeInputContainer),
                CentredColumn(Theme.Gap, arrow, run).Growing(),
                result,
            ],
        };
        // The description label is stored in the screen while it is passed on as an argument. The
        // frame gets no title or icon of its own here; its elements for them go to the screen
        // next, before RunBy.
        var frame = new ScreenFrame(name, "", null, 1600, screen.descriptionText = Body().Centred(), line);
        (screen.titleText, screen.iconImage) = (frame.TitleText, frame.IconImage);
        return frame.RunBy(screen, popup);
    }

    private static Panel Station(string heading, string hint, Element content) =>
        Station(heading, Caption(hint).Centred().OneLine(), content);

    /// <summary>
    /// Takes the hint as a Label, so that Tray can keep hold of the one it places.
    /// </summary>
    private static Panel Station(string heading, Label hint, Element content) =>
        Well(Heading(heading).Centred().OneLine(), content, Spacer(), hint);

    /// <summary>A station of cards that can be taken out, whose line says so only while there are some.</summary>
    private static Panel Tray(string heading, string emptyHint, Template card, out CardGrid cards)
    {
        var tray = Cards.Grid(2, new(160, 160), card, out cards, leastCells: 4);
        var hint = Caption("Map1.Machine.TakeHint").Centred().OneLine();
        // The grid's hint and the station must share this one label. With a second one, the grid
        // would change a line that isn't on the screen.
        cards.hint = new GridHint(hint, emptyHint);
        return Station(heading, hint, tray);
    }

    private static Picture Arrow(Color color) => Icon("arrow-solid", 170).Tinted(color).Set(it => it.Mirrors = true);

    private static Element Battery(BatteryRechargerUI screen)
    {
        // Starts at FillAmount 0, an empty battery, and comes before the icon and the text in the
        // list of children.
        screen.batteryFillImage = new Panel
        {
            Anchor = Anchor.Fill,
            Radius = 16,
            Color = Theme.Green.Shaded(1.35f),
            BottomColor = Theme.Green,
            FillMode = FillMode.Upward,
            FillAmount = 0,
        };
        screen.batteryText = Figure("", 50).OnWorld();
        return CentredColumn(
            0,
            new Panel
            {
                Size = new(84, 24),
                Radius = 8,
                Color = Theme.FadedInk,
            },
            new Panel
            {
                Size = new(220, 380),
                Radius = 28,
                Padding = 14,
                Color = Theme.Ink,
                Shadow = 8,
                Children = [screen.batteryFillImage, CentredColumn(8, Icon("energy", 110), screen.batteryText)],
            }
        );
    }
}
