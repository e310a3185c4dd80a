/*
 * Fetches the review info at the start, so that it is usually at hand when RateUs is called.
 * LaunchReview then runs the store's flow in the game, and DirectlyOpen shows the store page when
 * there is no info or the flow fails. Both ways lead to RewardOnce, which pays only while HasRated
 * is false.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>Takes a rating in the game where the store can, else on the store's page, and rewards the first one.</summary>
public sealed class AppRatingManager : Component
{
    public RateUsUI? rateUsUI;
    public bool reviewRequested;

    private IReviewService? reviewManager;
    private ReviewInfo? playReviewInfo;
    private Routine? initReviewRoutine;
    private Routine? launchReviewRoutine;

    public static AppRatingManager? Instance => Instances.Get<AppRatingManager>();

    /// <summary>Reaches the disk with the reward, which follows it.</summary>
    public bool HasRated
    {
        get => Instances.Require<SaveController>().Permissions.HasRated;
        set => Instances.Require<SaveController>().Permissions.HasRated = value;
    }

    private IReviewService Reviews => reviewManager ??= Engine.Current.Reviews;

    public void RateUs()
    {
        // A second press replaces the launch in progress, so two do not run side by side.
        launchReviewRoutine?.Stop();
        launchReviewRoutine = Run(LaunchReview());
    }

    public void DirectlyOpen(bool giveStarterPack)
    {
        var build = Engine.Current.Build;
        LinkOpener.Open($"{build.StoreAddress.TrimEnd('/')}/store/apps/details?id={build.ApplicationId}");
        if (giveStarterPack)
            RewardOnce();
    }

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnStart() => initReviewRoutine = Run(RequestReview(force: false));

    /// <summary>
    /// Without force a failed request passes silently, and LaunchReview asks again later.
    /// </summary>
    private IEnumerable<Wait> RequestReview(bool force)
    {
        var request = Reviews.Request();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Result is { } info)
            playReviewInfo = info;
        else if (force)
            DirectlyOpen(giveStarterPack: true);
    }

    private IEnumerable<Wait> LaunchReview()
    {
        if (playReviewInfo is null)
        {
            initReviewRoutine?.Stop();
            initReviewRoutine = Run(RequestReview(force: true));
            yield return Wait.Until(() => !initReviewRoutine.IsRunning);
        }
        // Still no info means that the forced request has already opened the store page, so there
        // is nothing left to do.
        if (playReviewInfo is null)
            yield break;

        var flow = Reviews.Launch(playReviewInfo);
        yield return Wait.Until(() => flow.IsCompleted);
        // Each info serves one launch; the next RateUs requests another.
        playReviewInfo = null;
        if (flow.Result)
            RewardOnce();
        else
            DirectlyOpen(giveStarterPack: true);
    }

    private void RewardOnce()
    {
        if (HasRated)
            return;
        // Set before the gift, whose save would otherwise miss the flag.
        HasRated = true;
        BankController.Instance?.ProvideStarterPackage();
    }
}
