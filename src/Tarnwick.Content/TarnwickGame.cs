namespace Tarnwick.Content;

/// <summary>Puts the whole game into an engine. The program, the scripted player and the tests all start here.</summary>
public static class TarnwickGame
{
    /// <summary>Opens on the main menu.</summary>
    public static void Install(Engine engine) => Install(engine, GameManager.MainMenuScene);

    /// <summary>Opens on the map's save slots, for those who have no use for the menu.</summary>
    public static void InstallInMap(Engine engine) => Install(engine, MainMenu.FirstMap);

    private static void Install(Engine engine, string firstScene)
    {
        CollisionRules.Apply(engine.Physics.Layers);
        engine.Localization.Table = LocalTable.Texts;
        var story = new Storybook();
        Task? rehearsal = null;
        engine.Scenes.Register(
            GameManager.MainMenuScene,
            root =>
            {
                MenuScene.Build(root);
                // Meshes are made once, so a map built and thrown away while the menu shows leaves little to load.
                if (engine.Options.RealTime)
                    rehearsal ??= Task.Delay(700)
                        .ContinueWith(_ => ValleyScene.Build(new(), new()), TaskScheduler.Default);
            }
        );
        engine.Scenes.Register(
            MainMenu.FirstMap,
            root =>
            {
                rehearsal?.Wait();
                ValleyScene.Build(root, story);
            }
        );
        engine.Scenes.Load(firstScene);
    }
}
