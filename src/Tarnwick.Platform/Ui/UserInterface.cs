namespace Tarnwick.Platform.Ui;

/// <summary>The canvases of a running world: it lays them out, and hands them the pointer and the keys.</summary>
public sealed class UserInterface
{
    private readonly Engine engine;
    private readonly List<Element> drawOrder = [];
    private readonly PointerRouter pointers;
    private readonly KeyRouter keys;

    internal UserInterface(Engine engine)
    {
        this.engine = engine;
        pointers = new PointerRouter(this);
        keys = new KeyRouter(this);
    }

    /// <summary>Set by whoever has fonts, before the first frame.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new RoughTextMeasurer();

    /// <summary>Every element that the last layout showed, back to front.</summary>
    public IReadOnlyList<Element> DrawOrder => drawOrder;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            var fit = engine.Display.Size / Canvas.ReferenceSize;
            return Math.Max(0.01f, Math.Min(fit.X, fit.Y));
        }
    }

    public bool IsRightToLeft => engine.Localization.IsRightToLeft;

    /// <summary>A screen is up, so the pointer is free and nothing reaches the world.</summary>
    public bool HasModal => Modals.Count > 0;

    public Modal? TopModal
    {
        get
        {
            Modal? top = null;
            foreach (var modal in Modals)
            {
                if (top is null || FirstDrawIndex(modal) >= FirstDrawIndex(top))
                    top = modal;
            }
            return top;
        }
    }

    /// <summary>What the free mouse pointer is over.</summary>
    public Element? Hovered { get; internal set; }

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Focused { get; internal set; }

    internal List<Canvas> Canvases { get; } = [];
    internal List<Modal> Modals { get; } = [];

    /// <summary>The element that a press at this screen position would land on.</summary>
    public Element? ElementAt(Vector2 screen)
    {
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            if (drawOrder[i] is { BlocksPointer: true } element && element.Contains(screen) && IsReachable(element))
                return element;
        }
        return null;
    }

    /// <summary>The frontmost button of that name that a player could press now; aim at its screen rectangle's centre.</summary>
    public Button? FindButton(string name)
    {
        for (var i = drawOrder.Count - 1; i >= 0; i--)
        {
            if (drawOrder[i] is Button button && button.Name == name && CanBeUsed(button))
            {
                if (ElementAt(button.ScreenRect.Centre) == button)
                    return button;
            }
        }
        return null;
    }

    internal bool CanBeUsed(Element element) => element.AcceptsInput && IsReachable(element);

    internal void RouteInput()
    {
        pointers.Route(engine.Input);
        keys.Route(engine.Input);
    }

    /// <summary>Happens at the end of every frame; call it to see the effect of a change sooner.</summary>
    public void LayOut()
    {
        drawOrder.Clear();
        var (screen, scale) = (new Rect(Vector2.Zero, engine.Display.Size), Scale);
        foreach (var canvas in Canvases)
        {
            canvas.Slot = new Rect(Vector2.Zero, screen.Size / scale);
            canvas.Measure(canvas.Slot.Size.X);
            canvas.Arrange(Matrix3x2.CreateScale(scale), screen, drawOrder);
        }
    }

    private bool IsReachable(Element element) =>
        element.IsRunning
        && IsDrawn(element)
        && (TopModal is not { } top || element.DrawIndex >= FirstDrawIndex(top))
        && element.Owner.GetAbove<Modal>() is not { IsEnabled: false };

    private bool IsDrawn(Element element) =>
        element.DrawIndex < drawOrder.Count && drawOrder[element.DrawIndex] == element;

    // A screen that opened since the last layout is in front of everything.
    private int FirstDrawIndex(Modal modal) =>
        modal.Owner.GetBelow<Element>() is { } root && IsDrawn(root) ? root.DrawIndex : int.MaxValue;
}
