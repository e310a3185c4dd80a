namespace Tarnwick.Game.Core;

/// <summary>
/// Words a step otherwise while things stand so, as where it sends the player changes, and has the cards say it again.
/// </summary>
/// <param name="usualKey">The step's own text, which it gets back with the scene.</param>
public sealed class StepWording(SubObjective step, string usualKey, string otherKey, Func<bool> isSo) : Component
{
    protected override void OnFrame()
    {
        var key = isSo() ? otherKey : usualKey;
        if (key == step.descLocKey)
            return;
        step.descLocKey = key;
        foreach (var cards in Engine.Current.Scenes.FindAll<ObjectiveUI>())
            cards.RefreshUI();
    }

    protected override void OnDestroyed() => step.descLocKey = usualKey;
}
