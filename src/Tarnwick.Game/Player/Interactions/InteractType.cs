namespace Tarnwick.Game.Player;

/// <summary>How an object is acted on.</summary>
public enum InteractType
{
    Tap,
    Hold,

    /// <summary>A quick release acts as a tap, a completed hold as a hold.</summary>
    Both,

    /// <summary>Only a touch on a child's collider acts, as a tap.</summary>
    Inventory,
}
