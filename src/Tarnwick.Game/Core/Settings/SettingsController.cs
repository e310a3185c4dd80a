/*
 * Applies the stored settings to the display, sound, camera and language when the scene starts,
 * and again whenever the player changes one. Each setter writes the value into the settings record
 * held by SaveController and passes it on to the system concerned. The toggles step through a
 * fixed number of choices and wrap around at the ends. They leave saving to others, while the two
 * language properties save at once through WriteAtOnce.
 */
using System.Net;

namespace Tarnwick.Game.Core;

/// <summary>Gives the profile's settings their effect, changes them, and opens the maker's links.</summary>
public sealed class SettingsController : Component
{
    private const int LowMemoryMegabytes = 4000;
    private const int MediumMemoryMegabytes = 6000;
    private const int Levels = 4;
    private const float HighShare = 0.85f;
    private const float MediumShare = 0.6f;
    private const float LowShare = 0.4f;

    /// <summary>
    /// The stored setting is an index into this list, so its order and length matter to saved
    /// profiles.
    /// </summary>
    private static readonly int[] FrameRates = [30, 60, 90];

    /// <summary>
    /// Null until Stored is first used. The language properties read this field directly, and so
    /// never force the profile to be there.
    /// </summary>
    private SettingsContainer? settings;
    private int maxScreenWidth;
    private int maxScreenHeight;
    private int highScreenWidth;
    private int highScreenHeight;
    private int midScreenWidth;
    private int midScreenHeight;
    private int lowScreenWidth;
    private int lowScreenHeight;

    public enum GraphicQuality
    {
        Low,
        Medium,
        High,
        Ultra,
    }

    public enum ScreenResolution
    {
        Low,
        Medium,
        High,
        Ultra,
    }

    public enum DevicePerformance
    {
        Low,
        Medium,
        High,
    }

    public static SettingsController? Instance => Instances.Get<SettingsController>();
    public static string TERMS_AND_CONDITIONS_LINK => $"{Engine.Current.Build.Site}/terms/";
    public static string PRIVACY_POLICY_LINK => $"{Engine.Current.Build.Site}/privacy";

    public float Sensitivity => Stored.Sensitivity;
    public string Quality => ((GraphicQuality)Stored.GraphicQuality).ToString();
    public string Resolution => ((ScreenResolution)Stored.ScreenResolution).ToString();

    /// <summary>The choice, from 0 to 2, and not the rate.</summary>
    public int FrameRate => Stored.TargetFrameRate;
    public bool Music => Stored.Music;
    public bool Sound => Stored.Sound;

    public int SelectedLanguageIndex
    {
        // Before the settings are loaded this answers 1, the index that LocalizationManager uses
        // for English.
        get => settings?.SelectedLanguageIndex ?? 1;
        set => WriteAtOnce(record => record.SelectedLanguageIndex = value);
    }

    public bool LanguagePickerOpenedOnce
    {
        get => settings?.LanguagePickerOpenedOnce ?? false;
        set => WriteAtOnce(record => record.LanguagePickerOpenedOnce = value);
    }

    private static Display Display => Engine.Current.Display;
    private static IDevice Device => Engine.Current.Device;
    /// <summary>
    /// Fetched once and then kept, so changes through this class all go to the same record. It
    /// requires a SaveController on first use.
    /// </summary>
    private SettingsContainer Stored => settings ??= Instances.Require<SaveController>().Settings;

    public void SetSensitivity(float value)
    {
        Stored.Sensitivity = value;
        // Reaches a player already in the scene at once; with none, only the record changes.
        PlayerController.Instance?.CameraRotateSensitivity = value;
    }

    public void ToggleGraphicQualityLeft() => SetQuality(Stepped(Stored.GraphicQuality, -1, Levels));

    public void ToggleGraphicQualityRight() => SetQuality(Stepped(Stored.GraphicQuality, 1, Levels));

    public void ToggleScreenResolutionLeft() => SetResolution(Stepped(Stored.ScreenResolution, -1, Levels));

    public void ToggleScreenResolutionRight() => SetResolution(Stepped(Stored.ScreenResolution, 1, Levels));

    public void ToggleTargetFrameRateLeft() => SetFrameRate(Stepped(FrameRate, -1, FrameRates.Length));

    public void ToggleTargetFrameRateRight() => SetFrameRate(Stepped(FrameRate, 1, FrameRates.Length));

    public void ToggleMusic()
    {
        Stored.Music = !Music;
        SoundController.Instance?.SetMusicAudio(Music);
    }

    public void ToggleSound()
    {
        Stored.Sound = !Sound;
        SoundController.Instance?.SetSoundAudio(Sound);
    }

    /// <summary>
    /// Both bounds are inclusive: 4000 megabytes is still Low, and 6000 is still Medium.
    /// </summary>
    public DevicePerformance CheckHardwareSpecs() =>
        Device.MemoryMegabytes switch
        {
            <= LowMemoryMegabytes => DevicePerformance.Low,
            <= MediumMemoryMegabytes => DevicePerformance.Medium,
            _ => DevicePerformance.High,
        };

    public void TermsOfService() => LinkOpener.Open(TERMS_AND_CONDITIONS_LINK);

    public void PrivacyPolicy() => LinkOpener.Open(PRIVACY_POLICY_LINK);

    public void RateUs() => AppRatingManager.Instance?.DirectlyOpen(giveStarterPack: false);

    public void Email()
    {
        // UrlEncode writes a space as a plus sign and a real plus as %2B, so the replacement
        // touches only the spaces.
        var (subject, body) = (Escape("Tarnwick"), Escape("** Give your feedback here **"));
        LinkOpener.Open($"mailto:{Engine.Current.Build.FeedbackAddress}?subject={subject}&body={body}");

        // Mail programs would show a form's plus signs as they stand.
        static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
    }

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnStart()
    {
        ReadScreenSizes();
        // A device in the Low class starts at Low quality whatever was stored, and since
        // SetQuality also writes the record, the stored choice becomes Low too. The player can
        // still raise it until the next start.
        SetQuality(CheckHardwareSpecs() == DevicePerformance.Low ? (int)GraphicQuality.Low : Stored.GraphicQuality);
        SetResolution(Stored.ScreenResolution);
        SetFrameRate(FrameRate);
        SoundController.Instance?.SetMusicAudio(Music);
        SoundController.Instance?.SetSoundAudio(Sound);
        SetSensitivity(Sensitivity);
        LocalizationManager.Instance?.SetLocale(SelectedLanguageIndex);
    }

    // A window that starts minimised has no size yet; it is read again once it has one.
    private void ReadScreenSizes()
    {
        (maxScreenWidth, maxScreenHeight) = ShareOfScreen(1);
        (highScreenWidth, highScreenHeight) = ShareOfScreen(HighShare);
        (midScreenWidth, midScreenHeight) = ShareOfScreen(MediumShare);
        (lowScreenWidth, lowScreenHeight) = ShareOfScreen(LowShare);
    }

    private static (int Width, int Height) ShareOfScreen(float share) =>
        ((int)MathF.Round(Display.Size.X * share), (int)MathF.Round(Display.Size.Y * share));

    /// <summary>
    /// The remainder of a negative number is negative in C#, so the count is added before the
    /// second remainder. With 4 choices, a step left from 0 gives -1, then 3; a step right from 3
    /// gives 4, then 0.
    /// </summary>
    private static int Stepped(int choice, int step, int choices) => ((choice + step) % choices + choices) % choices;

    private void SetQuality(int level) => Display.QualityLevel = Stored.GraphicQuality = level;

    private void SetResolution(int choice)
    {
        Stored.ScreenResolution = choice;
        // Tries again for a size that was missing at the start. If there is still none, ScaleOf
        // falls back to the share.
        if (maxScreenWidth <= 0 || maxScreenHeight <= 0)
            ReadScreenSizes();
        // An unknown stored number leaves the scale as it is, though the record keeps that number.
        Display.RenderScale = (ScreenResolution)choice switch
        {
            ScreenResolution.Low => ScaleOf(lowScreenWidth, lowScreenHeight, LowShare),
            ScreenResolution.Medium => ScaleOf(midScreenWidth, midScreenHeight, MediumShare),
            ScreenResolution.High => ScaleOf(highScreenWidth, highScreenHeight, HighShare),
            ScreenResolution.Ultra => 1,
            _ => Display.RenderScale,
        };

        // Kept as a share, because the window can be resized; without a size yet, the bare share.
        float ScaleOf(float width, float height, float share) =>
            maxScreenWidth > 0 && maxScreenHeight > 0
                ? Math.Max(width / maxScreenWidth, height / maxScreenHeight)
                : share;
    }

    private void SetFrameRate(int choice)
    {
        // A choice outside the list becomes 1, or 60 frames per second. The next line reads the
        // corrected value back through FrameRate, so it must come second.
        Stored.TargetFrameRate = choice >= 0 && choice < FrameRates.Length ? choice : 1;
        Display.FrameRateLimit = FrameRates[FrameRate];
    }

    private void WriteAtOnce(Action<SettingsContainer> change)
    {
        // A change made before the settings are loaded is dropped, not queued.
        if (settings is null)
            return;
        change(settings);
        SaveController.Instance?.Save();
    }
}
