/*
 * Wires the drop button as it comes up, then on start follows the carrying mode's start and end
 * events, so that the button and its root show only in between.
 */
namespace Tarnwick.Game.Player;

/// <summary>The button that puts a carried obstacle down.</summary>
public sealed class MoveableObstacleInteractionUI : Component
{
    /// <summary>When not set, this object.</summary>
    public SceneObject? root;
    public Button? dropButton;

    public void DropObstacle() => MoveableObstacleInteraction.Instance?.DropObstacle();

    protected override void OnComeUp() => dropButton?.Clicked += DropObstacle;

    protected override void OnStart()
    {
        // With no mode registered by now, nothing is subscribed and the button stays hidden.
        MoveableObstacleInteraction.Instance?.OnInteractionStarted += (_, _) => Show(true);
        MoveableObstacleInteraction.Instance?.OnInteractionEnd += (_, _) => Show(false);
        Show(false);
    }

    private void Show(bool shown)
    {
        dropButton?.IsOn = shown;
        (root ?? Owner).IsOn = shown;
    }
}
