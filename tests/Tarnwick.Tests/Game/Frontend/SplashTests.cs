/*
 * Ends a game on a map holding little more than its managers and the splash canvas, and checks the
 * splash, the modal state and the clock. The constructor registers a bare main menu and that map,
 * loads the map and lets two frames pass before a test reads GameManager.Instance. Tests then go
 * through End, or call EndGame themselves to act before the splash has settled.
 */
namespace Tarnwick.Tests;

/// <summary>The ends of a game, over an empty map.</summary>
public sealed class SplashTests : EngineTest
{
    public SplashTests()
    {
        Engine.Scenes.Register(GameManager.MainMenuScene, _ => { });
        Engine.Scenes.Register(
            MainMenu.FirstMap,
            root =>
                root.With(new ScoreManager(), new GameManager())
                    .Add(new Canvas { Children = [SplashScreens.Build()] }.Owner)
        );
        Engine.Scenes.Load(MainMenu.FirstMap);
        Frames(2);
    }

    [Theory]
    [InlineData(EndGameReason.GameCompleted, "You reached the summit", true)]
    [InlineData(EndGameReason.VehicleDamage, "The van is a wreck", true)]
    [InlineData(EndGameReason.PlayerDeath, "You can go no further", false)]
    public void A_splash_stops_play_and_only_death_cannot_be_waved_away(EndGameReason reason, string title, bool goesOn)
    {
        End(reason);
        Assert.Contains(title, Engine.TextsShown());
        Assert.True(Engine.Clock.IsStopped);

        Engine.Tap(Key.Escape);
        // For a reason that goes on, both are expected false: the splash is gone and time runs.
        // For death Escape changes nothing, so both stay true.
        Assert.Equal((!goesOn, !goesOn), (Engine.Ui.HasModal, Engine.Clock.IsStopped));
    }

    [Fact]
    public void A_splash_put_away_while_it_fades_in_does_not_stop_time_afterwards()
    {
        ScoreManager.Instance!.AddScore(ScoreRewardReason.InventoryCollected);
        GameManager.Instance!.EndGame(EndGameReason.GameCompleted);
        // Five frames stand in for End's 1.5 seconds, so the click comes while the splash is still
        // fading in.
        Frames(5);
        Assert.Equal(["1", "4", "100%"], Engine.TextsShown().Where(text => char.IsDigit(text[0])));

        Engine.Click(SplashScreens.CarryOnButton);
        // Two seconds outlast the fade, so a fade that still stopped the clock at its end would
        // show here.
        Seconds(2);
        Assert.Equal((false, false), (Engine.Ui.HasModal, Engine.Clock.IsStopped));
    }

    [Theory]
    [InlineData(EndGameReason.PlayerDeath, "restart", MainMenu.FirstMap)]
    [InlineData(EndGameReason.PlayerDeath, "main menu", GameManager.MainMenuScene)]
    [InlineData(EndGameReason.GameCompleted, "main menu", GameManager.MainMenuScene)]
    public void The_ways_out_take_a_finger_and_lead_to_a_fresh_scene_with_time_running(
        EndGameReason reason,
        string button,
        string scene
    )
    {
        Engine.Input.ForceTouchMode = true;
        End(reason);
        Engine.Click(button);
        Seconds(4.2f);
        Assert.Equal((scene, false, false), (Root.Name, Engine.Ui.HasModal, Engine.Clock.IsStopped));
    }

    private void End(EndGameReason reason)
    {
        GameManager.Instance!.EndGame(reason);
        Seconds(1.5f);
    }
}
