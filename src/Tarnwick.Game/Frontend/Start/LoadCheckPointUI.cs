namespace Tarnwick.Game.Frontend;

/// <summary>The start screen on which a new game begins at one of the checkpoints that have been passed.</summary>
public sealed class LoadCheckPointUI : Component
{
    public required FaderUI ui_loadchekpoint;
    public required Button startGameButton;

    /// <summary>In the order of the road. The first is always on offer.</summary>
    public required IReadOnlyList<Choice> checkpoints;

    public void Show()
    {
        ActivateOnlyUnlockedCheckpoints();
        ui_loadchekpoint.FadeIn();
    }

    public void Hide()
    {
        if (ui_loadchekpoint.Owner.IsOn)
            ui_loadchekpoint.FadeOut();
    }

    public void ActivateOnlyUnlockedCheckpoints()
    {
        DisableAllChekpointsButton();
        foreach (var choice in checkpoints)
            choice.Button.IsOn = CheckpointManager.Instance?.IsCheckpointUnlocked(choice.Name) == true;
        ActivateDefaultCheckpointButton();
    }

    public void ActivateDefaultCheckpointButton()
    {
        checkpoints[0].Button.IsOn = true;
        Select(checkpoints[0]);
    }

    public void HideAllSelectionIndicator()
    {
        foreach (var choice in checkpoints)
            choice.Icon.IsOn = false;
    }

    public void DisableAllChekpointsButton()
    {
        foreach (var choice in checkpoints)
            choice.Button.IsOn = false;
    }

    public void GameManager_OnGameStarted() => Hide();

    protected override void OnComeUp()
    {
        foreach (var choice in checkpoints)
            choice.Button.Clicked = () => Select(choice);
        startGameButton.Clicked = () => GameManager.Instance?.StartNewGameFromStart();
    }

    protected override void OnStart()
    {
        GameManager.Instance?.OnGameStarted += GameManager_OnGameStarted;
        ActivateOnlyUnlockedCheckpoints();
    }

    private void Select(Choice choice)
    {
        CheckpointManager.Instance?.SetActiveCheckpointName(choice.Name);
        HideAllSelectionIndicator();
        choice.Icon.IsOn = true;
    }

    /// <summary>A checkpoint's name, its button, and the mark that shows it as chosen.</summary>
    public sealed record Choice(string Name, Button Button, SceneObject Icon);
}
