namespace Tarnwick.Platform.Ui;

/// <summary>
/// A rectangle of the interface, in canvas units with Y up. It makes its own scene object, so a whole screen is one
/// nested initialiser. It is also a group: its alpha and its interactability reach everything under it.
/// </summary>
public class Element : Component
{
    public Element() => new SceneObject(GetType().Name).Add(this);

    public string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool IsOn
    {
        get => Owner.IsOn;
        set => Owner.IsOn = value;
    }

    public IEnumerable<SceneObject> Children
    {
        init
        {
            foreach (var child in value)
                Owner.Add(child);
        }
    }

    /// <summary>Further components for this element's object.</summary>
    public IEnumerable<Component> Components
    {
        init
        {
            foreach (var component in value)
                Owner.Add(component);
        }
    }

    /// <summary>Where in its parent the element hangs, unless the parent has a layout.</summary>
    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The offset from the anchor, or from the place a layout gives. It is the object's local position.</summary>
    public Vector2 Position
    {
        get => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The point about which it scales and turns, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Degrees anticlockwise. It is the object's local rotation about Z.</summary>
    public float Rotation
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(Owner.LocalRotation.Z, Owner.LocalRotation.W));
        set => Owner.LocalRotation = Quaternion.Euler(0, 0, value);
    }

    /// <summary>0 fits the content, or stretches where the anchor or the parent's layout says so.</summary>
    public float Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public float Height { get; set; }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    public Vector2 MinSize { get; set; }
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Its share of the room left over in a row or a column.</summary>
    public float Grow { get; set; }

    /// <summary>Room kept free outside it.</summary>
    public Edges Margin { get; set; }

    /// <summary>Room kept free between its edge and its content.</summary>
    public Edges Padding { get; set; }

    /// <summary>How the children are placed; without one each hangs at its own anchor.</summary>
    public Layout? Layout { get; set; }

    /// <summary>Hangs at its anchor on the parent's outer edge, and takes no room there.</summary>
    public bool Floats { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Switched off, the controls at and under this element look disabled and do nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Keeps the pointer from what is drawn behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The size the last layout gave it.</summary>
    public Vector2 LaidOutSize { get; private set; }

    /// <summary>From its own units, starting at its bottom left, to screen pixels.</summary>
    public Matrix3x2 ToScreen { get; private set; }

    /// <summary>The part of the screen in which it can be seen.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Its alpha with that of everything above it.</summary>
    public float Opacity { get; private set; }

    public Rect ScreenRect => Rect.Around(LaidOutSize, ToScreen);

    /// <summary>Active and interactable, as is everything above it.</summary>
    public bool AcceptsInput => IsRunning && IsInteractable && (Above?.AcceptsInput ?? true);

    internal Element? Above { get; private set; }
    internal Vector2 Wanted { get; private set; }
    internal Rect Slot { get; set; }
    internal int DrawIndex { get; private set; }

    protected static UserInterface Ui => Engine.Current.Ui;

    protected internal virtual bool IsShown => true;
    protected virtual float OwnOpacity => Alpha;
    protected virtual Vector2 Nudge => Vector2.Zero;
    protected virtual bool ClipsChildren => false;

    /// <summary>The children that take room, as of the last layout.</summary>
    private protected List<Element> Flow { get; } = [];

    private List<Element> ShownChildren { get; } = [];

    public static implicit operator SceneObject(Element element) => element.Owner;

    public T Add<T>(T child)
        where T : Element
    {
        Owner.Add(child.Owner);
        return child;
    }

    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screen, toLocal) : new Vector2(-1);

    public bool Contains(Vector2 screen) =>
        Clip.Contains(screen) && new Rect(Vector2.Zero, LaidOutSize).Contains(ScreenToLocal(screen));

    /// <summary>Works out <see cref="Wanted"/>, margins included, for at most <paramref name="room"/> of width.</summary>
    internal Vector2 Measure(float room)
    {
        ShownChildren.Clear();
        Flow.Clear();
        Gather(Owner);

        var width = Width > 0 ? Width : Math.Min(room - Margin.Total.X, MaxWidth);
        var content = MeasureContent(width - Padding.Total.X) + Padding.Total;
        var size = new Vector2(Width > 0 ? Width : Math.Min(content.X, width), Height > 0 ? Height : content.Y);
        foreach (var child in ShownChildren)
        {
            if (child.Floats)
                child.Measure(child.Anchor.StretchesAcross ? width : float.PositiveInfinity);
        }
        return Wanted = Vector2.Max(size, MinSize) + Margin.Total;
    }

    /// <summary>Takes its <see cref="Slot"/> in the parent, places its children, and lists them all for drawing.</summary>
    internal void Arrange(in Matrix3x2 parentToScreen, Rect clip, List<Element> drawOrder)
    {
        var place = Slot.Inset(Margin);
        var pivot = place.Size * Pivot;
        var own = Matrix3x2.CreateScale(Owner.LocalScale.X, Owner.LocalScale.Y, pivot);
        if (!Owner.LocalRotation.IsIdentity)
            own *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
        own.Translation += place.Min + Position + Nudge;

        LaidOutSize = place.Size;
        ToScreen = own * parentToScreen;
        Clip = clip;
        Opacity = OwnOpacity * (Above?.Opacity ?? 1);
        DrawIndex = drawOrder.Count;
        drawOrder.Add(this);

        var whole = new Rect(Vector2.Zero, place.Size);
        ArrangeContent(whole.Inset(Padding));
        if (ClipsChildren)
            clip = clip.Overlap(ScreenRect);
        foreach (var child in ShownChildren)
        {
            if (child.Floats)
                child.HangIn(whole);
            child.Arrange(ToScreen, clip, drawOrder);
        }
    }

    protected virtual Vector2 MeasureContent(float room)
    {
        if (Layout is not null)
            return Layout.Measure(Flow, room);
        var size = Vector2.Zero;
        foreach (var child in Flow)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        if (Layout is not null)
        {
            Layout.Arrange(Flow, area, Layout.Mirrors && Ui.IsRightToLeft);
            return;
        }
        foreach (var child in Flow)
            child.HangIn(area);
    }

    protected internal virtual void OnPointerDown(Touch touch) { }

    protected internal virtual void OnPointerDrag(Touch touch) { }

    protected internal virtual void OnPointerUp(Touch touch) { }

    private void HangIn(Rect area) => Slot = Anchor.Place(Wanted, area, Ui.IsRightToLeft);

    // Plain objects between elements are looked through.
    private void Gather(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsOn)
                continue;
            if (child.Components.Count == 0 || child.Components[0] is not Element element)
            {
                Gather(child);
            }
            else if (element.IsEnabled && element.IsShown)
            {
                element.Above = this;
                ShownChildren.Add(element);
                if (!element.Floats)
                    Flow.Add(element);
            }
        }
    }
}
