namespace Tarnwick.Platform.Ui;

/// <summary>Tells the layout how much room a text takes.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(TextRequest request);
}

/// <summary>Stands in where there are no fonts, by giving every letter the same width.</summary>
internal sealed class RoughTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(TextRequest request)
    {
        var (widest, lines) = (0f, 0);
        foreach (var paragraph in string.Concat(request.Runs().Select(run => run.Text)).Split('\n'))
        {
            var width = paragraph.Length * request.FontSize * 0.54f;
            widest = Math.Max(widest, Math.Min(width, request.Width));
            lines += Math.Max(1, (int)MathF.Ceiling(width / request.Width));
        }
        return new Vector2(widest, lines * request.FontSize * 1.25f);
    }
}
