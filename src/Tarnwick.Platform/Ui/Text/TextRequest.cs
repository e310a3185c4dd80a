namespace Tarnwick.Platform.Ui;

/// <summary>All that decides where a text's letters fall. It wraps at <c>Width</c>, which may be infinite.</summary>
public readonly record struct TextRequest(
    string Text,
    float FontSize,
    Face Face,
    bool Bold,
    bool IsPlain,
    bool RightToLeft,
    Align Align,
    float Width
)
{
    public List<TextRun> Runs() =>
        IsPlain ? [new TextRun(Text, FontSize, Bold)] : RichText.Parse(new TextRun(Text, FontSize, Bold));
}

/// <summary>The typefaces of the interface.</summary>
public enum Face
{
    Body,
    Heading,
}
