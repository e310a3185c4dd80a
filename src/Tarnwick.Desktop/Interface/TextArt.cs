/*
 * Lays out styled text, tells how much room it takes and paints it into sprites. Measure and Draw
 * both go through Shape, so a sprite has the size that was measured, times its scale. Shape splits
 * a request into runs, picks direction, alignment and fonts, and notes which styles belong to
 * keys, so that Draw can paint caps behind them. Only Measure uses the stored digit sizes.
 */
using SkiaSharp;
using Topten.RichTextKit;

namespace Tarnwick.Desktop.Interface;

/// <summary>Shapes, measures and draws text, in either direction.</summary>
public sealed class TextArt : ITextMeasurer
{
    /// <summary>
    /// Colours both the rim of a cap and the letters on it, whatever ink was ordered.
    /// </summary>
    private static readonly SKColor KeyInk = new(59, 42, 30);
    private static readonly SKColor KeyTop = new(255, 246, 228);
    private static readonly SKColor KeySide = new(196, 168, 130);

    private readonly Fonts fonts = new();
    private readonly Dictionary<(TextRequest Style, char Digit), Vector2> digits = [];

    public Vector2 Measure(TextRequest request)
    {
        // A finite width may wrap the text, and empty text has no digit to take a height from, so
        // both are shaped in full. Ink has no bearing on size.
        if (request.Text is "" || float.IsFinite(request.Width) || request.Text.ContainsAnyExceptInRange('0', '9'))
            return SizeOf(Shape(request, Color.White, []));

        // Counts and distances change all the time, and shaping each new one would leave kilobytes of garbage.
        var (style, total) = (request with { Text = "" }, Vector2.Zero);
        // The key leaves the text out, so "112" shapes only a 1 and a 2, and "21" then shapes
        // nothing. Widths add up, and the height is that of one line.
        foreach (var digit in request.Text)
        {
            if (!digits.TryGetValue((style, digit), out var size))
                digits[(style, digit)] = size = SizeOf(Shape(style with { Text = $"{digit}" }, Color.White, []));
            total = new Vector2(total.X + size.X, size.Y);
        }
        return total;
    }

    internal Sprite Draw(Order order)
    {
        // Shape gives every run a style object of its own, which is how the runs of a key are told
        // from the rest.
        HashSet<IStyle> keys = [];
        var block = Shape(order.Request, order.Ink, keys);
        var options = new TextPaintOptions { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
        return Sprite.Of(SizeOf(block) * order.Scale, order.Request.FontSize * order.Scale * 0.35f, DrawOn);

        void DrawOn(SKCanvas canvas)
        {
            canvas.Scale(order.Scale);
            canvas.Translate(-block.MeasuredPadding.Left, DropToCentre(block, order.Request));
            if (order.Halo.A > 0)
            {
                var reach = 1 + order.Request.FontSize * 0.03f;
                using var spread = SKImageFilter.CreateDilate(reach, reach);
                using var shade = SKImageFilter.CreateDropShadowOnly(0, 1, reach, reach, order.Halo.ToSkia(), spread);
                using var layer = new SKPaint { ImageFilter = shade };
                // Only the halo comes out of this layer. The letters themselves are painted last,
                // over the caps, which would otherwise cover them.
                canvas.SaveLayer(layer);
                block.Paint(canvas, options);
                canvas.Restore();
            }
            foreach (var line in block.Lines)
            {
                // One key may be laid out as several runs, and grouping them by style puts a
                // single cap behind them all.
                foreach (var cap in line.Runs.Where(run => keys.Contains(run.Style)).GroupBy(run => run.Style))
                    DrawCap(
                        canvas,
                        cap.Min(run => run.XCoord),
                        cap.Max(run => run.XCoord + run.Width),
                        line.YCoord + line.BaseLine,
                        cap.Key.FontSize
                    );
            }
            block.Paint(canvas, options);
        }
    }

    private static Vector2 SizeOf(TextBlock block) => new(block.MeasuredWidth, block.MeasuredHeight);

    /// <summary>Some heading faces sit high in their line; this brings their capitals to its middle.</summary>
    private static float DropToCentre(TextBlock block, TextRequest request) =>
        request.Face == Face.Heading && block.Lines is [var first, ..]
            ? first.Height / 2 - first.BaseLine + 0.32f * request.FontSize
            : 0;

    /// <summary>A blank line only parts paragraphs, so it need not be as tall as a line of text.</summary>
    private static IEnumerable<TextRun> WithLowBlankLines(TextRun run)
    {
        // "A\n\nB" becomes "A\n", a low "\n" and "B", so no character is lost. Each run is split
        // alone, so a blank line shared between two runs keeps its full height.
        var paragraphs = run.Text.Split("\n\n");
        foreach (var paragraph in paragraphs[..^1])
        {
            yield return run with
            {
                Text = $"{paragraph}\n",
            };
            yield return run with
            {
                Text = "\n",
                FontSize = run.FontSize * 0.35f,
            };
        }
        yield return run with
        {
            Text = paragraphs[^1],
        };
    }

    private static void DrawCap(SKCanvas canvas, float left, float right, float baseline, float size)
    {
        var cap = new SKRect(left, baseline - 1.1f * size, right, baseline + 0.5f * size);
        var (edge, radius) = (0.09f * size, 0.32f * size);
        using var paint = new SKPaint { IsAntialias = true, Color = KeyInk };
        canvas.DrawRoundRect(cap, radius, radius, paint);
        // Each layer leaves a rim of the one below. The radius shrinks by the same edge to keep
        // that rim even round the corners, and the shorter top bares the side along the bottom.
        cap.Inflate(-edge, -edge);
        paint.Color = KeySide;
        canvas.DrawRoundRect(cap, radius - edge, radius - edge, paint);
        cap.Bottom -= 0.16f * size;
        paint.Color = KeyTop;
        canvas.DrawRoundRect(cap, radius - edge, radius - edge, paint);
    }

    private TextBlock Shape(TextRequest request, Color ink, HashSet<IStyle> keys)
    {
        // Text with no Arabic in it, such as "3/5" or an English name, reads from the left in any language.
        var arabic = request.Text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF');
        var runs = request.Runs();
        // With neither a right-to-left request nor an Arabic first letter, a few Arabic words
        // leave the text reading from the left. Text without letters yields a zero character,
        // which fails the test.
        var fromRight =
            arabic
            && (request.RightToLeft || runs.SelectMany(run => run.Text).FirstOrDefault(char.IsLetter) >= '\u0600');
        // Start and end swap sides in a right-to-left request: End then lies left, and anything
        // else but Centre and Stretch lies right.
        var block = new TextBlock
        {
            FontMapper = fonts,
            MaxWidth = float.IsFinite(request.Width) ? request.Width : null,
            BaseDirection = fromRight ? TextDirection.RTL : TextDirection.LTR,
            Alignment =
                request.Align is Align.Centre or Align.Stretch ? TextAlignment.Center
                : request.Align == Align.End != request.RightToLeft ? TextAlignment.Right
                : TextAlignment.Left,
        };
        foreach (var run in runs.SelectMany(WithLowBlankLines))
        {
            var style = new Style
            {
                FontFamily = fonts.FamilyOf(run.IsKey ? Face.Body : request.Face, arabic),
                FontSize = run.IsKey ? run.FontSize * 0.76f : run.FontSize,
                FontWeight = run.Bold || run.IsKey ? 700 : 400,
                FontItalic = run.Italic && !arabic,
                TextColor = run.IsKey ? KeyInk : (run.Color ?? ink).ToSkia(),
                TextDirection = run.IsKey ? TextDirection.LTR : TextDirection.Auto,
                LineHeight =
                    run.IsKey ? 1.4f
                    : arabic ? 1.16f
                    : 1.08f,
            };
            if (run.IsKey)
                keys.Add(style);
            // Spaces that cannot break keep a key's name on one line, and those at its ends widen
            // the run, from which the cap takes its width.
            block.AddText(run.IsKey ? $"\u00A0\u202F{run.Text.Replace(' ', '\u00A0')}\u202F\u00A0" : run.Text, style);
        }

        // Lines can only be lined up with each other within a width.
        block.MaxWidth ??= block.MeasuredWidth + 1;
        return block;
    }

    /// <summary>
    /// Request is in unscaled units, and Scale turns them into pixels.
    /// </summary>
    internal readonly record struct Order(TextRequest Request, Color Ink, Color Halo, float Scale);
}
