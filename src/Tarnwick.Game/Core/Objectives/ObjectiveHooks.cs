namespace Tarnwick.Game.Core;

/// <summary>
/// The three lists that an event hands to the objective manager, seen as one: content adds to them through it, and
/// their owner fires them through it.
/// </summary>
public sealed record ObjectiveHooks(
    List<BaseObjective> ToActivate,
    List<BaseObjective> ToComplete,
    List<SubTaskReference> ToAdvance
)
{
    public ObjectiveHooks()
        : this([], [], []) { }

    public ObjectiveHooks Activates(params IEnumerable<BaseObjective> objectives) =>
        Include(new([.. objectives], [], []));

    public ObjectiveHooks Completes(params IEnumerable<BaseObjective> objectives) =>
        Include(new([], [.. objectives], []));

    public ObjectiveHooks Advances(SideObjective side, string key) =>
        Include(new([], [], [new SubTaskReference { sideObjective = side, subTaskIndex = key }]));

    /// <summary>Adds what <paramref name="other"/> does, and these do not yet.</summary>
    public ObjectiveHooks Include(ObjectiveHooks other)
    {
        ToActivate.AddRange([.. other.ToActivate.Except(ToActivate)]);
        ToComplete.AddRange([.. other.ToComplete.Except(ToComplete)]);
        ToAdvance.AddRange([.. other.ToAdvance.Except(ToAdvance)]);
        return this;
    }

    public void Fire() => ObjectiveManager.Instance?.ProcessObjectiveBatch(ToActivate, ToComplete, ToAdvance);
}
