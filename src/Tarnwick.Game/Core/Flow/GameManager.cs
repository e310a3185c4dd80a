/*
 * Takes a scene from its first start request to its end. Each way of starting passes through
 * ClaimStart, which refuses a second start, then loads or applies a state, then calls BeginPlay to
 * set clocks, hands and music going. Deaths and wrecks reach EndGame through the events hooked up
 * in OnStart. Leaving or restarting loads a scene by name.
 */
namespace Tarnwick.Game.Core;

/// <summary>Starts a new or a saved game in the map, announces its end, and leaves the map.</summary>
public sealed class GameManager : Component
{
    public const string MainMenuScene = "MainMenu_wayfen";

    public PlayerManager? playerManager;
    public VehicleManager? vehicleManager;
    public HoldController? holdController;
    public InteractionController? interactionController;
    public string testSaveSlotId = "test_slot";

    private readonly HashSet<EndGameReason> announcedEnds = [];
    private bool gameStarted;

    public event Action? OnGameStarted;

    /// <summary>Raised once for each reason in a game, since play can go on after the summit or a wreck.</summary>
    public event Action<EndGameReason>? OnGameEnded;

    public static GameManager? Instance => Instances.Get<GameManager>();

    public bool HasGameStarted => gameStarted;

    public void StartNewGameFromStartPoint() => StartNewGame(checkpointState: null);

    /// <summary>Starts a new game at the checkpoint chosen on the start screen.</summary>
    public void StartNewGameFromStart()
    {
        var checkpoints = CheckpointManager.Instance;
        // A missing manager, an unknown name or a checkpoint without its own state all give null,
        // which starts the usual world.
        StartNewGame(checkpoints?.GetCheckpoint(checkpoints.GetActiveCheckpointName())?.defaultGameState);
    }

    public void StartGameFromSaveData(string saveId)
    {
        if (!ClaimStart())
            return;
        SaveManager.Instance?.LoadGame(saveId);
        BeginPlay();
    }

    public void StartGameFromSaveDataTest() => StartGameFromSaveData(testSaveSlotId);

    public void EndGame(EndGameReason reason)
    {
        // Add returns false for a reason already in the set, which is what keeps the event to once
        // per reason.
        if (announcedEnds.Add(reason))
            OnGameEnded?.Invoke(reason);
    }

    public void GoToMainMenu()
    {
        gameStarted = false;
        Leave(MainMenuScene);
    }

    /// <summary>
    /// Loads the current scene again under its own name.
    /// </summary>
    public void RestartGame() => Leave(Engine.Current.Scenes.Root.Name);

    public bool MovePlayerAndVehicleToCheckPointPosition(string checkpointName)
    {
        FillMissingReferences();
        var checkpoint = CheckpointManager.Instance?.GetCheckpoint(checkpointName);
        // Both places must exist before anything moves, so a false result means that player and
        // van stayed where they were.
        if (checkpoint is not { playerPosition: { } forPlayer, vehiclePosition: { } forVehicle })
            return false;
        playerManager?.MovePlayerToPosition(forPlayer);
        // The van is given only a position, whereas the player is given the whole scene object.
        vehicleManager?.MoveActiveVehicleToPosition(forVehicle.Position);
        return true;
    }

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    protected override void OnStart()
    {
        FillMissingReferences();
        vehicleManager?.OnVehicleDestroyed += () => EndGame(EndGameReason.VehicleDamage);
        playerManager?.OnPlayerDeath += () => EndGame(EndGameReason.PlayerDeath);
    }

    /// <summary>
    /// The day cycle's event would otherwise keep this component reachable and go on calling its
    /// handler.
    /// </summary>
    protected override void OnDestroyed() => DayNightCycle.Instance?.OnPhaseChanged -= PlayAmbience;

    private static void Leave(string sceneName)
    {
        // The screen that asks for this may have stopped time, and will not be there to start it again.
        Clock.TimeScale = 1;
        Engine.Current.Scenes.Load(sceneName);
    }

    private static void PlayAmbience(DayNightCycle.TimeOfDay phase) =>
        SoundController.Instance?.PlayMusic(
            phase == DayNightCycle.TimeOfDay.Night ? MusicName.NightAmbience : MusicName.DayAmbience,
            loop: true
        );

    private void FillMissingReferences()
    {
        // References already set are kept. This runs again at each start and move, so a manager
        // that was absent earlier can still be found.
        playerManager ??= PlayerManager.Instance;
        vehicleManager ??= VehicleManager.Instance;
        holdController ??= HoldController.Instance;
        interactionController ??= InteractionController.Instance;
    }

    /// <summary>Only the first request in a scene starts a game.</summary>
    private bool ClaimStart()
    {
        if (gameStarted)
            return false;
        // Set before any state is applied, so a request made during loading is refused as well.
        gameStarted = true;
        // A new game may announce again the ends that an earlier one reached.
        announcedEnds.Clear();
        FillMissingReferences();
        return true;
    }

    private void StartNewGame(GameSaveData? checkpointState)
    {
        if (!ClaimStart())
            return;
        if (checkpointState is null)
            SaveManager.Instance?.ApplyDefaultState();
        else
            SaveManager.Instance?.ApplyState(checkpointState);
        // Comes after the state is applied, so a new game begins with the van's health reset
        // whatever that state held. A saved game skips this.
        vehicleManager?.ResetActiveVehicleHealth();
        BeginPlay();
    }

    private void BeginPlay()
    {
        // The cycle starts before CurrentPhase is read below. Listeners to OnGameStarted run after
        // the timer has started and the hands are emptied.
        DayNightCycle.Instance?.StartDayCycle();
        TimeManager.Instance?.StartTimer();
        holdController?.DropItem();
        interactionController?.EndCurrentInteraction();
        OnGameStarted?.Invoke();
        if (DayNightCycle.Instance is not { } day)
            return;
        // Removing a handler that is not there does nothing, so this pair leaves exactly one
        // subscription however often play begins.
        day.OnPhaseChanged -= PlayAmbience;
        day.OnPhaseChanged += PlayAmbience;
        // The event tells only of later changes, so the phase already under way needs its music
        // started here.
        PlayAmbience(day.CurrentPhase);
    }
}
