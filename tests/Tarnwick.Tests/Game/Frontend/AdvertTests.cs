/*
 * Shows adverts on a canvas built for each test and checks when they appear, when their reward is
 * paid and how they hold the clock. The field paid counts the calls of the reward handlers, and
 * differing amounts tell which handler ran.
 */
namespace Tarnwick.Tests;

/// <summary>When adverts show, and what they pay.</summary>
public sealed class AdvertTests : EngineTest
{
    private readonly Element adverts = AdvertScreen.Build();
    private int paid;

    public AdvertTests() => Root.Add(new Canvas { Children = [adverts] }.Owner);

    private static AdsManager Ads => AdsManager.Instance!;

    private bool IsCardUp => Engine.Ui.HasModal;

    [Fact]
    public void Reward_is_paid_once_as_the_card_closes_and_never_without_a_card()
    {
        // Asked before a frame has run, the advert is refused. Had its handler been kept, the
        // later total would be off by 100.
        Assert.False(Ads.ShowRewardedAd(() => paid += 100));
        Frames(3);
        Assert.True(Ads.ShowRewardedAd(() => paid++));
        Seconds(1);
        Assert.Equal(0, paid);

        Engine.Tap(Key.Escape);
        Frames(3);
        Assert.Equal((1, false), (paid, IsCardUp));

        Engine.Adverts.Card = null;
        Ads.ShowRewardedAd(() => paid++);
        Seconds(1);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Interstitials_are_minutes_apart_and_the_world_waits_for_them()
    {
        Frames(3);
        Ads.ShowInterstitialAd();
        // The interval has to pass once before the first interstitial too.
        Assert.False(IsCardUp);

        Seconds(AdvertService.InterstitialInterval + 1);
        Ads.ShowInterstitialAd();
        var shownAt = Engine.Clock.Now;
        Seconds(1);
        // A second of frames leaves the game clock where it was, as the card holds it.
        Assert.Equal(shownAt, Engine.Clock.Now);

        Engine.Click(AdvertScreen.CloseButton);
        Seconds(10);
        Ads.ShowInterstitialAd();
        Assert.False(IsCardUp);
        Assert.True(Engine.Clock.Now > shownAt + 9);
    }

    [Fact]
    public void Scene_that_ends_under_an_advert_leaves_no_hold_and_no_handler()
    {
        Frames(3);
        Ads.ShowRewardedAd(() => paid++);
        adverts.Owner.Destroy();
        Assert.False(Engine.Clock.IsStopped);

        Root.Add(new Canvas { Children = [AdvertScreen.Build()] }.Owner);
        Frames(3);
        Ads.ShowRewardedAd(() => paid += 10);
        Engine.Click(AdvertScreen.CloseButton);
        Frames();
        // A handler left over from the destroyed advert would have made this 11.
        Assert.Equal(10, paid);
    }
}
