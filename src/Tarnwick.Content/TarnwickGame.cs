namespace Tarnwick.Content;

/// <summary>Puts the whole game into an engine. The program, the scripted player and the tests all start here.</summary>
public static class TarnwickGame
{
    public static void Install(Engine engine)
    {
        CollisionRules.Apply(engine.Physics.Layers);
        engine.Localization.Table = LocalTable.Texts;
        engine.Scenes.Register(ValleyScene.Name, ValleyScene.Build);
        engine.Scenes.Load(ValleyScene.Name);
    }
}
