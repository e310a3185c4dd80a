namespace Tarnwick.Content.Sounds;

/// <summary>Every sound of the game. All of them are synthesised.</summary>
public static class SoundBank
{
    /// <summary>The effects, indexed by <see cref="AudioName"/>.</summary>
    public static IReadOnlyList<AudioClip> AllEffects { get; } = [.. Enum.GetValues<AudioName>().Select(Effects.Make)];

    public static AudioClip DayAmbience { get; } = Track.Loop(24, 0.14f, Loops.Day);
    public static AudioClip NightAmbience { get; } = Track.Loop(16, 0.13f, Loops.Night);
    public static AudioClip MotorLoaded { get; } = Track.Loop(2, 0.3f, Loops.MotorLoaded);
    public static AudioClip MotorCoasting { get; } = Track.Loop(2, 0.18f, Loops.MotorCoasting);
    public static AudioClip Campfire { get; } = Track.Loop(6, 0.5f, Loops.Campfire);
    public static AudioClip River { get; } = Track.Loop(6, 0.3f, Loops.River);
    public static AudioClip Signal { get; } = Track.Loop(3, 0.16f, Loops.Signal);

    public static AudioClip Rockfall { get; } = Track.Once(4.5f, 0.6f, Effects.Rockfall);

    public static IReadOnlyList<AudioClip> AllLoops { get; } =
    [DayAmbience, NightAmbience, MotorLoaded, MotorCoasting, Campfire, River, Signal];

    public static AudioClip Effect(AudioName name) => AllEffects[(int)name];

    /// <summary>Renders every sound on a spare thread, so that no frame waits for one.</summary>
    public static void Prepare() =>
        Task.Run(() =>
        {
            foreach (var clip in AllLoops.Concat(AllEffects).Append(Rockfall))
                _ = clip.Samples;
        });
}
