/*
 * Tells apart the bag, the vehicle and five machine inputs as places for resources.
 */
namespace Tarnwick.Game.Core;

/// <summary>Where resources can lie.</summary>
public enum StorageLocation
{
    Bag,
    Vehicle,
    FoodProcessorInput,
    RecyclerInput,
    WoodCutterInput,
    MetalSmelterInput,
    BatteryRechargerInput,
}
