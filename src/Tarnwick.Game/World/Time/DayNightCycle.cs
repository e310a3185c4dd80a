/*
 * Moves a normalized time from morning to the start of night and derives the phase, sky and
 * lighting from it. OnStart sets day 1 in the morning with the clock stopped, and StartDayCycle
 * lets it run. OnFrame then advances the time, enters a new phase when PhaseAt gives one, and
 * blends the light. At night the time stays put until IncrementDay begins the next morning or
 * JumpTo moves it. Listeners hear of changes through OnPhaseChanged and OnDayChanged, which are
 * raised after the state has been updated.
 */
namespace Tarnwick.Game.World;

/// <summary>The time of day and its light. The clock stops when night falls, until the player sleeps.</summary>
public sealed class DayNightCycle : Component
{
    public Light? directionalLight;
    public Sky? daySkybox;
    public Sky? eveningSkybox;
    public Sky? nightSkybox;

    /// <summary>Game seconds for the time of day to advance by 1.</summary>
    public float dayDurationSeconds = 240;
    /// <summary>
    /// The four starts must rise in this order, since PhaseAt tests them in turn and ApplyLighting
    /// blends from each to the next. With these values and 240 seconds to advance by 1, each phase
    /// before night lasts 60 seconds, and night falls after 180.
    /// </summary>
    public float morningStartNormalized;
    public float noonStartNormalized = 0.25f;
    public float eveningStartNormalized = 0.5f;
    public float nightStartNormalized = 0.75f;

    public Color morningLightColor = new(0.745f, 0.722f, 0.49f);
    public float morningLightIntensity = 0.6f;
    /// <summary>
    /// The sun's pitch climbs from key to key, 10, 80, 170 and 260, so that blending carries it
    /// across the sky in one direction.
    /// </summary>
    public float morningSunEulerX = 10;
    public Color morningAmbientSky = new(1, 0.75f, 0.49f);
    public Color morningAmbientEquator = new(0.78f, 0.63f, 0.43f);
    public Color morningAmbientGround = new(0.1f, 0.08f, 0.05f);
    public Color morningFogColor = new(0.9f, 0.78f, 0.6f);
    public float morningFogDensity = 0.012f;

    public Color noonLightColor = new(1, 1, 1);
    public float noonLightIntensity = 1.2f;
    public float noonSunEulerX = 80;
    public Color noonAmbientSky = new(0.53f, 0.81f, 0.92f);
    public Color noonAmbientEquator = new(0.63f, 0.79f, 0.92f);
    public Color noonAmbientGround = new(0.12f, 0.12f, 0.1f);
    public Color noonFogColor = new(0.8f, 0.9f, 1);
    public float noonFogDensity = 0.004f;

    public Color eveningLightColor = new(1, 0.44f, 0.26f);
    public float eveningLightIntensity = 0.5f;
    public float eveningSunEulerX = 170;
    public Color eveningAmbientSky = new(1, 0.44f, 0.26f);
    public Color eveningAmbientEquator = new(0.55f, 0.23f, 0.23f);
    public Color eveningAmbientGround = new(0.08f, 0.04f, 0.04f);
    public Color eveningFogColor = new(0.8f, 0.4f, 0.2f);
    public float eveningFogDensity = 0.018f;

    public Color nightLightColor = new(0.25f, 0.38f, 0.63f);
    public float nightLightIntensity = 0.05f;
    public float nightSunEulerX = 260;
    public Color nightAmbientSky = new(0.05f, 0.1f, 0.2f);
    public Color nightAmbientEquator = new(0.04f, 0.06f, 0.1f);
    public Color nightAmbientGround = new(0.02f, 0.02f, 0.04f);
    public Color nightFogColor = new(0.02f, 0.05f, 0.12f);
    public float nightFogDensity = 0.03f;

    public WarningObjective? nightWarningObjective;
    public float sunEulerY = 170;
    public float sunEulerZ;

    private int _currentDay = 1;
    private float _currentTimeNormalized;
    /// <summary>
    /// Kept apart from the time so that OnFrame and JumpTo can tell when a phase boundary has been
    /// crossed.
    /// </summary>
    private TimeOfDay _currentPhase;
    private bool _timeRunning = true;

    public event Action<TimeOfDay>? OnPhaseChanged;
    public event Action<int>? OnDayChanged;

    public enum TimeOfDay
    {
        Morning,
        Noon,
        Evening,
        Night,
    }

    public static DayNightCycle? Instance => Instances.Get<DayNightCycle>();

    public int CurrentDay => _currentDay;
    public float CurrentTimeNormalized => _currentTimeNormalized;
    public TimeOfDay CurrentPhase => _currentPhase;
    /// <summary>
    /// Evening already counts as dark, though the clock is still running then.
    /// </summary>
    public bool IsDark => CurrentPhase is TimeOfDay.Evening or TimeOfDay.Night;
    public bool IsTimeRunning => _timeRunning;

    /// <summary>
    /// This key and the three below are built afresh on each read, so a changed colour or intensity
    /// shows on the next frame.
    /// </summary>
    private LightingKey MorningKey =>
        new(
            morningLightColor,
            morningLightIntensity,
            morningSunEulerX,
            morningAmbientSky,
            morningAmbientEquator,
            morningAmbientGround,
            morningFogColor,
            morningFogDensity
        );
    private LightingKey NoonKey =>
        new(
            noonLightColor,
            noonLightIntensity,
            noonSunEulerX,
            noonAmbientSky,
            noonAmbientEquator,
            noonAmbientGround,
            noonFogColor,
            noonFogDensity
        );
    private LightingKey EveningKey =>
        new(
            eveningLightColor,
            eveningLightIntensity,
            eveningSunEulerX,
            eveningAmbientSky,
            eveningAmbientEquator,
            eveningAmbientGround,
            eveningFogColor,
            eveningFogDensity
        );
    private LightingKey NightKey =>
        new(
            nightLightColor,
            nightLightIntensity,
            nightSunEulerX,
            nightAmbientSky,
            nightAmbientEquator,
            nightAmbientGround,
            nightFogColor,
            nightFogDensity
        );

    public void StartDayCycle()
    {
        // Does not start the clock at night: the time is already at its upper limit, and only a
        // new morning or a jump back gets it moving.
        _timeRunning = _currentTimeNormalized < nightStartNormalized;
        Log.Info(
            $"[DayNightCycle] StartDayCycle: _timeRunning set to {_timeRunning} (time normalized: {_currentTimeNormalized:F2})"
        );
    }

    public void IncrementDay()
    {
        BeginMorning(_currentDay + 1, running: true);
        // BeginMorning raises no events, so they are raised here, the day before the phase. Both
        // go out even if it was already morning, unlike in JumpTo.
        OnDayChanged?.Invoke(_currentDay);
        OnPhaseChanged?.Invoke(TimeOfDay.Morning);
        Log.Info($"[DayNightCycle] Day incremented → Day {_currentDay}");
    }

    /// <summary>
    /// Sets the number alone: the time stays as it is and OnDayChanged is not raised. It must be
    /// called after OnStart, which puts the day back to 1. A saved 0 or less becomes day 1.
    /// </summary>
    public void SetDayFromSave(int savedDay)
    {
        _currentDay = Math.Max(1, savedDay);
        Log.Info($"[DayNightCycle] Day restored from save → Day {_currentDay}");
    }

    public void JumpToMorning() => JumpTo(morningStartNormalized);

    public void JumpToNoon() => JumpTo(noonStartNormalized);

    public void JumpToEvening() => JumpTo(eveningStartNormalized);

    public void JumpToNight() => JumpTo(nightStartNormalized);

    public void JumpTo(float timeNormalized)
    {
        var before = _currentPhase;
        // Night's start is the latest time there is, so a jump to 0.9 lands on 0.75 with the clock
        // stopped. A jump to anything earlier sets the clock running, even if it was stopped
        // before, and leaves the day number alone.
        _currentTimeNormalized = Math.Clamp(timeNormalized, 0, nightStartNormalized);
        _timeRunning = _currentTimeNormalized < nightStartNormalized;
        ApplyLighting();
        Enter(PhaseAt(_currentTimeNormalized));
        // A jump within the same phase moves the light but tells nobody.
        if (_currentPhase != before)
            OnPhaseChanged?.Invoke(_currentPhase);
        Log.Info($"[DayNightCycle] Jumped → {_currentPhase} (t={_currentTimeNormalized:F2}, running={_timeRunning})");
    }

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    /// <summary>
    /// Waits for StartDayCycle, and raises no events for this first morning.
    /// </summary>
    protected override void OnStart() => BeginMorning(day: 1, running: false);

    protected override void OnFrame()
    {
        if (_timeRunning)
        {
            // Min keeps a long frame from overshooting: 0.7499 plus any larger step gives exactly
            // 0.75, which PhaseAt counts as night and which stops the clock below.
            _currentTimeNormalized = Math.Min(
                _currentTimeNormalized + Clock.Delta / dayDurationSeconds,
                nightStartNormalized
            );
            _timeRunning = _currentTimeNormalized < nightStartNormalized;
        }
        if (PhaseAt(_currentTimeNormalized) is var phase && phase != _currentPhase)
        {
            Enter(phase);
            OnPhaseChanged?.Invoke(phase);
            Log.Info($"[DayNightCycle] Phase → {phase}  (Day {_currentDay}, t={_currentTimeNormalized:F2})");
        }
        // Runs on every frame, with the clock stopped too, because the light changes within a
        // phase while the sky changes only in Enter.
        ApplyLighting();
    }

    /// <summary>
    /// A start belongs to the phase it opens: 0.25 is noon, and 0.2499 still morning. Anything
    /// before noon is morning, whatever morningStartNormalized says.
    /// </summary>
    private TimeOfDay PhaseAt(float time) =>
        time < noonStartNormalized ? TimeOfDay.Morning
        : time < eveningStartNormalized ? TimeOfDay.Noon
        : time < nightStartNormalized ? TimeOfDay.Evening
        : TimeOfDay.Night;

    private void BeginMorning(int day, bool running)
    {
        (_currentDay, _currentTimeNormalized, _timeRunning) = (day, morningStartNormalized, running);
        ApplyLighting();
        Enter(TimeOfDay.Morning);
    }

    private void Enter(TimeOfDay phase)
    {
        _currentPhase = phase;
        // Morning and noon share the day sky. A sky that is not set leaves the one before it in
        // place.
        var sky = phase switch
        {
            TimeOfDay.Evening => eveningSkybox,
            TimeOfDay.Night => nightSkybox,
            _ => daySkybox,
        };
        if (sky is not null)
            Engine.Current.Stage.Sky = sky;
        // Entering any phase but night takes the warning down again, so it needs no separate
        // clearing in the morning.
        if (nightWarningObjective is not null)
            ObjectiveManager.Instance?.SetWarningObjectiveState(nightWarningObjective, phase == TimeOfDay.Night);
    }

    private void ApplyLighting()
    {
        // How far the time has come through the current phase: at 0.375, between 0.25 and 0.5, it
        // is 0.5, half way from the noon key to the evening one.
        float Between(float start, float end) => Scalar.Fraction(start, end, _currentTimeNormalized);
        // Uses the time rather than _currentPhase, so it is right even when called before Enter.
        // Night has no key to blend towards and holds its own.
        var key = PhaseAt(_currentTimeNormalized) switch
        {
            TimeOfDay.Morning => MorningKey.Towards(NoonKey, Between(morningStartNormalized, noonStartNormalized)),
            TimeOfDay.Noon => NoonKey.Towards(EveningKey, Between(noonStartNormalized, eveningStartNormalized)),
            TimeOfDay.Evening => EveningKey.Towards(NightKey, Between(eveningStartNormalized, nightStartNormalized)),
            _ => NightKey,
        };
        if (directionalLight is { } sun)
        {
            (sun.color, sun.intensity) = (key.LightColor, key.LightIntensity);
            sun.Owner.LocalAngles = new Vector3(key.SunEulerX, sunEulerY, sunEulerZ);
        }
        // Ambient light and fog belong to the stage, so they follow the time even when no
        // directional light is set.
        var stage = Engine.Current.Stage;
        stage.AmbientSky = key.AmbientSky;
        stage.AmbientEquator = key.AmbientEquator;
        stage.AmbientGround = key.AmbientGround;
        stage.FogColor = key.FogColor;
        stage.FogDensity = key.FogDensity;
    }
}
