namespace Tarnwick.Game.World;

/// <summary>Tells when the player, on foot or at the wheel, comes near and goes away again.</summary>
public sealed class Earshot(float radius, Action entered, Action left) : Component
{
    private bool isWithin;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } eye || Vector3.Distance(eye.Owner.Position, Owner.Position) < radius == isWithin)
            return;
        isWithin = !isWithin;
        (isWithin ? entered : left)();
    }
}
