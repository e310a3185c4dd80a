/*
 * Checks loudness, direction, fading and switching of sounds by examining the samples the mixer
 * produces. A test sets up a source or the sound controller, and `Listen` runs a frame and mixes a
 * short stretch of stereo. Left and right samples alternate in that buffer. The mixer carries on
 * from one call to the next, so successive results can be read as one continuous output.
 */
namespace Tarnwick.Tests;

/// <summary>The mixer's output, as a listener hears it.</summary>
public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// A constant level of 0.5 makes the expected output easy to compute, and any change in it
    /// comes from the mixer.
    /// </summary>
    private static readonly AudioClip Steady = new(1, samples => Array.Fill(samples, 0.5f));

    [Fact]
    public void A_positioned_sound_is_louder_on_its_side_and_dies_away()
    {
        Spawn(new Camera());
        var source = Spawn(
            new SoundSource
            {
                clip = Steady,
                loop = true,
                playWhenEnabled = true,
                spatialBlend = 1,
            }
        );
        (float Left, float Right) HeardAt(float x)
        {
            source.Owner.Position = new Vector3(x, 0, 0);
            var mix = Listen();
            // Takes the last left and right samples, by which time the level has finished gliding
            // to the new position.
            return (mix[^2], mix[^1]);
        }

        var (near, far) = (HeardAt(4), HeardAt(-20));
        Assert.True(near.Right > 2 * near.Left && far.Left > 2 * far.Right && far.Left < near.Right / 3);
        // At a distance of 100 the sound is exactly silent, not just faint.
        Assert.Equal((0, 0), HeardAt(100));
    }

    [Fact]
    public void A_positioned_sound_is_not_heard_before_there_is_a_camera()
    {
        Spawn(new SoundSource { spatialBlend = 1 }).PlayOnce(Steady);
        Assert.Equal(0, Listen().Max());
    }

    [Fact]
    public void Loud_sounds_start_and_stop_without_clicking_or_clipping()
    {
        var source = Spawn(
            new SoundSource
            {
                clip = Steady,
                loop = true,
                playWhenEnabled = true,
                volume = 3,
            }
        );
        // The two leading zeros stand for the silence before the sound, one per channel, so a
        // sudden start would show up as a jump.
        List<float> mix = [0, 0, .. Listen()];
        source.Owner.IsOn = false;
        mix.AddRange(Listen());

        // The source asks for 0.5 × 3 = 1.5, which is beyond full scale, so the output has to be
        // held at 1 or below.
        Assert.InRange(mix.Max(), 0.9f, 1);
        Assert.Equal(0, mix[^1]);
        // Samples two places apart belong to the same channel. No step between neighbours may
        // exceed 0.01, and that covers the start and the stop.
        Assert.InRange(mix.Zip(mix.Skip(2), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
    }

    [Fact]
    public void A_sound_asked_for_several_times_at_once_is_no_louder_but_may_overlap_itself_later()
    {
        var source = Spawn(new SoundSource { volume = 0.5f });
        // One playing gives 0.5 × 0.5 = 0.25, and four requests at the same moment must give no
        // more than that.
        for (var i = 0; i < 4; i++)
            source.PlayOnce(Steady);
        Assert.Equal(0.25f, Listen().Max());

        // After 0.06 seconds a repeat counts as a new sound, so it adds to the one still playing:
        // 0.25 + 0.25 = 0.5.
        Engine.Step(0.06f);
        source.PlayOnce(Steady);
        Assert.Equal(0.5f, Listen().Max());
    }

    [Fact]
    public void Each_switch_silences_its_own_sounds_and_placed_ones_return_to_the_pool()
    {
        Spawn(new Camera());
        Root.Add(Managers.Sound());
        var sound = SoundController.Instance!;
        sound.musicClips = [Steady];
        sound.PlayMusic(MusicName.DayAmbience, loop: true);
        sound.SetSoundAudio(false);
        sound.PlayAudioClip3D(AudioName.Tada, Vector3.Zero);
        // Exactly 0.5 is the music by itself, so the effect contributes nothing while sounds are
        // off.
        Assert.Equal(0.5f, Listen()[^1]);

        sound.SetMusicAudio(false);
        Assert.Equal(0, Listen()[^1]);
        sound.SetSoundAudio(true);
        // The effect was requested while sounds were off, yet it is heard once they are on, so the
        // switch mutes it without cancelling it.
        Assert.Contains(Listen(), sample => sample != 0);

        Seconds(SoundBank.Effect(AudioName.Tada).Length);
        Assert.False(Root.Find("Sound").IsOn);
        sound.PlayMusic(MusicName.NightAmbience, loop: true);
        // No clip exists for the second name, so the request is logged and the current music goes
        // on playing, although it is muted.
        Assert.True(sound is { IsMusicPlaying: true, CurrentMusicName: MusicName.DayAmbience });
        Assert.Contains((LogLevel.Warning, "Music clip not found for: NightAmbience"), Logged);
    }

    private float[] Listen()
    {
        Frames();
        // A fifth of the sample rate, shared by two channels, is a tenth of a second of sound.
        var stereo = new float[AudioClip.SampleRate / 5];
        Engine.Mixer.Mix(stereo);
        return stereo;
    }
}
