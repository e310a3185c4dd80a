/*
 * Creates two looping sources at start and sets their volume and pitch every frame from the drive
 * train. The pedal fades one loop in as the other fades out, while both share a pitch so that they
 * stay matched.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>The motor's voice: a loaded and a coasting loop, blended by the pedal and pitched by the motor's speed.</summary>
public sealed class Torq_Audio : Component
{
    public AudioClip? engineOn;
    public AudioClip? engineOff;
    public SoundSource? engineOnSource;
    public SoundSource? engineOffSource;
    public float minimumVolume = 0.1f;
    public float maximumVolume = 1;
    public float minimumPitch = 0.75f;
    public float maximumPitch = 1.25f;

    public Torq_Drivetrain? drivetrain => field ??= Owner.Get<Torq_Drivetrain>();
    public Torq_InputProcessor? inputProcessor => field ??= Owner.Get<Torq_InputProcessor>();

    protected override void OnStart()
    {
        engineOnSource = AddSource("Engine On AudioSource", engineOn);
        engineOffSource = AddSource("Engine Off AudioSource", engineOff);
    }

    protected override void OnEnabled()
    {
        // The sources are null until OnStart has made them, and AddSource starts them itself, so
        // an earlier call here does no harm.
        engineOnSource?.Play();
        engineOffSource?.Play();
    }

    protected override void OnDisabled()
    {
        engineOnSource?.Stop();
        engineOffSource?.Stop();
    }

    protected override void OnFrame()
    {
        if (drivetrain is null || inputProcessor is null)
        {
            // Without either companion there is nothing to follow, so the component switches
            // itself off.
            IsEnabled = false;
            return;
        }

        // In reverse this is the brake pedal, so the loaded loop swells when backing up too.
        var load = drivetrain.DrivePedal;
        var pitch = Scalar.Blend(minimumPitch, maximumPitch, drivetrain.currentEngineRPM / drivetrain.maximumEngineRPM);
        // With the default volumes, no pedal gives 0.1 here and 1 for the coasting loop; full
        // pedal gives 1 and 0.
        engineOnSource?.volume = Scalar.Blend(minimumVolume, maximumVolume, load);
        engineOffSource?.volume = Scalar.Blend(maximumVolume, 0, load);
        engineOnSource?.pitch = pitch;
        engineOffSource?.pitch = pitch;
    }

    private SoundSource AddSource(string name, AudioClip? clip)
    {
        // Volume starts at 0 so that nothing is heard before OnFrame has set a level.
        var source = new SoundSource
        {
            clip = clip,
            loop = true,
            spatialBlend = 1,
            volume = 0,
        };
        Owner.Add(new SceneObject(name).With(source));
        source.Play();
        return source;
    }
}
