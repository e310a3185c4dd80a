/*
 * Checks the opening and closing of a SlidingPanel through Counting, which runs a ScreenFrame on a
 * canvas and counts its openings. Pose reads visibility, header height and content scale together,
 * and Seconds lets the slide finish. The direction only changes the sign of the hidden height, 300
 * or -300.
 */
namespace Tarnwick.Tests;

/// <summary>The panel under every crafting screen.</summary>
public sealed class SlidingPanelTests : EngineTest
{
    private readonly ScreenFrame frame = new("Screen", "Title", null, 800);
    private readonly Counting screen = new();

    public SlidingPanelTests() => Root.Add(new Canvas().Holding(frame.RunBy(screen)).Owner);

    [Theory]
    [InlineData(HeaderSlideDirection.SlideDownToEnter_SlideUpToExit, 300)]
    [InlineData(HeaderSlideDirection.SlideUpToEnter_SlideDownToExit, -300)]
    public void It_starts_hidden_slides_in_once_and_frees_the_player_as_soon_as_it_starts_closing(
        HeaderSlideDirection direction,
        float hiddenY
    )
    {
        screen.slideDirection = direction;
        Frames();
        Assert.Equal((false, hiddenY, 0), Pose());

        screen.Show();
        Seconds(0.3f);
        // A second Show on an open panel must not count as another opening.
        screen.Show();
        Assert.Equal((true, 0, 1), Pose());
        Assert.Equal((1, true), (screen.Openings, Engine.Ui.HasModal));

        Engine.Click("close");
        // Closing frees the player at once, while the frame stays visible until the slide ends.
        Assert.Equal((false, false, true), (screen.IsOpen, Engine.Ui.HasModal, frame.Root.IsOn));
        Seconds(0.3f);
        Assert.Equal((false, hiddenY, 0), Pose());
    }

    [Fact]
    public void It_stays_up_when_opened_before_its_first_frame_or_while_closing()
    {
        screen.Show();
        Seconds(0.4f);
        Assert.Equal((true, 0, 1), Pose());

        screen.Hide();
        // Reopened in mid-slide; the full second afterwards would let a leftover exit hide it.
        Seconds(0.2f);
        screen.Show();
        Seconds(1);
        Assert.Equal((true, 0, 1), Pose());
    }

    private (bool IsUp, float HeaderY, float Scale) Pose() =>
        (frame.Root.IsOn, frame.Header.Position.Y, frame.Content.Owner.LocalScale.X);

    private sealed class Counting : SlidingPanel
    {
        public int Openings { get; private set; }

        protected override void OnOpening() => Openings++;
    }
}
