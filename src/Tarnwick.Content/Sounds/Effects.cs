/*
 * Holds the recipe for each effect: how long it lasts, how high its peak is, and the method that
 * writes it on a Track. Make picks the recipe by name and passes it to Once, which scales the
 * finished sound so that its loudest sample meets the peak. Levels within a recipe therefore only
 * weigh its parts against each other. What is written past the end of the clip is dropped.
 * Rockfall has no AudioName, so SoundBank hands it to Once directly.
 */
using static Tarnwick.Content.Sounds.Track;

namespace Tarnwick.Content.Sounds;

/// <summary>How each one-shot effect is made.</summary>
internal static class Effects
{
    /// <summary>
    /// SoundBank calls this for each AudioName while it fills AllEffects, so a name without a
    /// recipe throws there and keeps the whole bank from loading.
    /// </summary>
    public static AudioClip Make(AudioName name)
    {
        (float Seconds, float Peak, Action<Track> Write) recipe = name switch
        {
            AudioName.Hammer => (0.45f, 0.5f, Hammer),
            AudioName.Bear => (1.5f, 0.6f, Growl),
            AudioName.InventoryCollect => (0.35f, 0.32f, Collect),
            AudioName.WinchPull => (1f, 0.4f, Winch),
            AudioName.Saw => (0.62f, 0.36f, Saw),
            AudioName.BearSpray => (0.6f, 0.28f, track => track.Hiss(0, 0.6f, 4200, 0.7f, Held)),
            AudioName.ButtonClick => (0.08f, 0.25f, track => track.Ring(0, 0.08f, 1, 760, 1310)),
            AudioName.Error => (0.45f, 0.3f, Refusal),
            AudioName.Notification => (0.9f, 0.22f, track => Melody(track, 0.13f, 0.75f, 659, 988)),
            AudioName.Tada => (1.5f, 0.32f, track => Melody(track, 0.1f, 1.1f, 523, 659, 784, 1047, 1319)),
            AudioName.WrenchSpanner => (0.6f, 0.35f, Ratchet),
            AudioName.DoorOpenClose => (0.45f, 0.5f, Door),
            AudioName.PowerGone => (1.5f, 0.28f, WindDown),
            AudioName.CanCrush => (0.45f, 0.4f, Crush),
            AudioName.TowerSignalBeep => (1.8f, 0.25f, Signal),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
        return Once(recipe.Seconds, recipe.Peak, recipe.Write);
    }

    /// <summary>A crack, a long rumble, and stones knocking down through it.</summary>
    public static void Rockfall(Track track)
    {
        track.Hiss(0, 0.35f, 900, 1, Struck);
        // The square root brings the swell forward: it peaks where p is 0.25, about 1.1 s into the
        // 4.5 s, and then fades slowly.
        track.Hiss(0, 4.5f, 85, 0.7f, p => Swell(MathF.Sqrt(p)) * 0.7f);
        track.Hiss(0, 4.5f, 520, 1, p => Swell(MathF.Sqrt(p)) * (0.4f + 0.15f * MathF.Sin(p * 90)));
        for (var i = 0; i < 22; i++)
        {
            // Later stones are quieter, since their level is divided by the start time: 1.2 / 0.9
            // ≈ 1.33 for the earliest, 1.2 / 3.4 ≈ 0.35 for the latest. The lower bound must stay
            // above zero for that.
            var (at, pitch) = (track.Dice.Between(0.9f, 3.4f), track.Dice.Between(70, 190));
            track.Ring(at, 0.25f, 1.2f / at, pitch, pitch * 2.3f);
            track.Hiss(at, 0.12f, pitch * 7, 1, p => Struck(p) * 1.6f / at);
        }
    }

    private static void Hammer(Track track)
    {
        track.Ring(0, 0.42f, 1, 410, 1130, 1870, 2790);
        track.Ring(0, 0.14f, 1.2f, 130);
        track.Hiss(0, 0.04f, 2600, 1, Struck);
    }

    private static void Growl(Track track)
    {
        // Shared by the tone and both hisses, so that voice and breath throb together.
        static float Throat(float p) => Swell(MathF.Sqrt(p)) * (0.65f + 0.35f * MathF.Sin(p * 230 + MathF.Sin(p * 41)));

        track.Tone(0, 1.5f, p => 58 + 42 * Swell(p) + 4 * MathF.Sin(p * 97), Throat, overtones: 11);
        track.Hiss(0, 1.5f, 420, 0.35f, p => Throat(p) * 1.5f);
        track.Hiss(0, 1.5f, 950, 0.3f, p => Throat(p) * 1.1f);
    }

    private static void Collect(Track track)
    {
        track.Hiss(0, 0.1f, 1500, 1, p => Swell(p) * 0.15f);
        track.Tone(0.02f, 0.16f, p => 420 + 700 * p, Struck);
        track.Note(0.1f, 0.25f, 880, 0.6f);
    }

    private static void Winch(Track track)
    {
        track.Tone(0, 1, p => 96 + 3 * MathF.Sin(p * MathF.Tau * 3), p => Held(p) * 0.4f, overtones: 6);
        for (var pawl = 0; pawl < 8; pawl++)
            track.Ring(0.03f + pawl / 8f, 0.07f, 0.7f, 920, 1650);
    }

    /// <summary>It comes twice a second, each a little longer than that, so that they run together.</summary>
    private static void Saw(Track track)
    {
        static float Teeth(float p) => Held(p) * (0.75f + 0.25f * MathF.Sin(p * 186));

        // The root of a value just below zero would be NaN, which would then stay in the tone's
        // running phase and spoil the rest of it. Abs rules that out.
        track.Tone(0, 0.62f, p => 138 + 26 * MathF.Sqrt(Math.Abs(Swell(p))), Teeth, overtones: 15);
        track.Hiss(0, 0.62f, 2300, 0.6f, p => Teeth(p) * 0.5f);
    }

    private static void Refusal(Track track)
    {
        track.Tone(0, 0.2f, _ => 294, Struck, overtones: 2);
        track.Tone(0.14f, 0.3f, _ => 220, Struck, overtones: 2);
    }

    /// <summary>
    /// Notes start a beat apart and ring over one another. Tada's fifth starts at 0.4 s and rings
    /// for 1.1 s, which just fills its 1.5 s; one more would be cut short.
    /// </summary>
    private static void Melody(Track track, float beat, float ring, params float[] notes)
    {
        foreach (var (index, note) in notes.Index())
            track.Note(index * beat, ring, note);
    }

    private static void Ratchet(Track track)
    {
        for (var tooth = 0; tooth < 7; tooth++)
            track.Ring(tooth * 0.048f, 0.04f, 0.6f, 2100 + tooth * 60, 3400);
        track.Ring(0.38f, 0.2f, 1, 690, 1780);
    }

    private static void Door(Track track)
    {
        track.Ring(0, 0.07f, 0.7f, 1450, 2300);
        track.Ring(0.09f, 0.34f, 1, 88, 152, 263);
        track.Hiss(0.09f, 0.14f, 520, 1, p => Struck(p) * 1.1f);
    }

    /// <summary>
    /// The pitch falls from 570 Hz to about 66 Hz, fast at first and then ever more slowly.
    /// </summary>
    private static void WindDown(Track track) =>
        track.Tone(0, 1.5f, p => 50 + 520 * MathF.Exp(-3.5f * p), p => Held(p) * (1 - p), overtones: 3);

    private static void Crush(Track track)
    {
        for (var crease = 0; crease < 12; crease++)
        {
            // A crease starts by 0.3 s and its longest part lasts 0.12 s, so all of them end
            // within the 0.45 s clip.
            var at = track.Dice.Between(0, 0.3f);
            track.Hiss(at, 0.06f, track.Dice.Between(1200, 3600), 0.25f, Struck);
            track.Ring(at, 0.12f, 0.4f, track.Dice.Between(380, 1100));
        }
    }

    private static void Signal(Track track)
    {
        track.Tone(0, 0.09f, _ => 1175, Swell);
        track.Tone(0.17f, 0.5f, _ => 1568, Struck);
    }
}
