namespace Tarnwick.Content.Story;

/// <summary>
/// One stretch of the journey. Its constructor declares its goals in order; <see cref="Build"/> says what stands where
/// and which deed achieves what.
/// </summary>
public abstract class Leg(int index)
{
    private readonly List<Goal> goals = [];
    private readonly List<TutorialCard> cards = [];

    public int Index => index;
    public string CheckpointName => $"checkpoint_{index}";

    /// <summary>Where its sign stands, in metres along the road.</summary>
    public float Start => Valley.LegStarts[index];

    public IReadOnlyList<Goal> Goals => goals;
    public IReadOnlyList<TutorialCard> Cards => cards;

    /// <summary>Where a game begun here has the player, and how far they are turned from the road's heading.</summary>
    public virtual (float Along, float Aside, float Yaw) PlayerStart => (Start + 6, -3, 10);

    /// <summary>Clear of the checkpoint's trigger.</summary>
    public virtual (float Along, float Aside) VanStart => (Start + 14, 1);

    /// <summary>Runs each time the map is loaded, perhaps on another thread, and must leave the objectives alone.</summary>
    public abstract void Build(LegScene scene);

    /// <summary>Adds what the player gains in this leg to a game begun at a later checkpoint.</summary>
    public virtual void Bequeath(GameSaveData laterGame) { }

    /// <summary>Adds the goods for a game begun at this leg's own checkpoint.</summary>
    public virtual void Supply(GameSaveData game) { }

    /// <summary>Adds a main objective. Its marker is its id unless another is given.</summary>
    protected Goal Goal(string name, string? marker = null)
    {
        goals.Add(new Goal($"{GetType().Name}.{name}", marker));
        return goals[^1];
    }

    protected TutorialCard Card(int cardIndex, string name, string picture)
    {
        cards.Add(new TutorialCard(cardIndex, name, picture));
        return cards[^1];
    }
}
