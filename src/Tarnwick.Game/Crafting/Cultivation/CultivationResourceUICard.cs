namespace Tarnwick.Game.Crafting;

/// <summary>A crop's card on the plant screen. Its button is named "crop:" and the resource.</summary>
public sealed class CultivationResourceUICard : Component
{
    public Picture? resourceIcon;
    public Label? resourceNameText;
    public Button? cardButton;

    private Action? onCardClicked;

    public void Setup(CultivationResourceData data, string? icon, Action? onClicked)
    {
        onCardClicked = onClicked;
        data.ShowOn(resourceNameText, resourceIcon, icon);
        cardButton?.Name = $"crop:{data.resourceType}";
        cardButton?.Clicked = OnCardButtonClicked;
    }

    public void OnCardButtonClicked()
    {
        SoundController.Instance?.PlayAudioClip(AudioName.ButtonClick);
        onCardClicked?.Invoke();
    }
}
