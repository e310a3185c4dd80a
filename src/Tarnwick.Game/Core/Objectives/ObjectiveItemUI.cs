namespace Tarnwick.Game.Core;

/// <summary>One card of the objective list.</summary>
public sealed class ObjectiveItemUI : Component
{
    public Label? titleText;
    public Label? descriptionText;
    public Picture? checkImage;
    public string? checkSprite;
    public string? uncheckSprite;

    public void Setup(string title, string description)
    {
        titleText?.Text = KeepLastWordsTogether(title);
        descriptionText?.Text = KeepLastWordsTogether(description);
        descriptionText?.IsOn = description != "";
    }

    /// <summary>
    /// Joins the last two words of each paragraph with a space that does not break, so that a line never ends one
    /// with a short word left alone. A step's bullet mark is not a word.
    /// </summary>
    public static string KeepLastWordsTogether(string text)
    {
        var joined = text.ToCharArray();
        var end = joined.Length;
        while (end > 0)
        {
            var start = text.LastIndexOf('\n', end - 1) + 1;
            var words = text.AsSpan(start, end - start).TrimEnd();
            var gap = words.LastIndexOf(' ');
            var isBullet = words.StartsWith("> ") && gap == 1;
            if (gap > 0 && words[gap - 1] != ' ' && !isBullet)
                joined[start + gap] = '\u00A0';
            end = start - 1;
        }
        return new string(joined);
    }

    public void SetCompletedState(bool isCompleted) => checkImage?.Icon = isCompleted ? checkSprite : uncheckSprite;
}
