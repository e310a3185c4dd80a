/*
 * Builds the main menu's canvas and hands its widgets to the components that drive them. Build
 * makes the start button, the corner buttons and the column, while ValleyCard makes the map card
 * and returns its MapCard, whose button Build then sets in that column. The LoadingUI comes in as
 * a parameter because it lives on a canvas of its own, so that canvas has to be built before this
 * one.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The main menu: the title, the start button and the valley's card, down the side of the view of the camp.</summary>
public static class MenuScreen
{
    public static Canvas Build(LoadingUI loading)
    {
        var start = TextButton("start game", "UI.Menu.Start", "play", Theme.Orange.Shaded(0.94f), Key.Enter)
            .Sized(520, 108);
        // TextButton makes its label itself, so the label has to be looked up beneath the button's
        // element before its size can be changed.
        start.Owner.RequireBelow<Label>().FontSize = 40;
        var card = ValleyCard();
        var column = CentredColumn(
            0,
            new Picture { Icon = "title", Size = new(760, 280) },
            Heading("UI.Menu.Tagline").OneLine().OnWorld(),
            start.Set(it => it.Margin = new(0, 44, 0, 32)),
            card.mapCardButton
        );
        // This button gets no handler here: it goes to SettingsScreen.Build as the opener, and
        // SettingsUI receives it as settingsButton.
        var settings = HudButton("settings", "settings", Key.Escape);
        var quit = HudButton("quit", "power", Key.None);
        quit.Clicked = () => Engine.Current.WantsToClose = true;

        // The camp stands on the right of the picture, so the menu keeps to the left in either language.
        var panel = Sheet("Menu panel", column.At(Anchor.Left, 50, 10), Corner(settings, quit))
            .With(new HiddenUnderScreens());
        var menu = new MainMenu
        {
            mainMenuGO = panel,
            LoadingGO = loading,
            startGameButton = start,
        };
        // The settings sheet is a sibling of the panel, not its child, so switching the panel off
        // leaves the settings standing. MainMenu sits on the canvas for the same reason.
        return new Canvas { Children = [panel, SettingsScreen.Build(settings, inMap: false)] }.With(
            menu,
            new MapCardContainer { mapCards = [card] }
        );
    }

    private static MapCard ValleyCard()
    {
        // Three separate pictures, since an element can stand in one place. They start switched
        // off, as do the trophy and the padlock, until something switches them on through the
        // MapCard.
        Picture[] stars = [Icon("star", 48).Off(), Icon("star", 48).Off(), Icon("star", 48).Off()];
        // The order matters, for the MapCard below takes the icons by index: rewards[0] is the
        // cash and rewards[4] the van. A prize put in the middle would shift the ones after it
        // into the wrong fields.
        string[] prizes = ["cash", "energy", "scrap", "chain-saw", "van-roamer"];
        var rewards = Array.ConvertAll(prizes, prize => Icon(prize, 38));
        var picture = new Picture { Icon = "valley-poster", Size = new(484, 242) }.Holding(
            RowOf(2, stars).At(Anchor.TopLeft, 10, -10),
            Icon("trophy", 64).At(Anchor.TopRight, -10, -10).Off().As(out var trophy),
            Icon("lock", 96).Off().As(out var padlock)
        );
        var button = CardButton(
                "map card",
                picture,
                RowOf(10, Heading("UI.LoadGame.Title").OneLine().Growing(), Figure().As(out var percentage)),
                RowOf(4, [Caption("UI.Menu.RewardsIncluded").OneLine().Growing().As(out var rewardText), .. rewards])
            )
            .Sized(520)
            .Padded(new(18, 18, 18, 22))
            .Set(it => it.Layout = new Column(8));
        // The MapCard is added to the button's own element, and Add hands it back, so the caller
        // gets both the component and, through mapCardButton, the thing to lay out.
        return button.Owner.Add(
            new MapCard
            {
                mapName = "Wayfen",
                mapSceneName = MainMenu.FirstMap,
                mapCardButton = button,
                star1 = stars[0],
                star2 = stars[1],
                star3 = stars[2],
                completion_percentage = percentage,
                rewardText = rewardText,
                lockGO = padlock,
                trophyGO = trophy,
                rewardsCashGO = rewards[0],
                rewardsEnergyGO = rewards[1],
                rewardsScrapMetalGO = rewards[2],
                rewardsToolGO = rewards[3],
                rewardsVehicleGO = rewards[4],
            }
        );
    }
}
