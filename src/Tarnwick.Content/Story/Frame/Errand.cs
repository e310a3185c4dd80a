namespace Tarnwick.Content.Story;

/// <summary>
/// A side objective. Its last step completes it. A step's text is "Map1." and its id, and its marker is its id unless
/// another, or the empty one, is given.
/// </summary>
public sealed class Errand(string id) : Beat(id)
{
    public SideObjective Objective { get; } = Named<SideObjective>(id, marker: "");

    public override ObjectiveHooks Hooks => new([], [Objective], []);
    public override bool IsAskedFor => Objective.isActive;

    public Beat this[string step] => new Step(this, Task(step));

    public SubObjective Task(string step) => Objective.subTasks.Single(task => task.key == step);

    /// <summary>What a step is known by, and its marker unless it names another.</summary>
    public string StepId(string step) => $"{Id}.{step}";

    /// <summary>The key of a step's own text.</summary>
    public string TextKey(string step) => $"Map1.{StepId(step)}";

    /// <summary>A step that may not be possible twice, like a download. It counts whenever it is done.</summary>
    public Errand Once(string step, string? marker = null) => Add(step, marker, onlyInTurn: false);

    /// <summary>A step that can always be done again, like opening a screen. It counts only in the errand's turn.</summary>
    public Errand Repeatable(string step, string? marker = null) => Add(step, marker, onlyInTurn: true);

    private Errand Add(string step, string? marker, bool onlyInTurn)
    {
        Objective.subTasks.LastOrDefault()?.isFinalOutcome = false;
        Objective.subTasks.Add(
            new SubObjective
            {
                key = step,
                description = English(TextKey(step)),
                descLocKey = TextKey(step),
                indicatorKey = marker ?? StepId(step),
                isFinalOutcome = true,
                completeSubTasksOnlyIfActiveAndFirst = onlyInTurn,
            }
        );
        return this;
    }

    private sealed class Step(Errand errand, SubObjective task) : Beat(errand.StepId(task.key))
    {
        public override ObjectiveHooks Hooks => new ObjectiveHooks().Advances(errand.Objective, task.key);
        public override bool IsAskedFor => errand.IsAskedFor && !task.isCompleted;
    }
}
