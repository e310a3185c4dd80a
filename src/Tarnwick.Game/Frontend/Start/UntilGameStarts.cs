namespace Tarnwick.Game.Frontend;

/// <summary>Keeps its object, and keeps the markers out, only while the start screens are up.</summary>
public sealed class UntilGameStarts : Component
{
    protected override void OnComeUp() => GameManager.Instance?.OnGameStarted += Leave;

    // Objectives outlive the map, so the last game's marker would light up again. A new state brings its own.
    protected override void OnFrame() => GameClueIndicatorManager.Instance?.HideAllIndicators();

    protected override void OnDestroyed() => GameManager.Instance?.OnGameStarted -= Leave;

    private void Leave() => Owner.Destroy();
}
