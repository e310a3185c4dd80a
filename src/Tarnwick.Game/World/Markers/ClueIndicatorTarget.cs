namespace Tarnwick.Game.World;

/// <summary>Makes its object the marker of a key.</summary>
public sealed class ClueIndicatorTarget : Component
{
    public string indicatorKey = "";

    protected override void OnStart()
    {
        if (GameClueIndicatorManager.Instance is not { } markers)
            return;
        markers.RegisterDynamicIndicator(indicatorKey, Owner);
        ObjectiveManager.Instance?.UpdateIndicators();
    }

    // The manager outlives the map, and would miss this marker in the next game before its successor has started.
    protected override void OnDestroyed() =>
        GameClueIndicatorManager.Instance?.indicators.RemoveAll(indicator => indicator.indicatorObj == Owner);
}
