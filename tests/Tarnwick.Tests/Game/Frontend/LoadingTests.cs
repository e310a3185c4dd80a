/*
 * Takes the menu through its loading screen into a map whose building the test controls: empty, or
 * blocked until an event is set. Install puts the save controller, the menu and the loading cover
 * on the engine's root, registers the map and steps one frame. The tests then follow the bar, the
 * change of scene and what the map card shows.
 */
namespace Tarnwick.Tests;

/// <summary>The menu's panel and its loading screen, with an empty map to go to.</summary>
public sealed class LoadingTests : EngineTest
{
    private const string Relax = "LOADING...TAKING LONGER THAN USUAL? RELAX...";

    [Fact]
    public void The_bar_takes_its_time_and_then_fades_out_over_the_new_scene()
    {
        var loading = Install(Engine, _ => { });
        loading.loadingTimer = 3;
        Engine.Click("start game");
        Seconds(1.48f);
        Assert.Contains("LOADING...50%", Engine.TextsShown());
        Assert.Null(Engine.Ui.FindButton("map card"));

        // The map was ready long before the bar was full, so at no frame does the screen ask for patience.
        for (var frame = 0; frame < 1.7f / Clock.Step; frame++)
        {
            Frames();
            Assert.DoesNotContain(Relax, Engine.TextsShown());
        }
        // 1.48 + 1.7 gives 3.18 seconds, just past the 3 of the timer, so the map is already the
        // root while the full bar still covers it.
        Assert.Equal(MainMenu.FirstMap, Root.Name);
        Assert.Contains("LOADING...100%", Engine.TextsShown());
        Assert.False(Engine.Ui.HasModal);

        Seconds(1);
        Assert.Empty(Engine.Scenes.FindAll<Canvas>());
    }

    [Fact]
    public void Frames_go_on_with_a_full_bar_while_a_slow_map_is_built()
    {
        // Declared before the engine and so disposed after it, since using variables are disposed
        // in reverse order.
        using var built = new ManualResetEventSlim();
        using var engine = new Engine(new EngineOptions { RealTime = true, ThrowFaults = true });
        // The map must be built away from the stepping thread: a Step that ran this wait itself
        // would never return, as the event is set further down.
        Install(engine, _ => built.Wait());
        engine.Click("map card");
        for (var i = 0; i < 50; i++)
            engine.Step(0.1f);
        Assert.Contains(Relax, engine.TextsShown());

        built.Set();
        Assert.True(SpinWait.SpinUntil(HasSwitched, TimeSpan.FromSeconds(60)));

        // Each poll also steps the engine, because the change of scene comes about in a step and
        // idle waiting would not bring it.
        bool HasSwitched()
        {
            engine.Step(Clock.Step);
            return engine.Scenes.Root.Name == MainMenu.FirstMap;
        }
    }

    [Fact]
    public void A_card_without_a_scene_runs_the_bar_and_comes_back_to_the_menu()
    {
        Install(Engine, _ => { });
        Engine.Scenes.Find<MapCard>()!.mapSceneName = "";
        Engine.Click("map card");
        Seconds(3);

        // That this button can be clicked shows the menu is back in use after the bar ran for
        // nothing.
        Engine.Click("start game");
        Seconds(2);
        Assert.Equal(MainMenu.FirstMap, Root.Name);
    }

    [Fact]
    public void A_card_shows_the_first_stored_record_of_its_map()
    {
        // The card belongs to map 0, the index of the last two records. The first of those must
        // win; the other would light the third star.
        MapContainer[] maps =
        [
            new() { mapIndex = 1 },
            new()
            {
                stars = 2,
                completed = true,
                locked = false,
                completionPercentage = 37,
                cashReward = true,
            },
            new() { stars = 3 },
        ];
        Engine.Saves.Write(SaveController.GAMEPLAYUNLOCKED, new GamePlayUnlockedContainer { ArcadeMaps = [.. maps] });
        Install(Engine, _ => { });

        var card = Engine.Scenes.Find<MapCard>()!;
        Assert.Equal(
            (true, false, true, false),
            (card.star2.IsOn, card.star3.IsOn, card.trophyGO.IsOn, card.lockGO.IsOn)
        );
        Assert.Equal(("37%", "Rewards Granted"), (card.completion_percentage.Text, card.rewardText.Text));
        // The record grants the cash but not the tool, so the cash picture is opaque and the
        // tool's stays at 100 of 255.
        Assert.Equal((1, 100 / 255f), (card.rewardsCashGO!.Color.A, card.rewardsToolGO!.Color.A));
    }

    private static LoadingUI Install(Engine engine, Action<SceneObject> buildMap)
    {
        engine.Localization.Table = LocalTable.Texts;
        engine.Scenes.Register(MainMenu.FirstMap, buildMap);
        var cover = LoadingScreen.Build(out var loading);
        engine.Scenes.Root.Add(Managers.Host(new SaveController()));
        engine.Scenes.Root.Add(MenuScreen.Build(loading).Owner);
        engine.Scenes.Root.Add(cover.Owner);
        engine.Step(Clock.Step);
        return loading;
    }
}
