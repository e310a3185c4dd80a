namespace Tarnwick.Game.Crafting;

/// <summary>A crop: how it looks as it grows, what it drinks and what it yields.</summary>
public sealed class CultivationResourceData
{
    public ResourceType resourceType;
    public string? displayName;
    public string? icon;
    public Template? stage1Model;
    public Template? stage2Model;
    public Template? stage3Model;
    public Template? fruitingModel;
    public int collectableCount = 1;
    public float waterPerStage = 10;
    public float waterAmountPerUse = 2;

    /// <summary>Puts the crop's name and picture on a card or a popup.</summary>
    public void ShowOn(Label? nameText, Picture? image, string? fallbackIcon)
    {
        nameText?.Text = string.IsNullOrEmpty(displayName) ? $"{resourceType}" : LocalizeIfKey(displayName);
        image?.Icon = icon ?? fallbackIcon;
        image?.IsOn = !string.IsNullOrEmpty(image.Icon);
    }

    public Template? ModelOf(CultivationState state) =>
        state switch
        {
            CultivationState.Stage1 => stage1Model,
            CultivationState.Stage2 => stage2Model,
            CultivationState.Stage3 => stage3Model,
            CultivationState.Fruiting => fruitingModel,
            _ => null,
        };
}

/// <summary>How far the crop in a pot has grown.</summary>
public enum CultivationState
{
    Empty,
    Stage1,
    Stage2,
    Stage3,
    Fruiting,
}
