/*
 * Takes DamageAmount off the log in view for each interval the button is held. At the defaults of
 * 10 damage and 2 seconds, a log with 30 health needs three cuts; at zero health the base mode
 * drops the saw into the bag.
 */
namespace Tarnwick.Game.Player;

/// <summary>Holding the chain saw.</summary>
public sealed class SawInteraction() : ObstacleToolMode<ChainSaw, MoveableObstacle>(InteractionType.Saw, "is_sawing")
{
    public static SawInteraction? Instance => Instances.Get<SawInteraction>();

    public float sawInterval
    {
        get => actionInterval;
        set => actionInterval = value;
    }

    public float SawProgress => ActionProgress;
    public bool IsSawing => IsActing;

    protected override bool UsesShelves => true;

    public void UsingSaw(bool isPressed) => Use(isPressed);

    public void PlaceSaw() => Place();

    public void DropSaw() => Drop();

    protected override void OnComeUp() => Instances.Set(this);

    protected override void Act(ChainSaw tool, MoveableObstacle target) => target.ReduceHealth(tool.DamageAmount);
}
