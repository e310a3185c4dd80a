namespace Tarnwick.Game.Frontend;

/// <summary>The advert itself: a card that shows the next of its pages each time it comes up.</summary>
public sealed class AdvertCard : Component, IAdvertCard
{
    public required SceneObject card;
    public required List<SceneObject> pages;

    /// <summary>Says that closing the card pays a gift.</summary>
    public required SceneObject rewardNote;

    private Action? closed;
    private int timesShown;

    public bool Show(AdvertKind kind, Action closed)
    {
        if (card.IsOn)
            return false;
        this.closed = closed;
        var page = pages[timesShown++ % pages.Count];
        pages.ForEach(other => other.IsOn = other == page);
        rewardNote.IsOn = kind == AdvertKind.Rewarded;
        card.IsOn = true;
        return true;
    }

    public void Close()
    {
        card.IsOn = false;
        closed?.Invoke();
        closed = null;
    }

    protected override void OnEnabled() => Engine.Current.Adverts.Card = this;

    protected override void OnDisabled() => Engine.Current.Adverts.Card = null;
}
