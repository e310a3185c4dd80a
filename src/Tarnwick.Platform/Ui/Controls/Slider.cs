namespace Tarnwick.Platform.Ui;

/// <summary>A value shown as a bar, which the player can drag if it has a knob.</summary>
public sealed class Slider : Element
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Dragging moves in steps of this size; 0 is smooth.</summary>
    public float Step { get; set; }

    /// <summary>Setting it does not call <see cref="Changed"/>; only the player does.</summary>
    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set;
    }

    public Action<float>? Changed { get; set; }

    /// <summary>The child that is filled up to the value.</summary>
    public Graphic? Bar { get; init; }

    /// <summary>The child that rides on the value.</summary>
    public Element? Knob
    {
        get;
        init => (field, BlocksPointer) = (value, true);
    }

    protected override void ArrangeContent(Rect area)
    {
        var fraction = Scalar.Fraction(Min, Max, Value);
        Bar?.FillAmount = fraction;
        Knob?.Anchor = new Anchor(fraction, 0.5f).Mirrored;
        base.ArrangeContent(area);
    }

    protected internal override void OnPointerDown(Touch touch) => OnPointerDrag(touch);

    protected internal override void OnPointerDrag(Touch touch)
    {
        var end = (Knob?.LaidOutSize.X ?? 0) / 2;
        var fraction = Scalar.Fraction(end, LaidOutSize.X - end, ScreenToLocal(touch.Position).X);
        var value = float.Lerp(Min, Max, Ui.IsRightToLeft ? 1 - fraction : fraction);
        if (Step > 0)
            value = Min + MathF.Round((value - Min) / Step) * Step;
        if (value == Value)
            return;
        Value = value;
        Changed?.Invoke(Value);
    }
}
