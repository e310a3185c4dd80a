/*
 * Shows or hides the walking controls by switching their owner on or off, and passes jump clicks
 * to whichever PlayerController is current at the time.
 */
namespace Tarnwick.Game.Player;

/// <summary>The controls for going on foot, which are hidden while driving.</summary>
public sealed class MovementUI : Component
{
    public required FloatingJoystick movementJoystick;
    public required Button jumpButton;

    public static MovementUI? Instance => Instances.Get<MovementUI>();

    public void Show() => Owner.IsOn = true;

    public void Hide() => Owner.IsOn = false;

    protected override void OnComeUp()
    {
        Instances.Set(this);
        jumpButton.Clicked += () => PlayerController.Instance?.Jump();
    }

    /// <summary>
    /// Lets go of the stick, since a finger still held would leave it pushed.
    /// </summary>
    protected override void OnDisabled() => movementJoystick.OnPointerUp();
}
