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
        var valley = new ValleyBuilder();
        Action? onceUp = engine.Options.RealTime ? valley.Rehearse : null;
        engine.Scenes.Register(GameManager.MainMenuScene, root => MenuScene.Build(root, onceUp));
        engine.Scenes.Register(MainMenu.FirstMap, valley.Build);
        engine.Scenes.Load(firstScene);
    }

    /// <summary>Meshes are made only once, so a map built and thrown away during the menu leaves little to load.</summary>
    private sealed class ValleyBuilder
    {
        private readonly Storybook story = new();
        private readonly Lock building = new();
        private bool hasBuilt;

        public void Build(SceneObject root)
        {
            lock (building)
            {
                ValleyScene.Build(root, story);
                hasBuilt = true;
            }
        }

        public void Rehearse() =>
            Task.Run(() =>
            {
                lock (building)
                {
                    if (!hasBuilt)
                        Build(new SceneObject());
                }
            });
    }
}
