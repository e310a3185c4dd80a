namespace Tarnwick.Tests;

/// <summary>Screens opened over one another in the map: which is on top, and when time runs again.</summary>
public sealed class ScreenStackTests : GameTest
{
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
            stillStopped.Add(Engine.Clock.IsStopped);
        }

        Assert.Equal([true, true, false], stillStopped);
        Assert.False(Engine.Ui.HasModal);
    }
}
