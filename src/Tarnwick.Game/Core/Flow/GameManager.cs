namespace Tarnwick.Game.Core;

/// <summary>Starts a new or a saved game in the map, announces its end, and leaves the map.</summary>
public sealed class GameManager : Component
{
    public const string MainMenuScene = "MainMenu_wayfen";

    public string testSaveSlotId = "test_slot";

    private readonly HashSet<EndGameReason> announcedEnds = [];
    private bool gameStarted;

    public event Action? OnGameStarted;

    /// <summary>Raised once for each reason in a game, since play can go on after the summit or a wreck.</summary>
    public event Action<EndGameReason>? OnGameEnded;

    public static GameManager? Instance => Instances.Get<GameManager>();

    public bool HasGameStarted => gameStarted;

    public void StartNewGameFromStartPoint() => StartNewGame(null);

    /// <summary>Starts a new game at the checkpoint chosen on the start screen.</summary>
    public void StartNewGameFromStart()
    {
        var checkpoints = CheckpointManager.Instance;
        StartNewGame(checkpoints?.GetCheckpoint(checkpoints.GetActiveCheckpointName())?.defaultGameState);
    }

    public void StartGameFromSaveData(string saveId)
    {
        if (gameStarted)
            return;
        gameStarted = true;
        SaveManager.Instance?.LoadGame(saveId);
        BeginPlay();
    }

    public void StartGameFromSaveDataTest() => StartGameFromSaveData(testSaveSlotId);

    public void EndGame(EndGameReason reason)
    {
        if (announcedEnds.Add(reason))
            OnGameEnded?.Invoke(reason);
    }

    public void GoToMainMenu()
    {
        gameStarted = false;
        Leave(MainMenuScene);
    }

    public void RestartGame() => Leave(Engine.Current.Scenes.Root.Name);

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    protected override void OnDestroyed() => DayNightCycle.Instance?.OnPhaseChanged -= PlayAmbience;

    private void PlayAmbience(DayNightCycle.TimeOfDay phase) =>
        SoundController.Instance?.PlayMusic(
            phase == DayNightCycle.TimeOfDay.Night ? MusicName.NightAmbience : MusicName.DayAmbience,
            loop: true
        );

    private static void Leave(string sceneName)
    {
        // The screen that asks for this may have stopped time, and will not be there to start it again.
        Clock.TimeScale = 1;
        Engine.Current.Scenes.Load(sceneName);
    }

    private void StartNewGame(GameSaveData? checkpointState)
    {
        if (gameStarted)
            return;
        gameStarted = true;
        if (checkpointState is null)
            SaveManager.Instance?.ApplyDefaultState();
        else
            SaveManager.Instance?.ApplyState(checkpointState);
        BeginPlay();
    }

    private void BeginPlay()
    {
        announcedEnds.Clear();
        TimeManager.Instance?.StartTimer();
        DayNightCycle.Instance?.StartDayCycle();
        OnGameStarted?.Invoke();
        if (DayNightCycle.Instance is not { } day)
            return;
        day.OnPhaseChanged -= PlayAmbience;
        day.OnPhaseChanged += PlayAmbience;
        PlayAmbience(day.CurrentPhase);
    }
}
