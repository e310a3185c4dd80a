namespace Tarnwick.Platform.Ui;

/// <summary>The picture of a key: its own, or else the shortcut of the button it is in. Touch players never see it.</summary>
public sealed class KeyCap : Label
{
    private Key shown;

    public KeyCap() => (FontSize, Wraps, Align) = (28, false, Align.Centre);

    public Key Key { get; set; }

    protected internal override bool IsShown => !Engine.Current.Input.IsTouchMode && Pictured != Key.None;

    private Key Pictured => Key != Key.None ? Key : Owner.GetAbove<Button>()?.Shortcut ?? Key.None;

    protected override Vector2 MeasureContent(float room)
    {
        if (shown != Pictured)
        {
            shown = Pictured;
            Text = $"<key>{(shown == Key.Escape ? "Esc" : shown.ToString().Replace("Digit", ""))}</key>";
        }
        return base.MeasureContent(room);
    }
}
