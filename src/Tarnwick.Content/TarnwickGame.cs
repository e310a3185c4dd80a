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
        Action? onceUp = engine.Options.RealTime ? () => rehearsal ??= Rehearsal.Begin() : null;
        engine.Scenes.Register(GameManager.MainMenuScene, root => MenuScene.Build(root, onceUp));
        engine.Scenes.Register(MainMenu.FirstMap, root => ValleyScene.Build(root, story));
        engine.Scenes.Load(firstScene);
    }
}
