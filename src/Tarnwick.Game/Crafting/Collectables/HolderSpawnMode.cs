namespace Tarnwick.Game.Crafting;

/// <summary>What a respawn trigger brings back: loose items, or the contents of bushes and crates.</summary>
public enum HolderSpawnMode
{
    CollectablesSpawner,
    CollectablesHolder,
}
