namespace Tarnwick.Content.Screens;

/// <summary>What every screen over play is made of: a backdrop, a signboard with a close button, and a sheet of paper.</summary>
public sealed class ScreenFrame
{
    /// <param name="width">Up to about 1700. The height fits the content, which should stay under 800.</param>
    public ScreenFrame(string name, string title, string? icon, float width, params Element[] content)
    {
        TitleText = Title(title);
        IconImage = new Picture { Icon = icon };
        CloseButton = IconButton("close", "close", Theme.Red);
        Header = Signboard(width, IconImage, TitleText, new KeyCap { Key = Key.Escape }, CloseButton);
        Content = Paper(content).Sized(width).Padded(new(48, 72, 48, 48)).Set(it => it.Margin = new(0, 76, 0, 0));
        Root = Backdrop(name, new Element { Children = [Content, Header] }).With(Modal, new FadeWithScale(Content));
    }

    public Panel Root { get; }
    public Panel Header { get; }
    public Panel Content { get; }
    public Label TitleText { get; }
    public Picture IconImage { get; }
    public Button CloseButton { get; }

    /// <summary>A sliding panel works it. A screen of another kind sets its <see cref="Modal.Close"/> itself.</summary>
    public Modal Modal { get; } = new();

    /// <summary>Hands the frame, and a popup over it, to <paramref name="screen"/>, and gives back the root.</summary>
    public Panel RunBy(SlidingPanel screen, PopupFrame? popup = null, Key closeKey = Key.None)
    {
        (screen.parentGO, screen.headerGO, screen.contentGO, screen.closeButton) = (Root, Header, Content, CloseButton);
        (Modal.IsEnabled, Modal.CloseKey) = (false, closeKey);
        if (popup is not null)
        {
            screen.popupCloseButton = popup.CloseButton;
            popup.Modal.CloseKey = closeKey;
            Root.Add(popup.Root);
        }
        return Root.With(screen);
    }
}
