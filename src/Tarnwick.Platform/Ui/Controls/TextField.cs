namespace Tarnwick.Platform.Ui;

/// <summary>One line that the player types into after clicking it. What is typed is never read as tags.</summary>
public sealed class TextField : Button
{
    public string Text { get; set; } = "";
    public int MaxLength { get; set; } = 64;
    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>The child that shows the text.</summary>
    public required Label Line
    {
        get;
        init => (field, value.IsPlain, value.Wraps) = (value, true, false);
    }

    /// <summary>The child shown while there is no text.</summary>
    public Element? Hint { get; init; }

    /// <summary>The child that blinks while the field has the keyboard.</summary>
    public Element? Caret { get; init; }

    public bool HasFocus => Ui.Focused == this;

    protected override Vector2 Nudge => Vector2.Zero;

    public void Focus() => Ui.Focused = this;

    internal void ReadKeys(InputState input)
    {
        var text = Text;
        foreach (var letter in input.TypedText.EnumerateRunes())
        {
            if (letter.Value == InputState.Erase)
                text = text.Length > 0 ? text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)] : text;
            else if (!System.Text.Rune.IsControl(letter) && text.Length + letter.Utf16SequenceLength <= MaxLength)
                text += letter;
        }
        if (text != Text)
        {
            Text = text;
            Changed?.Invoke(text);
        }
        if (input.WasPressed(Key.Enter))
            Submitted?.Invoke(text);
    }

    protected internal override void Click() => Focus();

    protected internal override void OnLateFrame()
    {
        Line.Text = Text;
        Hint?.IsOn = Text.Length == 0;
        Caret?.Alpha = HasFocus && Clock.RealNow % 1 < 0.6 ? 1 : 0;
    }
}
