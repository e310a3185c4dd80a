/*
 * Builds the rating popup in a single call and returns its RateUsUI rather than the root element.
 * The two buttons are made first, because they go both into the layout and into the RateUsUI. The
 * root is switched off before it goes on its sheet, and it carries a Modal and a TimeHold.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The popup that asks for a rating and shows its reward. The world waits while it is up.</summary>
public static class RatingScreen
{
    public const string DeclineButton = "no thanks";

    public static RateUsUI Build()
    {
        // The reward figures are read from this BankController and turned into text at once, so
        // later changes to the amounts don't reach the popup.
        var bank = new BankController();
        var rate = TextButton("rate", "Map1.Rating.Rate", "star", shortcut: Key.Enter);
        var decline = TextButton(DeclineButton, "Map1.Rating.NoThanks", color: Theme.Wood, shortcut: Key.Escape);
        var paper = Paper(
                Notice(
                    RowOf(10, [.. new[] { 84, 104, 128, 104, 84 }.Select(size => Icon("star", size))]),
                    "Map1.Rating.Title",
                    "Map1.Rating.Text"
                ),
                Well(
                    CentredRow(
                        60,
                        Reward("cash", bank.StarterPackCashAmount),
                        Reward("scrap", bank.StarterPackScrapMetalAmount)
                    )
                ),
                Choices(rate, decline)
            )
            .Sized(860);
        var root = Backdrop("Rating", paper).Off().With(new Modal(), new TimeHold());
        var popup = new RateUsUI
        {
            rateButton = rate,
            noThanksButton = decline,
            rateUsCG = root,
        };
        Sheet("Rate us", root).With(popup);
        return popup;
    }

    private static Element Reward(string icon, int amount) => RowOf(12, Icon(icon, 76), Figure($"{amount}", 44));
}
