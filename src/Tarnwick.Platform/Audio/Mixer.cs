namespace Tarnwick.Platform.Audio;

/// <summary>Adds up what is playing, as heard from the camera.</summary>
public sealed class Mixer
{
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "SFXVolume";

    /// <summary>The volume in decibels at which a group is not heard at all.</summary>
    public const float Silence = -80;

    /// <summary>Above this level the sum is bent towards full scale instead of being cut off at it.</summary>
    private const float Knee = 0.7f;

    private readonly Dictionary<string, float> decibels = new() { [MusicVolume] = 0, [EffectsVolume] = 0 };
    private readonly Lock voicesLock = new();
    private readonly List<Voice> voices = [];
    private readonly List<Voice> beingMixed = [];

    /// <summary>A group's volume in decibels, by the name of its parameter.</summary>
    public float this[string parameter]
    {
        get => decibels[parameter];
        set => decibels[parameter] = value;
    }

    /// <summary>
    /// Fills <paramref name="stereo"/> with the next left and right samples at <see cref="AudioClip.SampleRate"/>.
    /// The device may call this from a thread of its own.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        lock (voicesLock)
            beingMixed.AddRange(voices);
        stereo.Clear();
        foreach (var voice in beingMixed)
            voice.AddTo(stereo);
        beingMixed.Clear();

        foreach (ref var sample in stereo)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        Advance(voice, 0);
        lock (voicesLock)
            voices.Add(voice);
        return voice;
    }

    internal bool HasJustStarted(SoundSource source, AudioClip clip)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsBeginning(clip))
                return true;
        }
        return false;
    }

    internal void StopAllOf(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal void Advance(float realSeconds)
    {
        foreach (var voice in voices)
            Advance(voice, realSeconds);
        lock (voicesLock)
            voices.RemoveAll(static voice => voice.IsSpent);
    }

    private void Advance(Voice voice, float seconds)
    {
        var volume = decibels[voice.Source.group == MixerGroup.Music ? MusicVolume : EffectsVolume];
        var groupGain = volume <= Silence ? 0 : MathF.Pow(10, volume / 20);
        voice.Advance(seconds, groupGain * voice.Source.GainsFor(Camera.Main?.Owner));
    }
}
