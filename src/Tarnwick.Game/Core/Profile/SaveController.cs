namespace Tarnwick.Game.Core;

/// <summary>Keeps the profile: the progress and settings that belong to the device and not to a save slot.</summary>
public sealed class SaveController : Component
{
    public const string PROGRESSION = "Progression";
    public const string SETTINGS = "Settings";
    public const string PERMISSIONS = "Permissions";
    public const string GAMEPLAYUNLOCKED = "GamePlayUnlocked";

    public readonly ProgressionContainer Progression = new();
    public readonly SettingsContainer Settings = new();
    public readonly PermissionsContainer Permissions = new();
    public readonly GamePlayUnlockedContainer GamePlayUnlocked = new();

    private bool isSaving;

    public event EventHandler? OnGameSaved;

    public static SaveController? Instance => Instances.Get<SaveController>();

    public bool InitialLoad { get; private set; }

    private static SaveStore Store => Engine.Current.Saves;

    /// <summary>Writes the whole profile now. False when it was not written.</summary>
    public bool Save()
    {
        if (isSaving || !InitialLoad)
            return false;
        isSaving = true;
        try
        {
            if (!Store.Commit(WithProfile(Store.Changes())))
                return false;
            OnGameSaved?.Invoke(this, EventArgs.Empty);
            return true;
        }
        finally
        {
            isSaving = false;
        }
    }

    /// <summary>Adds the whole profile to <paramref name="changes"/>, for what has to reach the disk together with it.</summary>
    public ChangeSet WithProfile(ChangeSet changes) =>
        changes
            .Write(PROGRESSION, Progression)
            .Write(SETTINGS, Settings)
            .Write(PERMISSIONS, Permissions)
            .Write(GAMEPLAYUNLOCKED, GamePlayUnlocked);

    protected override void OnComeUp()
    {
        if (!Instances.ClaimOrLeave(this))
            return;
        Owner.KeepAcrossScenes();

        // Loaded now and not at the start, because the rest of this scene reads the profile as it comes up.
        Store.ReadInto(PROGRESSION, Progression);
        Store.ReadInto(SETTINGS, Settings);
        Store.ReadInto(PERMISSIONS, Permissions);
        Store.ReadInto(GAMEPLAYUNLOCKED, GamePlayUnlocked);
        InitialLoad = true;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            Save();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnQuit() => Save();
}
