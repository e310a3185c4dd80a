/*
 * Answers the rating popup in different ways and checks the reward, the stored flag and the links
 * that were opened. The constructor spawns the managers that the reward passes through, and Answer
 * shows the popup, responds and checks that it has let go of the screen and the clock. Links and
 * Reward gather the results the tests compare.
 */
namespace Tarnwick.Tests;

/// <summary>The call for a rating, and its reward.</summary>
public sealed class RatingTests : EngineTest
{
    private const string StorePage = "https://store.example/store/apps/details?id=example.tarnwick";

    public RatingTests()
    {
        Spawn(new SaveController());
        Spawn(new CashAndEnergyManager());
        Spawn(new InventoryManager());
        Spawn(new BankController());
        Spawn(new AppRatingManager());
        Root.Add(new Canvas { Children = [TutorialCards.Build([])] }.Owner);
    }

    private List<string> Links => ((HeadlessDevice)Engine.Device).OpenedLinks;

    /// <summary>
    /// The flag is read back from the saves and not from a manager in memory, so it also proves
    /// that the rating was written.
    /// </summary>
    private (int Cash, int Scrap, bool HasRated) Reward =>
        (
            CashAndEnergyManager.Instance!.Cash,
            InventoryManager.Instance!.ScrapMetalCount,
            Engine.Saves.Read(SaveController.PERMISSIONS, new PermissionsContainer()).HasRated
        );

    /// <summary>
    /// Null keeps the engine's own review service, false puts in one whose launch fails, and true
    /// one that works. The popup is answered twice, by mouse and by touch, so the store page opens
    /// twice or not at all, while the reward stays at one payment.
    /// </summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Rating_is_rewarded_once_and_opens_the_store_page_unless_the_review_works(bool? reviewWorks, int pages)
    {
        if (reviewWorks is { } works)
            Engine.Reviews = new Reviews(works);
        Answer("rate");
        Engine.Input.ForceTouchMode = true;
        Answer("rate");
        Assert.Equal((100, 20, true), Reward);
        Assert.Equal(Enumerable.Repeat(StorePage, pages), Links);
    }

    [Fact]
    public void Declining_or_only_visiting_the_store_page_earns_nothing()
    {
        Answer(RatingScreen.DeclineButton);
        Engine.Input.ForceTouchMode = true;
        Answer(RatingScreen.DeclineButton);
        AppRatingManager.Instance!.DirectlyOpen(giveStarterPack: false);
        Assert.Equal((0, 0, false), Reward);
        // The single link comes from DirectlyOpen, so neither of the two refusals opened the page.
        Assert.Equal([StorePage], Links);
    }

    [Fact]
    public void Enter_rates_and_a_store_page_that_nothing_can_open_is_told_in_a_banner_once_the_popup_is_gone()
    {
        ((HeadlessDevice)Engine.Device).OpensLinks = false;
        Root.Add(new Canvas { Children = [MessageBanners.Build()] }.Owner);
        // Answer returns only once the popup is gone and time runs, so the banner is looked for
        // after that.
        Answer(() => Engine.Tap(Key.Enter));
        Assert.Contains($"Nothing on this computer could open \u2066{StorePage}\u2069", Engine.TextsShown());
    }

    [Fact]
    public void Asking_twice_at_once_opens_the_store_page_once()
    {
        Frames(2);
        AppRatingManager.Instance!.RateUs();
        // No frame passes between the two calls, so the second arrives before the first has had a
        // frame to finish in.
        AppRatingManager.Instance.RateUs();
        Seconds(0.2f);
        Assert.Equal((100, 20, true), Reward);
        Assert.Single(Links);
    }

    [Fact]
    public void The_scrap_of_the_reward_is_saved_with_the_journey_at_once_and_paid_once()
    {
        var slots = Spawn(new SaveManager());
        Spawn(new GameManager());
        Frames(2);
        GameManager.Instance!.StartNewGameFromStartPoint();
        Answer("rate");
        Answer("rate");
        // Assert.Single also requires that two answers leave one journey slot and not one each.
        var saved = slots.GetSaveData(Assert.Single(slots.GetAllSaveIds()))!;
        Assert.Equal(20, saved.inventory.bagStorage.scrapCount);
        Assert.Equal("Map1.Rating.SaveTitle", saved.saveTitleLocKey);
        // Cash is kept in the progression save, apart from the journey that holds the scrap, so
        // both are read.
        Assert.Equal(100, Engine.Saves.Read(SaveController.PROGRESSION, new ProgressionContainer()).Cash);
        Assert.Equal((100, 20, true), Reward);
    }

    private void Answer(string button) => Answer(() => Engine.Click(button));

    private void Answer(Action answer)
    {
        Frames(2);
        BannerCardsManager.Instance!.ShowTutorial(BannerCardsManager.RateUsIndex);
        Seconds(0.4f);
        answer();
        Seconds(0.4f);
        Assert.False(Engine.Ui.HasModal || Engine.Clock.IsStopped);
    }

    /// <summary>
    /// Request always yields an info, which leaves the outcome of a review to Launch alone.
    /// </summary>
    private sealed class Reviews(bool works) : IReviewService
    {
        public Task<ReviewInfo?> Request() => Task.FromResult<ReviewInfo?>(new ReviewInfo());

        public Task<bool> Launch(ReviewInfo info) => Task.FromResult(works);
    }
}
