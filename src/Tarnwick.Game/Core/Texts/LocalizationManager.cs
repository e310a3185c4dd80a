namespace Tarnwick.Game.Core;

/// <summary>Chooses the language by the index that the settings keep.</summary>
public sealed class LocalizationManager : Component
{
    public static LocalizationManager? Instance => Instances.Get<LocalizationManager>();

    /// <summary>The tables are ready before the first scene comes up, so the choice takes effect at once.</summary>
    public void SetLocale(int index)
    {
        var localizer = Engine.Current.Localization;
        Log.Info($"[LocalizationManager] Available locales: {localizer.Locales.Count}");
        if (index < 0 || index >= localizer.Locales.Count)
        {
            Log.Warning($"[LocalizationManager] Locale index {index} is out of range or not loaded.");
            return;
        }
        localizer.Selected = localizer.Locales[index];
        Log.Info($"[LocalizationManager] Selected locale: {localizer.Selected.Name}");
    }

    public void SetLocaleToArabic() => SetLocale(0);

    public void SetLocaleToEnglish() => SetLocale(1);

    protected override void OnComeUp()
    {
        if (Instances.ClaimOrLeave(this))
            Owner.KeepAcrossScenes();
    }
}
