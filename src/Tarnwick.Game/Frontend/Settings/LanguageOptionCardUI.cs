/*
 * Draws one language choice from what Setup is given, leaving the effect of a press to the
 * callback.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>One language on the picker.</summary>
public sealed class LanguageOptionCardUI : Component
{
    public required Label languageNameText;
    public required Picture flagImage;
    public required SceneObject highlightObject;
    public required Button cardButton;

    /// <summary>
    /// Without a flag the picture is disabled. The callback is assigned, not added, so a repeated
    /// Setup leaves one handler.
    /// </summary>
    public void Setup(string languageName, string? flagSprite, Action? onClickCallback)
    {
        languageNameText.Text = languageName;
        (flagImage.Icon, flagImage.IsEnabled) = (flagSprite, flagSprite is not null);
        (cardButton.Name, cardButton.Clicked) = ($"language:{languageName}", onClickCallback);
    }

    public void SetHighlight(bool isHighlighted) => highlightObject.IsOn = isHighlighted;
}
