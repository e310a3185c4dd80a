/*
 * Mirrors one map's record on a menu card. AssignMapCardValues copies the record into the fields,
 * and SyncMapCardWithValues draws the labels, stars and icons from those fields alone. A press
 * passes mapSceneName to the main menu, which brings up the loading screen.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>A map's card in the main menu, with the progress made there. Its lock is only for show.</summary>
public sealed class MapCard : Component
{
    public static readonly Color White = Color.White;
    public static readonly Color WhiteAlpha200 = White.WithAlpha(200 / 255f);

    public string mapName = "";
    public int mapIndex;
    public string mapSceneName = "";
    public MainMenu? mainMenuScript;
    public required Button mapCardButton;
    public required SceneObject star1;
    public required SceneObject star2;
    public required SceneObject star3;
    public required Label completion_percentage;
    public required Label rewardText;
    public required SceneObject lockGO;
    public required SceneObject trophyGO;
    public Picture? rewardsCashGO;
    public Picture? rewardsEnergyGO;
    public Picture? rewardsScrapMetalGO;
    public Picture? rewardsToolGO;
    public Picture? rewardsVehicleGO;

    public bool locked;
    public bool completed;
    public int completionPercentage;
    public int stars;
    public bool cashReward;
    public bool energyReward;
    public bool scrapMetalReward;
    public bool toolReward;
    public bool vehicleReward;

    /// <summary>
    /// Leaves mapSceneName as it is, since the record is not asked for it; the scene has to be set
    /// on the card itself.
    /// </summary>
    public void AssignMapCardValues(MapContainer mapContainer)
    {
        var map = mapContainer;
        (mapName, mapIndex, locked, completed) = (map.mapName, map.mapIndex, map.locked, map.completed);
        (completionPercentage, stars) = (map.completionPercentage, map.stars);
        (cashReward, energyReward, scrapMetalReward) = (map.cashReward, map.energyReward, map.scrapMetalReward);
        (toolReward, vehicleReward) = (map.toolReward, map.vehicleReward);
        SyncMapCardWithValues();
    }

    public void SyncMapCardWithValues()
    {
        // Stars fill from the first: a count of 2 gives on, on, off, and a count above 3 looks
        // like 3.
        completion_percentage.Text = $"{completionPercentage}%";
        (lockGO.IsOn, trophyGO.IsOn) = (locked, completed);
        (star1.IsOn, star2.IsOn, star3.IsOn) = (stars > 0, stars > 1, stars > 2);
        rewardText.TextKey = completed ? "UI.Menu.RewardsGranted" : "UI.Menu.RewardsIncluded";
        Mark(rewardsCashGO, cashReward);
        Mark(rewardsEnergyGO, energyReward);
        Mark(rewardsScrapMetalGO, scrapMetalReward);
        Mark(rewardsToolGO, toolReward);
        Mark(rewardsVehicleGO, vehicleReward);

        // An icon whose reward is absent is dimmed to an alpha of about 0.39, not hidden. An
        // unassigned icon is skipped.
        static void Mark(Picture? icon, bool isReward) => icon?.Color = isReward ? White : White.WithAlpha(100 / 255f);
    }

    public void OnClickMapCard() => mainMenuScript?.ShowLoadingUI(mapSceneName);

    /// <summary>
    /// An assigned menu is kept, and the scene is searched only without one. If none is found, a
    /// press does nothing.
    /// </summary>
    protected override void OnComeUp() => mainMenuScript ??= Engine.Current.Scenes.Find<MainMenu>();

    protected override void OnStart() => mapCardButton.Clicked = OnClickMapCard;
}
