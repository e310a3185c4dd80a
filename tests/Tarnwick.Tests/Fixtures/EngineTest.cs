namespace Tarnwick.Tests;

/// <summary>Gives each test an empty engine of its own, in which a fault or a logged error fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Engine = new Engine(new EngineOptions { ThrowFaults = true });
        CollisionRules.Apply(Engine.Physics.Layers);
        Engine.Localization.Table = LocalTable.Texts;
        Engine.Journal.Written += (level, text) => Logged.Add((level, text));
    }

    protected Engine Engine { get; }
    protected SceneObject Root => Engine.Scenes.Root;
    protected List<(LogLevel Level, string Text)> Logged { get; } = [];

    /// <summary>Set by a test that means to cause an error.</summary>
    protected bool ExpectsErrors { get; set; }

    public virtual void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
        if (!ExpectsErrors)
            Assert.DoesNotContain(Logged, line => line.Level == LogLevel.Error);
    }

    /// <summary>Puts a component into the scene, on an object of its own.</summary>
    protected T Spawn<T>(T component)
        where T : Component
    {
        Root.Add(new SceneObject(typeof(T).Name) { Components = [component] });
        return component;
    }

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.Step(Clock.Step);
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.Step));
}
