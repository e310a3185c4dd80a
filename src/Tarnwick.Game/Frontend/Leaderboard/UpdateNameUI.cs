namespace Tarnwick.Game.Frontend;

/// <summary>The dialog in which the player chooses the name that the leaderboard shows.</summary>
public sealed class UpdateNameUI : Component
{
    public const int MIN_NAME_LENGTH = 3;

    public required Button submitButton;
    public required TextField textInput;
    public required Button closeButton;
    public required SceneObject dialog;

    /// <summary>Shown when the service refuses the name or does not answer.</summary>
    public SceneObject? refusalNotice;

    private Action? onSuccessCallback;

    private static LeaderboardManager Leaderboard => Instances.Require<LeaderboardManager>();

    public void Show(Action? callback)
    {
        dialog.IsOn = true;
        refusalNotice?.IsOn = false;
        onSuccessCallback = callback;

        // A service may tell equal names apart by a "#" and digits.
        textInput.Text = Leaderboard.GetCurrentPlayerName().Split('#')[0];

        // Only once this frame's keys are dealt with, as a field that is not yet laid out loses the keyboard.
        Owner.After(0, textInput.Focus).InRealTime();
    }

    public void Hide()
    {
        dialog.IsOn = false;
        onSuccessCallback = null;
    }

    protected override void OnStart()
    {
        submitButton.Clicked += Submit;
        textInput.Submitted += _ => Submit();
        closeButton.Clicked += Hide;
        Hide();
    }

    private async void Submit()
    {
        var name = textInput.Text.Trim();
        if (name.Length < MIN_NAME_LENGTH || !submitButton.IsInteractable)
            return;
        submitButton.IsInteractable = false;
        var isTaken = await Leaderboard.SetPlayerName(name);
        if (IsDestroyed)
            return;
        submitButton.IsInteractable = true;
        refusalNotice?.IsOn = !isTaken;
        if (!isTaken)
            return;
        onSuccessCallback?.Invoke();
        Hide();
    }
}
