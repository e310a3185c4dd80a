namespace Tarnwick.Game.Frontend;

/// <summary>One thing for sale in the store: a tool by its type, or a vehicle by its key.</summary>
public sealed class StorePurchaseItem
{
    public ToolType toolType;
    public string toolKey = "";

    /// <summary>Plain text or a text key.</summary>
    public string toolName = "";

    /// <summary>Its first label shows the price.</summary>
    public SceneObject? purchaseButton;

    /// <summary>Makes an owned vehicle the current one.</summary>
    public SceneObject? activateButton;

    /// <summary>Takes the place of the buttons when neither is on offer.</summary>
    public SceneObject? ownedMark;
}
