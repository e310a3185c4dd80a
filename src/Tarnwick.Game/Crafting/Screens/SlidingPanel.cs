namespace Tarnwick.Game.Crafting;

/// <summary>
/// A screen that opens over play: its header slides in while its content grows, and it may show one popup over itself.
/// It starts hidden. A <see cref="Modal"/> on its root, or on its popup's, runs while that is open.
/// </summary>
public abstract class SlidingPanel : Component
{
    /// <summary>This component's own object when not set.</summary>
    public SceneObject? parentGO;
    public SceneObject? headerGO;
    public SceneObject? contentGO;
    public Button? closeButton;
    public Button? popupCloseButton;
    public float animationDuration = 0.3f;
    public Ease easeType = Ease.OutQuad;
    public float headerSlideOffset = 300;
    public HeaderSlideDirection slideDirection;

    private Vector2 originalHeaderPosition;
    private bool isPositionInitialized;
    private bool hasBeenShown;

    /// <summary>True from the start of an open until the start of a close.</summary>
    public bool IsOpen { get; private set; }

    protected SceneObject Root => parentGO ?? Owner;

    protected virtual bool PlaysClickSounds => true;

    protected virtual SceneObject? PopupRoot => null;

    /// <summary>The part of the popup that scales; its root when not set.</summary>
    protected virtual SceneObject? PopupContent => null;

    private Element? Header => headerGO?.Get<Element>();

    private float HiddenHeaderY =>
        originalHeaderPosition.Y
        + (
            slideDirection == HeaderSlideDirection.SlideDownToEnter_SlideUpToExit
                ? headerSlideOffset
                : -headerSlideOffset
        );

    public void Show()
    {
        if (IsOpen)
            return;
        PlayButtonClickSound();
        IsOpen = hasBeenShown = true;
        Root.IsOn = true;
        SetModal(Root, Hide);
        InitializeOriginalPositions();
        OnOpening();
        ResetPopup();
        AnimateIn();
    }

    public void Hide()
    {
        if (!IsOpen)
            return;
        PlayButtonClickSound();
        if (!Root.IsActive || Header is null || contentGO is null)
        {
            HideInstant();
            return;
        }
        BeginClosing();
        contentGO.ScaleTo(Vector3.Zero, animationDuration).Eased(easeType);
        SlideHeader(Header, HiddenHeaderY).Then(SwitchOff);
    }

    public void HideInstant()
    {
        BeginClosing();
        contentGO?.LocalScale = Vector3.Zero;
        Header?.Position = originalHeaderPosition with { Y = HiddenHeaderY };
        SwitchOff();
    }

    public void AnimateIn()
    {
        StopMoving();
        contentGO?.LocalScale = Vector3.Zero;
        contentGO?.ScaleTo(Vector3.One, animationDuration).Eased(easeType);
        if (Header is not { } header)
            return;
        header.Position = originalHeaderPosition with { Y = HiddenHeaderY };
        SlideHeader(header, originalHeaderPosition.Y);
    }

    public void InitializeOriginalPositions()
    {
        if (!isPositionInitialized && Header is { } header)
            (originalHeaderPosition, isPositionInitialized) = (header.Position, true);
    }

    public void ClosePopup()
    {
        PlayButtonClickSound();
        ClosePopupSilent();
    }

    public void ClosePopupSilent()
    {
        if (PopupRoot is not { } popup)
            return;
        SetModal(popup, null);
        ScalePopupTo(popup, Vector3.Zero).Then(() => popup.IsOn = false);
    }

    public void PlayButtonClickSound()
    {
        if (PlaysClickSounds)
            SoundController.Instance?.PlayAudioClip(AudioName.ButtonClick);
    }

    /// <summary>Fills the screen, and fires its hooks, just before it moves in.</summary>
    protected virtual void OnOpening() { }

    /// <summary>Called at the start of every close, also the one that hides the screen at start-up.</summary>
    protected virtual void OnClosing() { }

    /// <summary>Grows the popup from nothing.</summary>
    protected void OpenPopup()
    {
        if (PopupRoot is not { } popup)
            return;
        ResetPopup();
        popup.IsOn = true;
        SetModal(popup, ClosePopup);
        ScalePopupTo(popup, Vector3.One);
    }

    protected void ResetPopup()
    {
        if (PopupRoot is not { } popup)
            return;
        var scaled = PopupContent ?? popup;
        scaled.CancelTweens();
        scaled.LocalScale = Vector3.Zero;
        popup.IsOn = false;
    }

    protected override void OnComeUp()
    {
        closeButton?.Clicked += Hide;
        popupCloseButton?.Clicked += ClosePopup;
    }

    protected override void OnStart()
    {
        if (!hasBeenShown)
            HideInstant();
    }

    private static void SetModal(SceneObject root, Action? close)
    {
        if (root.Get<Modal>() is { } modal)
            (modal.Close, modal.IsEnabled) = (close, close is not null);
    }

    private void BeginClosing()
    {
        IsOpen = false;
        SetModal(Root, null);
        if (PopupRoot is { } popup)
            SetModal(popup, null);
        StopMoving();
        OnClosing();
    }

    private void StopMoving()
    {
        InitializeOriginalPositions();
        headerGO?.CancelTweens();
        contentGO?.CancelTweens();
    }

    private void SwitchOff()
    {
        Root.IsOn = false;
        ResetPopup();
    }

    private Tween SlideHeader(Element header, float toY) =>
        header
            .Owner.Animate(
                header.Position.Y,
                toY,
                animationDuration,
                y => header.Position = originalHeaderPosition with { Y = y }
            )
            .Eased(easeType);

    private Tween ScalePopupTo(SceneObject popup, Vector3 scale)
    {
        var scaled = PopupContent ?? popup;
        scaled.CancelTweens();
        return scaled.ScaleTo(scale, animationDuration).Eased(easeType);
    }
}

/// <summary>The way in which a sliding panel's header travels.</summary>
public enum HeaderSlideDirection
{
    SlideDownToEnter_SlideUpToExit,
    SlideUpToEnter_SlideDownToExit,
}
