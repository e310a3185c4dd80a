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
        titleText?.Text = title;
        descriptionText?.Text = description;
        descriptionText?.IsOn = description != "";
    }

    public void SetCompletedState(bool isCompleted) => checkImage?.Icon = isCompleted ? checkSprite : uncheckSprite;
}
