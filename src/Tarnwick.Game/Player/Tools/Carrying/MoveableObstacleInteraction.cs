/*
 * Keeps the carried obstacle, which is set through InteractionObject. Dropping empties the hand
 * first and then ends the mode, which clears the field and tells the InteractionController.
 */
namespace Tarnwick.Game.Player;

/// <summary>Carrying an obstacle. A log hands over its saw instead, so it takes something lighter to start this mode.</summary>
public sealed class MoveableObstacleInteraction : Interaction
{
    private MoveableObstacle? currentObstacle;

    public static MoveableObstacleInteraction? Instance => Instances.Get<MoveableObstacleInteraction>();

    public override InteractionType InteractionType => InteractionType.MoveableObstacle;

    public override IInteractable? InteractionObject
    {
        get => currentObstacle;
        // Anything but a MoveableObstacle is stored as null, which makes DropObstacle do nothing.
        set => currentObstacle = value as MoveableObstacle;
    }

    public void DropObstacle()
    {
        if (currentObstacle is null || HoldController.Instance is not { } hand)
            return;
        hand.DropItem();
        EndInteraction();
    }

    public override void EndInteraction()
    {
        currentObstacle = null;
        InteractionController.Instance?.InteractionEnd(this);
    }

    protected override void OnComeUp()
    {
        // The first instance to come up registers itself; a later one switches itself off rather
        // than replace it.
        if (Instance is null)
            Instances.Set(this);
        else
            IsEnabled = false;
    }
}
