namespace Tarnwick.Game.Player;

/// <summary>A slot of a tool rack.</summary>
public sealed class Shelf : Component
{
    private const float GlideSeconds = 0.3f;

    public Outline? outline;

    /// <summary>What placed tools become children of; this object when not set.</summary>
    public SceneObject? shelfTransform;

    public void OnFocusStartShelf() => outline?.IsEnabled = true;

    public void OnFocusEndShelf() => outline?.IsEnabled = false;

    /// <summary>Glides an item that the hand has released into its pose on this shelf.</summary>
    public void AddToShelf(SceneObject item, Vector3 positionOffset, Vector3 rotationOffset)
    {
        OnFocusEndShelf();
        var slot = shelfTransform ?? Owner;
        item.MoveUnder(slot);
        var (position, rotation, goal) = (item.LocalPosition, item.LocalRotation, Quaternion.Euler(rotationOffset));
        item.Animate(
            GlideSeconds,
            t =>
            {
                // The player can snatch it back in mid-flight.
                if (item.Parent != slot)
                    return;
                item.LocalRotation = Quaternion.Slerp(rotation, goal, t);
                item.LocalPosition =
                    Vector3.Lerp(position, positionOffset, t)
                    + Vector3.Up * (AnimationUtility.Instance?.EvaluateAnimationCurve(t) ?? 0);
            }
        );
    }

    protected override void OnComeUp() => outline ??= Owner.Get<Outline>();
}
