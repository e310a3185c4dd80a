namespace Tarnwick.Platform.Ui;

/// <summary>
/// Text that wraps at the width it is given, and shrinks if it still does not fit. See <see cref="RichText"/> for
/// its tags.
/// </summary>
public class Label : Graphic
{
    private const float SmallestShare = 0.5f;

    private string text = "";
    private (TextRequest Request, Vector2 Size) natural;
    private (TextRequest Request, Vector2 Size) wrapped;
    private (TextRequest Request, Vector2 Box) fittedFor;

    /// <summary>Setting it lets go of any <see cref="TextKey"/>.</summary>
    public string Text
    {
        get => TextKey is null ? text : Engine.Current.Localization.LookUp(TextKey);
        set => (text, TextKey) = (value, null);
    }

    /// <summary>A key of the string table, which the label keeps showing in whichever language is selected.</summary>
    public string? TextKey { get; set; }

    public float FontSize { get; set; } = 30;
    public Face Face { get; set; }
    public bool Bold { get; set; }
    public bool Wraps { get; set; } = true;

    /// <summary>Shows tags as they are written: for text that players wrote.</summary>
    public bool IsPlain { get; set; }

    /// <summary>Start is where the language starts reading.</summary>
    public Align Align { get; set; }

    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>A soft edge round the letters, for text that stands straight on the world.</summary>
    public Color Halo { get; set; }

    /// <summary>What the last layout settled on drawing.</summary>
    public TextRequest Fitted { get; private set; }

    private TextRequest Request =>
        new(Text, FontSize, Face, Bold, IsPlain, Ui.IsRightToLeft, Align, float.PositiveInfinity);

    protected override Vector2 MeasureContent(float room)
    {
        base.MeasureContent(room);
        var request = Request;
        if (natural.Request != request)
            natural = (request, Ui.TextMeasurer.Measure(request));
        if (natural.Size.X <= room || !Wraps)
            return natural.Size;

        request = request with { Width = Math.Max(room, 1) };
        if (wrapped.Request != request)
            wrapped = (request, Ui.TextMeasurer.Measure(request));
        return wrapped.Size;
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        if (fittedFor == (natural.Request, area.Size))
            return;
        fittedFor = (natural.Request, area.Size);

        // The extra unit keeps rounding from pushing a last word onto a new line.
        var box = area.Size + Vector2.One;
        var request = natural.Request;
        if (Wraps && natural.Size.X > box.X)
            request = request with { Width = box.X };
        while (request.FontSize > FontSize * SmallestShare && !Fits(request, box))
            request = request with { FontSize = request.FontSize * 0.94f };
        Fitted = request;
    }

    private bool Fits(TextRequest request, Vector2 box)
    {
        var size = request == natural.Request ? natural.Size : Ui.TextMeasurer.Measure(request);
        return size.X <= box.X && size.Y <= box.Y;
    }
}
