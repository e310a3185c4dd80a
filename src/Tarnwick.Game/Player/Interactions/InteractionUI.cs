namespace Tarnwick.Game.Player;

/// <summary>The prompt for what the player looks at: its text, its button, and how far a hold has come.</summary>
public sealed class InteractionUI : Component
{
    /// <summary>This component's own object when not set.</summary>
    public SceneObject? root;
    public SceneObject? InteractButton;
    public required Label InteractionButtonText;
    public required SceneObject messageLine;
    public required Label InteractionText;
    public required Graphic holdToInteractFillImage;

    /// <summary>Shown for things that need a hold.</summary>
    public SceneObject? holdHint;

    public void ShowUI() => (root ?? Owner).IsOn = true;

    public void HideUI() => (root ?? Owner).IsOn = false;

    public void ShowInteractionButton() => InteractButton?.IsOn = true;

    public void HideInteractionButton() => InteractButton?.IsOn = false;

    protected override void OnStart()
    {
        if (InteractionController.Instance is { } controller)
        {
            controller.OnInteractionStarted += (_, _) => Show(controller.GetInteractableObject());
            controller.OnInteractionEnded += (_, _) => Hide();
            controller.OnHoldToInteract += progress => holdToInteractFillImage.FillAmount = progress;
            controller.OnInteracted += (_, _) => Hide();
        }
        Hide();
    }

    private void Show(IInteractable? focus)
    {
        if (focus is not null)
        {
            InteractionText.Text = LocalizeIfKey(focus.GetInteractionText());
            InteractionButtonText.Text = LocalizeIfKey(focus.GetInteractionButtonText());
            holdHint?.IsOn = focus.InteractType == InteractType.Hold;
        }
        messageLine.IsOn = InteractionText.Text != "";
        ShowUI();
        // A thing with nothing left to do, such as a bare bush, only says what it is.
        if (InteractionButtonText.Text != "")
            ShowInteractionButton();
        else
            HideInteractionButton();
    }

    private void Hide()
    {
        holdToInteractFillImage.FillAmount = 0;
        messageLine.IsOn = false;
        HideInteractionButton();
        HideUI();
    }
}
