namespace Tarnwick.Content;

/// <summary>Puts the whole game into an engine. The program, the scripted player and the tests all start here.</summary>
public static class TarnwickGame
{
    public static void Install(Engine engine)
    {
        CollisionRules.Apply(engine.Physics.Layers);
        engine.Localization.Table = LocalTable.Texts;
        var story = new Storybook();
        engine.Scenes.Register(ValleyScene.Name, root => ValleyScene.Build(root, story));
        engine.Scenes.Load(ValleyScene.Name);
    }
}
