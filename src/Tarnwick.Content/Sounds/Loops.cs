/*
 * Writes the sounds that SoundBank turns into loops. Each public method gets a Track whose end
 * runs on into its start, lays beds or drones round the whole of it, and in most cases sets short
 * sounds over them at fixed or random times. All random draws come from the track's one seeded
 * Dice, which also feeds the noise. A render therefore repeats exactly, but a draw or hiss added
 * early changes what the later ones get.
 */
using static Tarnwick.Content.Sounds.Track;

namespace Tarnwick.Content.Sounds;

/// <summary>How the sounds that never end are made.</summary>
internal static class Loops
{
    public static void Day(Track track)
    {
        // Six gusts over 24 s start 4 s apart and last 8 s each, so two overlap at any moment and
        // the last one runs on into the start.
        track.Bed(hertz: 330, width: 0.9f, level: 0.2f, gusts: 6, gustiness: 0.6f);
        track.Bed(hertz: 2200, width: 1, level: 0.035f, gusts: 9, gustiness: 0.9f);
        foreach (var at in (float[])[1.2f, 8.9f, 15.3f, 21.4f])
            Warbler(track, at);
        foreach (var at in (float[])[4.6f, 5.3f, 18.1f, 18.8f, 19.5f])
        {
            track.Tone(at, 0.16f, _ => 3520, p => Swell(p) * 0.2f);
            track.Tone(at + 0.22f, 0.24f, p => 2790 - 120 * p, p => Swell(p) * 0.2f);
        }
        // A cuckoo, far off.
        track.Tone(12.2f, 0.22f, _ => 690, p => Swell(p) * 0.16f);
        track.Tone(12.6f, 0.34f, _ => 565, p => Swell(p) * 0.16f);
    }

    public static void Night(Track track)
    {
        track.Bed(hertz: 210, width: 0.8f, level: 0.2f, gusts: 4, gustiness: 0.5f);
        Cricket(track, hertz: 4300, chirps: 26, level: 0.17f);
        Cricket(track, hertz: 3750, chirps: 19, level: 0.1f);
        Cricket(track, hertz: 4900, chirps: 35, level: 0.05f);
        // An owl.
        track.Tone(6, 0.4f, p => 400 - 25 * p, p => Swell(p) * 0.3f);
        track.Tone(7, 0.9f, p => 385 - 30 * p, p => Swell(p) * (0.22f + 0.08f * MathF.Sin(p * 55)));
    }

    public static void MotorLoaded(Track track)
    {
        track.Drone(110, 0.6f, overtones: 4);
        track.Drone(440, 0.22f, overtones: 1);
        // Beats against the 440 Hz drone three times a second, which makes six whole beats in the
        // 2 s loop.
        track.Drone(443, 0.1f);
        track.Drone(1320, 0.05f);
        track.Bed(hertz: 240, width: 1, level: 0.3f, gusts: 2, gustiness: 0);
    }

    public static void MotorCoasting(Track track)
    {
        track.Drone(82, 0.4f, overtones: 1);
        track.Drone(330, 0.14f);
        track.Drone(990, 0.04f);
        track.Bed(hertz: 170, width: 1, level: 0.35f, gusts: 2, gustiness: 0);
    }

    public static void Campfire(Track track)
    {
        track.Bed(hertz: 150, width: 1, level: 0.16f, gusts: 10, gustiness: 0.5f);
        for (var crackle = 0; crackle < 70; crackle++)
        {
            // Cubing leaves a few crackles loud and the rest faint: a draw of 0.5 becomes 0.125.
            var level = MathF.Pow(track.Dice.NextSingle(), 3);
            var at = track.Dice.Between(0, track.Length);
            track.Hiss(
                at,
                track.Dice.Between(0.01f, 0.04f),
                track.Dice.Between(900, 4200),
                0.6f,
                p => Struck(p) * level
            );
        }
    }

    public static void River(Track track)
    {
        track.Bed(hertz: 700, width: 1, level: 0.5f, gusts: 12, gustiness: 0.25f);
        track.Bed(hertz: 2600, width: 1, level: 0.16f, gusts: 20, gustiness: 0.4f);
        for (var bubble = 0; bubble < 110; bubble++)
        {
            var pitch = track.Dice.Between(350, 1300);
            // Each bubble rises by nearly an octave in its 0.07 s. One that starts close to the
            // end comes in again at the start of the loop.
            track.Tone(track.Dice.Between(0, track.Length), 0.07f, p => pitch * (1 + p), p => Struck(p) * 0.4f);
        }
    }

    /// <summary>A tower: a hum, a ping with its echo, and a little chatter of data.</summary>
    public static void Signal(Track track)
    {
        track.Drone(100, 0.08f, overtones: 2);
        track.Tone(0.1f, 0.7f, _ => 1175, p => Struck(p) * 0.8f);
        track.Tone(0.5f, 0.7f, _ => 1175, p => Struck(p) * 0.25f);
        for (var blip = 0; blip < 6; blip++)
        {
            // Next(4) gives 0 to 3, so a blip sounds at 880, 1100, 1320 or 1540 Hz.
            var pitch = 880 + 220 * track.Dice.Next(4);
            track.Tone(1.6f + blip * 0.09f, 0.06f, _ => pitch, p => Swell(p) * 0.2f);
        }
    }

    private static void Warbler(Track track, float at)
    {
        var level = track.Dice.Between(0.15f, 0.3f);
        // Five to nine notes, as Next leaves out its upper bound. A song lasts at most 9 × 0.165
        // s, about 1.5 s, so the one at 21.4 s is over before the 24 s loop ends.
        for (var notes = track.Dice.Next(5, 10); notes > 0; notes--)
        {
            var (pitch, glide) = (track.Dice.Between(2300, 3900), track.Dice.Between(-900, 900));
            var seconds = track.Dice.Between(0.05f, 0.13f);
            track.Tone(at, seconds, p => pitch + glide * p * p, p => Swell(p) * level);
            at += seconds + 0.035f;
        }
    }

    private static void Cricket(Track track, float hertz, int chirps, float level)
    {
        for (var chirp = 0; chirp < chirps; chirp++)
        {
            // Each chirp has an equal slot and starts up to 15% late in it. With 35 chirps in 16 s
            // a slot is 0.457 s; a delay of 0.069 s and the 0.134 s of the four pulses still fit,
            // so chirps of one cricket don't run together.
            var at = (chirp + track.Dice.Between(0, 0.15f)) * track.Length / chirps;
            for (var pulse = 0; pulse < 4; pulse++)
                track.Tone(at + pulse * 0.036f, 0.026f, _ => hertz, p => Swell(p) * level);
        }
    }
}
