namespace Tarnwick.Game.Crafting;

/// <summary>A screen's cards, followed by empty cells up to a least number of cells.</summary>
public sealed class CardGrid
{
    public required SceneObject cardContainerGO;
    public required Template cardTemplate;

    /// <summary>Without one there are no empty cells.</summary>
    public Template? placeholderTemplate;
    public int targetChildCount = 6;

    /// <summary>Follows whether the grid has any cards.</summary>
    public GridHint? hint;

    private readonly List<SceneObject> spawnedCards = [];
    private readonly List<SceneObject> spawnedPlaceholders = [];

    public IReadOnlyList<SceneObject> Cards => spawnedCards;
    public int PlaceholderCount => spawnedPlaceholders.Count;

    /// <summary>Replaces the cards by one for each thing, and hands each card's widget to <paramref name="setUp"/>.</summary>
    public void Rebuild<TThing, TCard>(IEnumerable<TThing> things, Action<TThing, TCard> setUp)
        where TCard : class
    {
        Clear(spawnedCards);
        foreach (var thing in things)
        {
            var card = cardTemplate.Create(cardContainerGO);
            spawnedCards.Add(card);
            if (card.Get<TCard>() is { } widget)
                setUp(thing, widget);
        }
        UpdatePlaceholders(spawnedCards.Count);
        hint?.Show(spawnedCards.Count);
    }

    public void UpdatePlaceholders(int activeCardsCount)
    {
        Clear(spawnedPlaceholders);
        for (var i = activeCardsCount; i < targetChildCount && placeholderTemplate is not null; i++)
            spawnedPlaceholders.Add(placeholderTemplate.Create(cardContainerGO));
    }

    private static void Clear(List<SceneObject> spawned)
    {
        spawned.ForEach(cell => cell.Destroy());
        spawned.Clear();
    }
}
