namespace Tarnwick.Game.Frontend;

/// <summary>Keeps the parts of the interface that belong to play from showing through the start screens.</summary>
public sealed class UnseenUntilGameStarts(params Element[] elements) : Component
{
    protected override void OnComeUp()
    {
        SetAlpha(0);
        GameManager.Instance?.OnGameStarted += () => SetAlpha(1);
    }

    // Objectives outlive the map, so the last game's marker would light up again. A new state brings its own.
    protected override void OnFrame()
    {
        if (GameManager.Instance is { HasGameStarted: false })
            GameClueIndicatorManager.Instance?.HideAllIndicators();
        else
            IsEnabled = false;
    }

    private void SetAlpha(float alpha) => Array.ForEach(elements, element => element.Alpha = alpha);
}
