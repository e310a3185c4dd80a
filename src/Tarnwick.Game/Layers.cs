namespace Tarnwick.Game;

/// <summary>What kind of thing an object is, for rays and collisions.</summary>
public static class Layers
{
    /// <summary>Solid but outside the interaction ray: a mended bridge, an opened gate, invisible walls.</summary>
    public const int Default = 0;

    /// <summary>Ground and walls.</summary>
    public const int Ground = 1;

    /// <summary>Things that stand in the world to be acted on.</summary>
    public const int Interactable = 2;

    /// <summary>Small loose things, which rest on the ground but trip up neither player nor van.</summary>
    public const int Item = 3;
    public const int Player = 4;

    /// <summary>The van's body and its doors.</summary>
    public const int Vehicle = 5;

    /// <summary>What stands in the cabin. It follows the van, so it must never push it.</summary>
    public const int Fitting = 6;

    /// <summary>What hurts to touch.</summary>
    public const int Danger = 7;

    /// <summary>Trigger volumes that rays pass through: ladders, story triggers, the spray's cloud.</summary>
    public const int Zone = 8;

    /// <summary>Whatever is in the hand, so that it never blocks a ray.</summary>
    public const int Held = 9;

    /// <summary>Trunks and stumps.</summary>
    public const int Tree = 10;

    /// <summary>Boulders and cliffs.</summary>
    public const int Rock = 11;

    /// <summary>Free building slots, which only the placement tool's ray finds.</summary>
    public const int Slot = 12;

    /// <summary>What the interaction ray stops at; walls are in it so that nothing is reached through them.</summary>
    public static LayerSet Reachable { get; } = LayerSet.Of(Ground, Tree, Rock, Interactable, Item, Vehicle, Fitting);

    /// <summary>What can be stood on.</summary>
    public static LayerSet Walkable { get; } = LayerSet.Of(Default, Ground, Tree, Rock, Interactable, Vehicle, Fitting);
}
