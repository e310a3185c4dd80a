namespace Tarnwick.Playtest;

/// <summary>For pictures and measurements, which want the valley and not its start screen.</summary>
public static class QuickStart
{
    /// <summary>Installs the game and begins a new one.</summary>
    public static void Install(Engine engine)
    {
        TarnwickGame.InstallInMap(engine);
        engine.Step(0);
        BeginGame(engine);
    }

    /// <summary>Begins a new game in the loaded map, with every tutorial card already seen.</summary>
    public static void BeginGame(Engine engine)
    {
        foreach (var index in BannerCardsManager.Instance!.cards.Keys)
            engine.Preferences.Set(TutorialTrigger.PreferenceKey(index), 1);
        GameManager.Instance!.StartNewGameFromStartPoint();
    }
}
