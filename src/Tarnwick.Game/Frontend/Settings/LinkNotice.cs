namespace Tarnwick.Game.Frontend;

/// <summary>The line on a screen of links that says a link could not be opened. It is cleared as the screen closes.</summary>
public sealed class LinkNotice : Component
{
    public required Label text;

    public void Show(string notice)
    {
        text.Text = notice;
        text.IsOn = true;
    }

    protected override void OnEnabled()
    {
        Instances.Set(this);
        text.IsOn = false;
    }

    protected override void OnDisabled() => text.IsOn = false;
}
