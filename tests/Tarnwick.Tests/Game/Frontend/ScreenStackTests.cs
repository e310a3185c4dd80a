/*
 * Opens screens in the running map and checks two rules: nothing of play may be drawn over an open
 * screen, and time stays stopped until the last screen that stops it has closed. The first test
 * puts up messages and the sleep transition, opens one screen by name and inspects the draw order.
 * The second stacks three screens and closes them one by one.
 */
namespace Tarnwick.Tests;

/// <summary>Screens opened over one another in the map: which is on top, and when time runs again.</summary>
public sealed class ScreenStackTests : GameTest
{
    [Theory]
    [InlineData("settings")]
    [InlineData("store")]
    [InlineData("bag")]
    [InlineData("journal")]
    [InlineData("build menu")]
    [InlineData("card")]
    [InlineData("rating")]
    [InlineData("advert")]
    public void Nothing_of_play_is_drawn_over_a_screen_opened_over_it(string screen)
    {
        // Keeps the bot from closing the cards that the test needs to stay open.
        Bot.ClosesCards = false;
        Bot.Frames();
        PutUpEverythingOfPlay();
        Open(screen);

        var top = Engine.Ui.TopModal ?? throw new InvalidOperationException($"The {screen} did not open.");
        var root = top.Owner.Require<Element>();
        // Later elements are drawn over earlier ones, so whatever follows the screen's root lies
        // above it. The screen's own parts are left out, as are graphics too faint to see, with an
        // opacity of 0.002 or less.
        var over = Engine
            .Ui.DrawOrder.SkipWhile(element => element != root)
            .Where(element => element is Graphic { Opacity: > 0.002f } && !IsWithin(element.Owner, top.Owner))
            .Select(element => element.Owner.Path);
        Assert.Empty(over);
    }

    [Fact]
    public void Time_runs_again_only_when_the_last_screen_that_stops_it_closes()
    {
        Bot.ClosesCards = false;
        Bot.Frames();
        Bot.Click("store");
        Engine.Scenes.Find<SettingsUI>()!.Show();
        var cards = BannerCardsManager.Instance!;
        cards.ShowTutorial(cards.cards.Keys.Min());
        Bot.Frames(2);

        var stillStopped = new List<bool>();
        for (var open = 3; open > 0; open--)
        {
            Assert.True(Engine.Ui.HasModal);
            Bot.PressKey(Key.Escape);
            // Noted after each Escape: store, settings and card are open, so the clock may start
            // with the third press and not before.
            stillStopped.Add(Engine.Clock.IsStopped);
        }

        Assert.Equal([true, true, false], stillStopped);
        Assert.False(Engine.Ui.HasModal);
    }

    /// <summary>
    /// Has to run before the screen opens, because the test is about things of play that are
    /// already showing at that moment.
    /// </summary>
    private void PutUpEverythingOfPlay()
    {
        var messages = MessageManager.Instance!;
        messages.ShowPositiveText("+2 Fruit");
        messages.ShowNegativeText("-1 Wood");
        messages.ShowWarningText("Not enough energy");
        messages.ShowNotificationText("Map1.Checkpoint.Saved");
        Engine.Scenes.Find<DayNightChangeUI>()!.ShowSleepTransition(2);
        Bot.Seconds(1.2f);
    }

    /// <summary>
    /// Each screen is opened by its own route: a button, a direct Show, a card or an advert. A name
    /// without a case opens nothing, and the test then throws for want of a top screen.
    /// </summary>
    private void Open(string screen)
    {
        var cards = BannerCardsManager.Instance!;
        switch (screen)
        {
            case "settings" or "store" or "bag":
                Bot.Click(screen);
                break;
            case "journal":
                Bot.Click("objectives");
                break;
            case "build menu":
                Engine.Scenes.Find<TableMachineItemBuildUI>()!.Show();
                break;
            case "card":
                // Whichever card it is does not matter here, so the lowest index present is taken.
                cards.ShowTutorial(cards.cards.Keys.Min());
                break;
            case "rating":
                cards.ShowTutorial(BannerCardsManager.RateUsIndex);
                break;
            case "advert":
                AdsManager.Instance!.ShowRewardedAd(() => { });
                break;
        }
        Bot.Seconds(0.5f);
    }

    /// <summary>
    /// Climbs the parents starting with the object itself, so the screen counts as within itself; a
    /// null thing or a climb past the root gives false.
    /// </summary>
    private static bool IsWithin(SceneObject? thing, SceneObject screen)
    {
        for (; thing is not null; thing = thing.Parent)
        {
            if (thing == screen)
                return true;
        }
        return false;
    }
}
