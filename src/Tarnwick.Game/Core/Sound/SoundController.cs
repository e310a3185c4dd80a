/*
 * Plays single effects through one shared source or through pooled copies placed in the world, and
 * ambience through a music source of its own. Both 3D methods take a copy from the pool and hand
 * it to PlayAndReturn, which gives it back once the clip's length has passed. The music and sound
 * switches set a mixer level and mute the matching source. One instance claims the role and is
 * kept across scenes, which lets the ambience continue.
 */
namespace Tarnwick.Game.Core;

/// <summary>Plays the effects and the ambience, which goes on across scenes.</summary>
public sealed class SoundController : Component
{
    /// <summary>The engine's own unless set.</summary>
    public Mixer? audioMixer;
    public required Template audioClipAtPointTemplate;
    public required SoundSource soundAudioSource;
    public required SoundSource musicAudioSource;
    public required SoundSO sounds;
    public AudioClip[] musicClips = [];

    private MusicName currentMusicName;

    public static SoundController? Instance => Instances.Get<SoundController>();

    public MusicName CurrentMusicName => currentMusicName;
    public bool IsMusicPlaying => musicAudioSource.IsPlaying;

    private static Pool Pool => Engine.Current.Pool;

    public void PlayAudioClip(AudioName audioName) =>
        soundAudioSource.PlayOnce(sounds.soundAudioClipArray[(int)audioName]);

    public void PlayAudioClip3D(AudioName audioName, SceneObject parent, float spatialBlend = 1) =>
        PlayAndReturn(audioName, Pool.Take(audioClipAtPointTemplate, parent), spatialBlend);

    /// <summary>
    /// Passing null keeps the spatial blend that the copy came with.
    /// </summary>
    public void PlayAudioClip3D(AudioName audioName, Vector3 position) =>
        PlayAndReturn(audioName, Pool.Take(audioClipAtPointTemplate, position, Quaternion.Identity), null);

    public void SetMusicAudio(bool audio) => Switch(Mixer.MusicVolume, musicAudioSource, audio);

    public void SetSoundAudio(bool audio) => Switch(Mixer.EffectsVolume, soundAudioSource, audio);

    public void PlayMusic(MusicName musicName, bool loop)
    {
        // A missing clip is only logged; whatever was playing goes on and the current name stays.
        if (musicClips.ElementAtOrDefault((int)musicName) is not { } clip)
        {
            Log.Warning($"Music clip not found for: {musicName}");
            return;
        }
        // Asking for the clip that is already playing does not restart it, and the loop argument
        // is then ignored.
        if (musicAudioSource.clip == clip && musicAudioSource.IsPlaying)
            return;
        currentMusicName = musicName;
        musicAudioSource.clip = clip;
        musicAudioSource.loop = loop;
        musicAudioSource.Play();
    }

    public void StopMusic() => musicAudioSource.Stop();

    public void PauseMusic() => musicAudioSource.Pause();

    public void ResumeMusic() => musicAudioSource.Resume();

    protected override void OnComeUp()
    {
        // An instance that fails to claim the role must not keep its owner across scenes.
        if (!Instances.ClaimOrLeave(this))
            return;
        Owner.KeepAcrossScenes();
        audioMixer ??= Engine.Current.Mixer;
    }

    private void Switch(string parameter, SoundSource source, bool on)
    {
        audioMixer?[parameter] = on ? 0 : Mixer.Silence;
        // This mutes the shared source only; the pooled copies have sources of their own, which it
        // does not touch.
        source.mute = !on;
    }

    private void PlayAndReturn(AudioName audioName, SceneObject copy, float? spatialBlend)
    {
        var clip = sounds.soundAudioClipArray[(int)audioName];
        var source = copy.Require<SoundSource>();
        // Copies are used again, so the blend is remembered here and put back before the return.
        // Otherwise a later call that passes null would inherit this call's value.
        var templateBlend = source.spatialBlend;
        source.spatialBlend = spatialBlend ?? templateBlend;
        source.PlayOnce(clip);
        copy.After(
            clip.Length,
            () =>
            {
                source.spatialBlend = templateBlend;
                Pool.Return(copy);
            }
        );
    }
}
