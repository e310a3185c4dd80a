namespace Tarnwick.Content.Sounds;

/// <summary>A sound being written. What runs past the end of a loop comes in again at its start, so loops never click.</summary>
internal sealed class Track
{
    private const float Tick = 1f / AudioClip.SampleRate;

    private readonly float[] samples;
    private readonly bool loops;

    private Track(float[] samples, bool loops)
    {
        this.samples = samples;
        this.loops = loops;
    }

    public Random Dice { get; } = new(7);
    public float Length => samples.Length * Tick;

    public static AudioClip Once(float seconds, float peak, Action<Track> write) =>
        Clip(seconds, peak, loops: false, write);

    public static AudioClip Loop(float seconds, float peak, Action<Track> write) =>
        Clip(seconds, peak, loops: true, write);

    /// <summary>Strikes and dies away.</summary>
    public static float Struck(float progress) =>
        Math.Min(progress * 60, 1) * MathF.Exp(-6 * progress) * (1 - progress);

    /// <summary>Rises and falls. Two of these, half overlapping, keep a noise at a steady level.</summary>
    public static float Swell(float progress) => MathF.Sin(progress * MathF.PI);

    /// <summary>Comes in quickly, stays, and goes out quickly.</summary>
    public static float Held(float progress) => Scalar.Saturate(Math.Min(progress, 1 - progress) * 12);

    /// <summary>A tone whose pitch and loudness follow its progress; <paramref name="overtones"/> makes it reedy.</summary>
    public void Tone(float at, float seconds, Func<float, float> hertz, Func<float, float> loudness, int overtones = 0)
    {
        var phase = 0.0;
        Write(
            at,
            seconds,
            progress =>
            {
                phase += Math.Tau * hertz(progress) / AudioClip.SampleRate;
                var sum = 0.0;
                for (var harmonic = 1; harmonic <= overtones + 1; harmonic++)
                    sum += Math.Sin(phase * harmonic) / harmonic;
                return (float)sum * loudness(progress);
            }
        );
    }

    /// <summary>Something struck that rings at several pitches, the higher ones more briefly.</summary>
    public void Ring(float at, float seconds, float level, params float[] pitches)
    {
        foreach (var (index, pitch) in pitches.Index())
            Tone(at, seconds / (1 + index * 0.5f), _ => pitch, progress => Struck(progress) * level / (1 + index));
    }

    /// <summary>A soft wooden note.</summary>
    public void Note(float at, float seconds, float hertz, float level = 1) =>
        Ring(at, seconds, level, hertz, hertz * 2, hertz * 4);

    /// <summary>Noise around a pitch; a <paramref name="width"/> near 0 whistles and one near 1 rushes.</summary>
    public void Hiss(float at, float seconds, float hertz, float width, Func<float, float> loudness)
    {
        var tuning = 2 * MathF.Sin(MathF.PI * hertz * Tick);
        var gain = MathF.Sqrt(width / tuning);
        float low = 0,
            band = 0,
            smoothed = 0;
        Write(
            at,
            seconds,
            progress =>
            {
                low += tuning * band;
                band += tuning * (Dice.Between(-1, 1) - low - width * band);
                smoothed += (band - smoothed) * Math.Min(1, tuning * 1.5f);
                return smoothed * gain * loudness(progress);
            }
        );
    }

    /// <summary>Noise all the way round a loop, in gusts that differ by up to <paramref name="gustiness"/>.</summary>
    public void Bed(float hertz, float width, float level, int gusts, float gustiness)
    {
        var spacing = Length / gusts;
        for (var i = 0; i < gusts; i++)
        {
            var strength = level * (1 - gustiness * Dice.NextSingle());
            var pitch = hertz * (1 + gustiness * Dice.Between(-0.3f, 0.3f));
            Hiss(i * spacing, 2 * spacing, pitch, width, progress => Swell(progress) * strength);
        }
    }

    /// <summary>A steady tone all the way round a loop, tuned so that whole waves fit.</summary>
    public void Drone(float hertz, float level, int overtones = 0)
    {
        var fitted = MathF.Round(hertz * Length) / Length;
        Tone(0, Length, _ => fitted, _ => level, overtones);
    }

    private static AudioClip Clip(float seconds, float peak, bool loops, Action<Track> write) =>
        new(
            seconds,
            samples =>
            {
                write(new Track(samples, loops));
                var gain = peak / samples.Max(Math.Abs);
                for (var i = 0; i < samples.Length; i++)
                    samples[i] *= loops ? gain : gain * Scalar.Saturate((samples.Length - 1 - i) * Tick / 0.01f);
            }
        );

    private void Write(float at, float seconds, Func<float, float> sample)
    {
        var (start, count) = ((int)MathF.Round(at / Tick), (int)MathF.Round(seconds / Tick));
        for (var i = 0; i < count && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += sample((float)i / count);
    }
}
