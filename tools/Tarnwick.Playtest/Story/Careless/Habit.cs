namespace Tarnwick.Playtest;

/// <summary>One way of being careless: what the player does wrong, and before which steps of the story.</summary>
public abstract class Habit(string name)
{
    private readonly Dictionary<string, Action<Bot>> lapses = [];

    public static IReadOnlyList<Habit> All { get; } =
    [new BurnsWood(), new RunsFlat(), new LeavesTools(), new WalksAhead(), new WorksAhead(), new Dawdles()];

    public string Name => name;
    public IEnumerable<string> Steps => lapses.Keys;

    public static Habit? Named(string? name) => name is null ? null : All.Single(habit => habit.Name == name);

    public Action<Bot>? LapseBefore(string step) => lapses.GetValueOrDefault(step);

    protected void Before(string step, Action<Bot> lapse) => lapses.Add(step, lapse);
}
