namespace Tarnwick.Game.Vehicles;

/// <summary>
/// The step outside an open cab door. The cab has no room to stand in, so whoever tries to climb in there, by walking
/// or jumping at it, is told how the wheel is taken instead.
/// </summary>
public sealed class CabDoorway : Component
{
    private const float TryingSeconds = 0.35f;

    public required DoorInteractable door;

    /// <summary>Where the feet of someone climbing in would be, in this object's space.</summary>
    public Bounds step;

    /// <summary>Into the cab, in this object's space.</summary>
    public Vector3 inward = -Vector3.Right;
    public string hint = "Map1.Van.HoldOnWheel";

    private float triedFor;
    private bool hasTold;

    protected override void OnFrame()
    {
        if (
            !door.IsOpen
            || PlayerController.Instance is not { Owner.IsOn: true } player
            || !Contains(step, Owner.PointToLocal(player.Owner.Position))
        )
        {
            (triedFor, hasTold) = (0, false);
            return;
        }
        triedFor = IsClimbing(player) ? triedFor + Clock.Delta : 0;
        if (triedFor < TryingSeconds || hasTold)
            return;
        hasTold = true;
        MessageManager.Instance?.ShowNotificationText(hint);
    }

    private bool IsClimbing(PlayerController player)
    {
        if (!player.IsGrounded)
            return true;
        var stick = player.movementJoystick?.Value ?? Vector2.Zero;
        var push =
            Quaternion.Conjugate(Owner.Rotation)
            * Quaternion.Euler(0, player.Aim.Yaw, 0)
            * new Vector3(stick.X, 0, stick.Y);
        return Vector3.Dot(push, inward) > 0.5f;
    }

    private static bool Contains(Bounds bounds, Vector3 point) => Vector3.Clamp(point, bounds.Min, bounds.Max) == point;
}
