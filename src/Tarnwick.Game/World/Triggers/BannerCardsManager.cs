namespace Tarnwick.Game.World;

/// <summary>Shows the tutorial cards, which stop the game until they are closed.</summary>
public sealed class BannerCardsManager : Component
{
    public const int RateUsIndex = 101;

    /// <summary>The panels by their index, from 1 to 6.</summary>
    public Dictionary<int, SceneObject> cards = [];
    public RateUsUI? tutorial_rateus;

    public static BannerCardsManager? Instance => Instances.Get<BannerCardsManager>();

    public void ShowTutorial(int tutorialIndex)
    {
        if (tutorialIndex == RateUsIndex)
        {
            tutorial_rateus?.Show();
            return;
        }
        if (cards.GetValueOrDefault(tutorialIndex) is { } card)
        {
            TimeHold.Put(card);
            card.IsOn = true;
        }
    }

    public void HideAllTutorial()
    {
        foreach (var card in cards.Values)
            card.IsOn = false;
    }

    protected override void OnComeUp() => Instances.Set(this);
}
