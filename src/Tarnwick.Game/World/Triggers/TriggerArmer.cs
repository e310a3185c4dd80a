namespace Tarnwick.Game.World;

/// <summary>
/// Keeps the map's triggers off until a game's state is in place. Before that the player stands at the start of the
/// road, and a trigger there would save that world over a slot.
/// </summary>
public sealed class TriggerArmer(SceneObject triggers) : Component
{
    protected override void OnComeUp() => Run(ArmOnceUnderWay());

    private IEnumerable<Wait> ArmOnceUnderWay()
    {
        triggers.IsOn = false;
        yield return Wait.Until(static () => GameManager.Instance?.HasGameStarted == true);
        // A slot is applied one frame after it is asked for.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        triggers.IsOn = true;
    }
}
