namespace Tarnwick.Platform.Ui;

/// <summary>A panel that can be clicked or held, by a pointer or by its key.</summary>
public class Button : Panel
{
    private int holders;

    public Button() => BlocksPointer = true;

    /// <summary>Assign to replace what a click does, or add to it. A shortcut clicks as its key goes down.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Called with true on a press and with false when it ends, however it ends.</summary>
    public Action<bool>? Held { get; set; }

    public Key Shortcut { get; set; }

    /// <summary>Works it as <see cref="Shortcut"/> does, but is not shown.</summary>
    public Key SecondShortcut { get; set; }

    /// <summary>The border's colour under the pointer, for a button too pale or too small to show by lighting up.</summary>
    public Color? HoverRim { get; set; }

    public bool IsPressed => holders > 0;

    public override PanelLook Look
    {
        get
        {
            var look = base.Look;
            if (!AcceptsInput)
                return look with { Top = Greyed(look.Top), Bottom = Greyed(look.Bottom), Shadow = 0 };
            if (HoverRim is { } rim && (IsHovered || IsPressed))
                look = look with { Border = new(look.Border.Width + 2, rim) };
            if (IsPressed)
                return look with { Top = look.Bottom.Shaded(0.9f), Bottom = look.Bottom.Shaded(0.94f), Lip = 0 };
            return IsHovered ? look with { Top = Lit(look.Top), Bottom = Lit(look.Bottom) } : look;
        }
    }

    protected override float OwnOpacity => IsInteractable ? Alpha : Alpha * 0.72f;

    protected override Vector2 Nudge =>
        new(
            0,
            IsPressed ? -3
                : IsHovered && IsInteractable ? 2
                : 0
        );

    private bool IsHovered => Ui.Hovered == this;

    internal void Press()
    {
        if (holders++ == 0)
            Held?.Invoke(true);
    }

    internal void Release()
    {
        if (--holders == 0)
            Held?.Invoke(false);
    }

    protected internal virtual void Click() => Clicked?.Invoke();

    protected internal override void OnPointerDown(Touch touch) => Press();

    protected internal override void OnPointerUp(Touch touch)
    {
        Release();
        if (touch.Phase == FingerPhase.Ended && AcceptsInput && Contains(touch.Position))
            Click();
    }

    private static Color Lit(Color color) => Color.Lerp(color, new Color(1, 0.96f, 0.85f, color.A), 0.22f);

    private static Color Greyed(Color color)
    {
        var grey = (color.R + color.G + color.B) / 3;
        return Color.Lerp(color, new Color(grey, grey, grey, color.A), 0.7f);
    }
}
