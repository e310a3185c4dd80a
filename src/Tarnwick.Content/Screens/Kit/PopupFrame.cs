namespace Tarnwick.Content.Screens;

/// <summary>A small sheet over a screen, with a close button on its corner. It starts switched off.</summary>
public sealed class PopupFrame
{
    public PopupFrame(float width, params Element[] content)
    {
        CloseButton = IconButton("close popup", "close", Theme.Red)
            .Floating(Anchor.TopRight.Mirrored)
            .Set(it => it.Margin = -20);
        Content = Paper([.. content, CloseButton]).Sized(width);
        Root = Backdrop("Popup", Content)
            .Tinted(Theme.Dusk.WithAlpha(0.6f))
            .Off()
            .With(Modal, new FadeWithScale(Content));
    }

    /// <summary>A popup about one thing, whose picture, name and description the screen fills in.</summary>
    public static PopupFrame About(
        out Picture icon,
        out Label name,
        out Label description,
        float width,
        params Element[] below
    ) => new(width, [Notice(Medal(icon = Icon(null, 132)), name = Title(), description = Body().Centred()), .. below]);

    public Panel Root { get; }
    public Panel Content { get; }
    public Button CloseButton { get; }
    public Modal Modal { get; } = new();
}
