/*
 * Starts the advert service and answers its events so that a new advert is asked for after loading
 * fails, showing fails or an advert closes. A request to show goes through ShowOrLoad, which shows
 * a ready advert or else starts loading one. The reward waits in rewardCallback from the request
 * until a rewarded advert closes.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>Keeps an advert of each kind on its way, and shows one on request when it is ready.</summary>
public sealed class AdsManager : Component
{
    private Action? rewardCallback;
    private string _appKey = "";

    public static AdsManager? Instance => Instances.Get<AdsManager>();

    private static AdvertService Adverts => Engine.Current.Adverts;

    /// <summary>True when one is being shown; <paramref name="callBack"/> then runs as it closes.</summary>
    public bool ShowRewardedAd(Action callBack)
    {
        // Set before the advert is shown, so it is in place when Closed comes. When none is ready
        // the field is emptied, so a refused request cannot be paid by a later closing.
        rewardCallback = Adverts.IsReady(AdvertKind.Rewarded) ? callBack : null;
        return ShowOrLoad(AdvertKind.Rewarded);
    }

    public void ShowInterstitialAd() => ShowOrLoad(AdvertKind.Interstitial);

    protected override void OnComeUp()
    {
        Instances.Set(this);
        _appKey = Engine.Current.Build.AdvertKey;
        Adverts.CheckIntegration();
        Adverts.Initialise(_appKey);
    }

    protected override void OnEnabled()
    {
        Adverts.Initialised += LoadBoth;
        Adverts.LoadFailed += Adverts.Load;
        Adverts.ShowFailed += Adverts.Load;
        Adverts.Closed += OnClosed;
    }

    protected override void OnDisabled()
    {
        // These must match OnEnabled one for one, or enabling the component again would handle
        // each event twice.
        Adverts.Initialised -= LoadBoth;
        Adverts.LoadFailed -= Adverts.Load;
        Adverts.ShowFailed -= Adverts.Load;
        Adverts.Closed -= OnClosed;
    }

    protected override void OnPauseChanged(bool paused) => Adverts.SetPaused(paused);

    private static void LoadBoth()
    {
        Adverts.Load(AdvertKind.Rewarded);
        Adverts.Load(AdvertKind.Interstitial);
    }

    private static bool ShowOrLoad(AdvertKind kind)
    {
        var isReady = Adverts.IsReady(kind);
        if (isReady)
            Adverts.Show(kind);
        else
            Adverts.Load(kind);
        return isReady;
    }

    private void OnClosed(AdvertKind kind)
    {
        Adverts.Load(kind);
        // Closing an interstitial only loads the next one and leaves a waiting reward alone.
        if (kind != AdvertKind.Rewarded)
            return;
        rewardCallback?.Invoke();
        rewardCallback = null;
    }
}
