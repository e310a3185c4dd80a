/*
 * Holds the list that ties objective keys to marker objects, and switches those objects on and
 * off. Markers in a scene register themselves here through ClueIndicatorTarget, and
 * ClueIndicator.GetTarget finds the object again if the held one was destroyed.
 */
namespace Tarnwick.Game.World;

/// <summary>Shows and hides objective markers by key. It outlives scenes, as the objectives do.</summary>
public sealed class GameClueIndicatorManager : Component
{
    public List<ClueIndicator> indicators = [];

    public static GameClueIndicatorManager? Instance => Instances.Get<GameClueIndicatorManager>();

    public void RegisterDynamicIndicator(string newKey, SceneObject obj)
    {
        // A known key gets the new object in its existing entry, so registering again after a map
        // reload adds no second one.
        if (indicators.Find(indicator => indicator.key == newKey) is { } known)
            known.indicatorObj = obj;
        else
            indicators.Add(new ClueIndicator { key = newKey, indicatorObj = obj });
    }

    public void SetIndicatorActive(string? key, bool isActive)
    {
        if (string.IsNullOrEmpty(key))
            return;
        // Several entries may share a key, and all of them are switched.
        foreach (var indicator in indicators.FindAll(indicator => indicator.key == key))
        {
            if (indicator.GetTarget() is { } marker)
                marker.IsOn = isActive;
            else
                Log.Warning($"[GameClueIndicatorManager] No marker found for the key '{key}'.");
        }
    }

    public void HideAllIndicators()
    {
        foreach (var indicator in indicators)
            indicator.GetTarget()?.IsOn = false;
    }

    protected override void OnComeUp()
    {
        // Only the instance that wins the claim is carried across scenes.
        if (Instances.ClaimOrLeave(this))
            Owner.KeepAcrossScenes();
    }
}
