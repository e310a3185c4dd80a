namespace Tarnwick.Game.Core;

/// <summary>
/// Begins objectives strictly in turn, passing over those done early, so that a deed done far down the road never
/// hides what has to be done here.
/// </summary>
/// <param name="objectives">In the order of the story, each main objective after the side objectives that lead to it.</param>
public sealed class StoryLine(IReadOnlyList<BaseObjective> objectives) : Component
{
    protected override void OnStart()
    {
        var manager = Instances.Require<ObjectiveManager>();
        Owner.Add(new ObjectiveWatch(manager, GoOn));

        void GoOn(BaseObjective? completed)
        {
            if (completed is null)
                return;
            var toDo = objectives.Where(objective => !objective.isCompleted).ToList();
            manager.ActivateObjective(toDo.Find(objective => objective is MainObjective));
            manager.ActivateObjective(toDo.FirstOrDefault());
        }
    }
}
