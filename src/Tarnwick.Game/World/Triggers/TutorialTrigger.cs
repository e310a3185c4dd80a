/*
 * Shows the card for tutorialIndex on entry and writes a preference so that later sessions skip
 * it. Within a scene hasTriggered is the limit, across sessions the preference, and
 * allowMultipleTrigger lifts both. A rating trigger disregards the preference and asks whether a
 * rating has been given.
 */
namespace Tarnwick.Game.World;

/// <summary>Shows a tutorial card once on this device, or asks for a rating once a scene until it is given.</summary>
public sealed class TutorialTrigger : SceneTrigger
{
    public int tutorialIndex;
    public string[] triggerTags = [Tags.Player, Tags.CamperVan];
    public bool IsRateUsTrigger;
    public bool allowMultipleTrigger;

    protected override string[] WatchedTags => triggerTags;
    protected override bool IsSpent => hasTriggered && !allowMultipleTrigger;

    public static string PreferenceKey(int tutorialIndex) => $"TutorialTriggered_{tutorialIndex}";

    public void HideAllTutorial() => Instances.Require<BannerCardsManager>().HideAllTutorial();

    protected override void OnEntered()
    {
        var preferences = Engine.Current.Preferences;
        var seen = preferences.GetInt(PreferenceKey(tutorialIndex)) == 1;
        if (seen && !allowMultipleTrigger && !IsRateUsTrigger)
            return;
        // Set before the rating check, so a player who has rated is not checked again in this
        // scene unless repeats are allowed.
        hasTriggered = true;
        if (IsRateUsTrigger && Instances.Require<AppRatingManager>().HasRated)
            return;
        Instances.Require<BannerCardsManager>().ShowTutorial(tutorialIndex);
        preferences.Set(PreferenceKey(tutorialIndex), 1);
        preferences.Save();
    }
}
