/*
 * Offers the unlocked checkpoints and records the chosen one in CheckpointManager. Show reads the
 * unlocks again and selects the first checkpoint; a press on another button moves the choice
 * through Select. The start button passes no name to GameManager, so the choice must be recorded
 * before it is pressed. OnGameStarted then hides the screen.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>The start screen on which a new game begins at one of the checkpoints that have been passed.</summary>
public sealed class LoadCheckPointUI : Component
{
    /// <summary>
    /// Read once, when Checkpoints is first used, in OnComeUp at the latest. A name changed after
    /// that has no effect.
    /// </summary>
    public string CHECK_POINT_0 = "checkpoint_0";
    public string CHECK_POINT_1 = "checkpoint_1";
    public string CHECK_POINT_2 = "checkpoint_2";
    public string CHECK_POINT_3 = "checkpoint_3";
    public string CHECK_POINT_4 = "checkpoint_4";
    public required FaderUI ui_loadchekpoint;
    public required Button startGameButton;
    public required Button checkpoint_btn_0;
    public required Button checkpoint_btn_1;
    public required Button checkpoint_btn_2;
    public required Button checkpoint_btn_3;
    public required Button checkpoint_btn_4;
    public required SceneObject checkpoint_icon_0;
    public required SceneObject checkpoint_icon_1;
    public required SceneObject checkpoint_icon_2;
    public required SceneObject checkpoint_icon_3;
    public required SceneObject checkpoint_icon_4;

    /// <summary>In the order of the road. The first is always on offer.</summary>
    private Choice[] Checkpoints =>
        field ??= [
            new(CHECK_POINT_0, checkpoint_btn_0, checkpoint_icon_0),
            new(CHECK_POINT_1, checkpoint_btn_1, checkpoint_icon_1),
            new(CHECK_POINT_2, checkpoint_btn_2, checkpoint_icon_2),
            new(CHECK_POINT_3, checkpoint_btn_3, checkpoint_icon_3),
            new(CHECK_POINT_4, checkpoint_btn_4, checkpoint_icon_4),
        ];

    /// <summary>
    /// Each opening sets the choice back to the first checkpoint, even if another was chosen
    /// before.
    /// </summary>
    public void Show()
    {
        ActivateOnlyUnlockedCheckpoints();
        ui_loadchekpoint.FadeIn();
    }

    public void Hide()
    {
        // The game can start while this screen is off, and then there is nothing to fade.
        if (ui_loadchekpoint.Owner.IsOn)
            ui_loadchekpoint.FadeOut();
    }

    public void ActivateOnlyUnlockedCheckpoints()
    {
        DisableAllChekpointsButton();
        // Without a manager the comparison with true gives false, so these buttons stay off.
        foreach (var choice in Checkpoints)
            choice.Button.IsOn = CheckpointManager.Instance?.IsCheckpointUnlocked(choice.Name) == true;
        // Has to follow the loop, which may have switched the first button off.
        ActivateDefaultCheckpointButton();
    }

    public void ActivateDefaultCheckpointButton()
    {
        Checkpoints[0].Button.IsOn = true;
        // Selecting as well as showing it keeps the recorded name and the lit mark on a button
        // that is on offer.
        Select(Checkpoints[0]);
    }

    public void HideAllSelectionIndicator()
    {
        foreach (var choice in Checkpoints)
            choice.Icon.IsOn = false;
    }

    public void DisableAllChekpointsButton()
    {
        foreach (var choice in Checkpoints)
            choice.Button.IsOn = false;
    }

    public void GameManager_OnGameStarted() => Hide();

    protected override void OnComeUp()
    {
        // Each pass has its own choice variable, so each handler keeps its own checkpoint.
        foreach (var choice in Checkpoints)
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
        // Clearing all the marks first leaves just the new one lit, without remembering which was
        // lit before.
        HideAllSelectionIndicator();
        choice.Icon.IsOn = true;
    }

    /// <summary>A checkpoint's name, its button, and the mark that shows it as chosen.</summary>
    private sealed record Choice(string Name, Button Button, SceneObject Icon);
}
