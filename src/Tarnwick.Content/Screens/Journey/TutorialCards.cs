namespace Tarnwick.Content.Screens;

/// <summary>The postcards that explain a skill just before it is needed: a picture, a title and a few lines.</summary>
public static class TutorialCards
{
    public const string CloseButton = "close card";

    private const float PictureWidth = 880;

    public static Element Build(IEnumerable<TutorialCard> cards)
    {
        var manager = new BannerCardsManager { tutorial_rateus = RatingScreen.Build() };
        var sheet = Sheet("Tutorial cards").With(manager);
        foreach (var card in cards)
            manager.cards[card.Index] = sheet.Add(Card(card, manager.HideAllTutorial));
        sheet.Owner.Add(manager.tutorial_rateus.Owner);
        return sheet;
    }

    private static Panel Card(TutorialCard card, Action close)
    {
        // Enter and not E, which the player may be holding as the card comes up.
        var done = TextButton(CloseButton, "Map1.Card.Close", "check", shortcut: Key.Enter);
        done.Clicked = close;
        var paper = Paper(Notice(Postcard(card.Picture, PictureWidth), card.TitleKey, card.TextKey), Choices(done))
            .Sized(PictureWidth + 112);
        return Backdrop(card.Name, paper).Off().With(new Modal { Close = close });
    }
}
