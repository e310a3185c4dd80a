using Tarnwick.Desktop.Interface;
using Tarnwick.Desktop.Rendering;

namespace Tarnwick.Desktop;

/// <summary>Puts an engine's picture together in a window: the world, and the interface over it.</summary>
public sealed class Presenter(GameWindow window) : IDisposable
{
    private readonly InterfacePainter painter = new(GameWindow.FindGlFunction);

    public WorldRenderer World { get; } = new(window.Gl);

    /// <summary>Tells the engine how large the window is. Call it ahead of a step, which lays the interface out.</summary>
    public void Fit(Engine engine)
    {
        // A window with no area, as while minimised, keeps the last size that could be drawn at.
        var (width, height) = window.Size;
        if (width > 0 && height > 0)
            engine.Display.Size = new Vector2(width, height);
        engine.Ui.TextMeasurer = painter.Text;
    }

    public void Draw(Engine engine)
    {
        World.Draw(engine);
        Paint(engine);
    }

    /// <summary>Paints only the interface, over whatever the window holds.</summary>
    public void Paint(Engine engine) => painter.Paint(engine);

    public void Dispose() => painter.Dispose();
}
