namespace Tarnwick.Platform.Audio;

/// <summary>Plays one clip that it holds, and any number of one-shots over it. It falls silent when switched off.</summary>
public sealed class SoundSource : Component
{
    public AudioClip? clip;
    public bool loop;
    public bool playWhenEnabled;
    public float volume = 1;
    public float pitch = 1;
    public bool mute;
    public MixerGroup group;

    /// <summary>From 0, heard the same everywhere, to 1, heard from where its object stands.</summary>
    public float spatialBlend;

    /// <summary>A positioned sound is at full volume within this many metres.</summary>
    public float nearDistance = 3;

    /// <summary>A positioned sound has died away at this many metres.</summary>
    public float farDistance = 60;

    private Voice? held;

    /// <summary>Whether the held clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => held is { HasEnded: false, IsPaused: false };

    /// <summary>Starts the held clip from its beginning.</summary>
    public void Play()
    {
        held?.Stop();
        held = clip is null || !IsRunning ? null : Engine.Current.Mixer.Start(new Voice(this, clip, loop));
    }

    /// <summary>A sound that has only just begun is not begun again, as the two would be heard as one, twice as loud.</summary>
    public void PlayOnce(AudioClip sound)
    {
        if (IsRunning && !Engine.Current.Mixer.HasJustStarted(this, sound))
            Engine.Current.Mixer.Start(new Voice(this, sound, loops: false));
    }

    /// <summary>Ends the held clip and every one-shot.</summary>
    public void Stop() => Engine.Current.Mixer.StopAllOf(this);

    public void Pause() => held?.IsPaused = true;

    public void Resume() => held?.IsPaused = false;

    protected override void OnEnabled()
    {
        if (playWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>How loud this source is in the left and the right ear.</summary>
    internal Vector2 GainsFor(SceneObject? listener)
    {
        var level = mute ? 0 : Math.Max(volume, 0);
        // While a scene loads there is nobody to be near it.
        if (spatialBlend <= 0 || listener is null)
            return new Vector2(level * (1 - Scalar.Saturate(spatialBlend)));

        var offset = Owner.Position - listener.Position;
        var distance = Math.Max(offset.Length(), nearDistance);
        var carry = nearDistance / distance * (1 - Scalar.SmoothStep(farDistance / 2, farDistance, distance));
        // The far ear still hears a little, and what is very close is heard by both.
        var side = 0.7f * Vector3.Dot(offset, listener.Right) / distance;
        var placed = carry * new Vector2(Math.Min(1, 1 - side), Math.Min(1, 1 + side));
        return level * Vector2.Lerp(Vector2.One, placed, Scalar.Saturate(spatialBlend));
    }
}
