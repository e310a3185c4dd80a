namespace Tarnwick.Platform.Audio;

/// <summary>
/// One playing of a clip. The game counts its time by frames and the device by samples, so that what the game sees is
/// the same with a device and without one.
/// </summary>
internal sealed class Voice(SoundSource source, AudioClip clip, bool loops)
{
    /// <summary>The most a gain changes from one sample to the next: all the way in 20 ms, too slowly to click.</summary>
    private const float GainStep = 1 / (0.02f * AudioClip.SampleRate);

    /// <summary>How long the device may lag behind the game before the end of a sound is cut off.</summary>
    private const float Grace = 0.5f;

    // The game's side.
    private float played;
    private float sinceEnd;
    private bool stopped;

    // Written by the game and read by the device.
    private float wantedLeft;
    private float wantedRight;
    private float pitch = 1;

    // The device's side.
    private double cursor;
    private float left;
    private float right;

    public SoundSource Source => source;
    public bool IsPaused { get; set; }
    public bool HasEnded => stopped || (!loops && played >= clip.Length);
    public bool IsSpent => sinceEnd > Grace;

    public bool IsBeginning(AudioClip sound) => sound == clip && !stopped && played < 0.05f;

    public void Stop() => stopped = true;

    public void Advance(float seconds, Vector2 gains)
    {
        pitch = Math.Max(source.pitch, 0);
        if (HasEnded)
            sinceEnd += seconds;
        else if (!IsPaused)
            played += seconds * pitch;
        (wantedLeft, wantedRight) = stopped || IsPaused ? (0, 0) : (gains.X, gains.Y);
    }

    public void AddTo(Span<float> stereo)
    {
        var (toLeft, toRight, speed) = (wantedLeft, wantedRight, pitch);
        if (left + right + toLeft + toRight == 0)
        {
            if (!IsPaused)
                cursor += speed * (stereo.Length / 2);
            return;
        }

        // An effect keeps its attack; a loop, which begins in mid-wave, fades in.
        if (cursor == 0 && !loops)
            (left, right) = (toLeft, toRight);

        var samples = clip.Samples;
        for (var i = 0; i + 1 < stereo.Length; i += 2, cursor += speed)
        {
            if (cursor >= samples.Length)
            {
                if (!loops || samples.IsEmpty)
                    return;
                cursor %= samples.Length;
            }
            var at = (int)cursor;
            var next = at + 1 < samples.Length ? samples[at + 1] : samples[loops ? 0 : at];
            var sample = float.Lerp(samples[at], next, (float)(cursor - at));
            left = Scalar.Approach(left, toLeft, GainStep);
            right = Scalar.Approach(right, toRight, GainStep);
            stereo[i] += sample * left;
            stereo[i + 1] += sample * right;
        }
    }
}
