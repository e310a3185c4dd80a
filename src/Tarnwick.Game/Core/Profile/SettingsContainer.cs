namespace Tarnwick.Game.Core;

/// <summary>The choices made on the settings screen. These names are the stored format.</summary>
public sealed class SettingsContainer
{
    public const float UsualSensitivity = 0.25f;

    public bool Music = true;
    public bool Sound = true;
    public float Sensitivity = UsualSensitivity;
    public int GraphicQuality = 2;
    public int TargetFrameRate = 1;
    public int ScreenResolution = 2;
    public int SelectedLanguageIndex = 1;
    public bool LanguagePickerOpenedOnce;
}
