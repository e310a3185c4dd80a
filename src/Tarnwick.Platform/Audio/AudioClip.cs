namespace Tarnwick.Platform.Audio;

/// <summary>A mono sound. It is made when first needed and never changes, so engines can share it.</summary>
public sealed class AudioClip(float length, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var rendered = new float[(int)(length * SampleRate)];
        render(rendered);
        return rendered;
    });

    /// <summary>In seconds; asking does not render the sound.</summary>
    public float Length => length;

    public ReadOnlySpan<float> Samples => samples.Value;
}
