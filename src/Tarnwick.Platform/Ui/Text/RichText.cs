using System.Text.RegularExpressions;

namespace Tarnwick.Platform.Ui;

/// <summary>A stretch of text in one style. Without a colour it has the label's.</summary>
public readonly record struct TextRun(
    string Text,
    float FontSize,
    bool Bold,
    bool Italic = false,
    Color? Color = null,
    bool IsKey = false
);

/// <summary>
/// Reads the tags b, i, color=#RRGGBB (or red or green), size=N% and key (a key cap), each in angle brackets and closed with a slash.
/// A line that begins with a greater-than sign and a space gets a bullet in their place. Anything else is text.
/// </summary>
public static class RichText
{
    private const string Bullet = "\n<b><color=#C4621A>•</color></b> ";

    private static readonly Regex Tag = new(
        "<(?:(?<open>b|i|key|color=(?<colour>#[0-9a-fA-F]{6}|red|green)|size=(?<percent>[1-9][0-9]{1,2})%)|/(?:b|i|key|color|size))>"
    );

    /// <summary>Splits <paramref name="whole"/> at its tags, starting from its style.</summary>
    public static List<TextRun> Parse(TextRun whole)
    {
        whole = whole with { Text = whole.Text.Replace("\n> ", Bullet) };
        List<TextRun> runs = [];
        Stack<TextRun> outer = [];
        var (style, read) = (whole, 0);
        foreach (Match tag in Tag.Matches(whole.Text))
        {
            if (tag.Index > read)
                runs.Add(style with { Text = whole.Text[read..tag.Index] });
            read = tag.Index + tag.Length;
            if (tag.Groups["open"].Success)
            {
                outer.Push(style);
                style = Restyle(style, tag);
            }
            else if (outer.Count > 0)
            {
                style = outer.Pop();
            }
        }
        if (read < whole.Text.Length)
            runs.Add(style with { Text = whole.Text[read..] });
        return runs;
    }

    // The named colours are deep enough to read on a pale ground.
    private static Color ParseColor(string value) =>
        Color.Hex(
            value switch
            {
                "red" => 0xBE3020,
                "green" => 0x38802A,
                _ => Convert.ToInt32(value[1..], 16),
            }
        );

    private static TextRun Restyle(TextRun style, Match tag) =>
        tag.Groups["open"].Value[0] switch
        {
            'b' => style with { Bold = true },
            'i' => style with { Italic = true },
            'k' => style with { IsKey = true },
            'c' => style with { Color = ParseColor(tag.Groups["colour"].Value) },
            _ => style with { FontSize = style.FontSize * int.Parse(tag.Groups["percent"].Value) / 100 },
        };
}
