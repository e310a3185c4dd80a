namespace Tarnwick.Game.World;

/// <summary>Pays for work done out in the world.</summary>
internal static class Toll
{
    /// <summary>Takes all of it, from the bag and then the van, or takes nothing and warns with the given text.</summary>
    public static bool TryPay(ResourceType type, int count, string shortageKey)
    {
        if (InventoryManager.Instance is not { } inventory)
            return false;
        if (inventory.ConsumeItem(type, count, InventoryManager.BagThenVehicle))
            return true;
        MessageManager.Instance?.ShowWarningText(
            FormatLocalText(shortageKey, count, inventory.GetResourceDisplayName(type))
        );
        return false;
    }
}
