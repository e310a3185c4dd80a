namespace Tarnwick.Content.Story;

/// <summary>
/// A main objective with the errands that lead up to it. They begin with it, follow one another, and end with it, so
/// one that was passed over never lingers.
/// </summary>
public sealed class Goal(string id, string? marker) : Beat(id)
{
    private readonly List<Errand> errands = [];

    public MainObjective Objective { get; } = Named<MainObjective>(id, marker ?? id);

    /// <summary>The side objective that begins with this goal, if it has any.</summary>
    public IEnumerable<SideObjective> Opening => errands.Take(1).Select(errand => errand.Objective);

    /// <summary>Its errands' objectives, and its own last.</summary>
    public IEnumerable<BaseObjective> Objectives => [.. errands.Select(errand => errand.Objective), Objective];

    public override ObjectiveHooks Hooks => new([], [.. Objectives], []);
    public override bool IsAskedFor => Objective.isActive;

    /// <summary>Adds an errand after those the goal already has.</summary>
    public Errand Errand(string name)
    {
        var errand = new Errand($"{Id[..Id.IndexOf('.')]}.{name}");
        errands.Add(errand);
        return errand;
    }
}
