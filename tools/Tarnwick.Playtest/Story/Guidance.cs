namespace Tarnwick.Playtest;

/// <summary>What the objective card and its marker tell the scripted player to do next.</summary>
public static class Guidance
{
    extension(Bot bot)
    {
        /// <summary>The id of the warning, the step or the goal that is shown; empty once the story is over.</summary>
        public string Asked =>
            bot.Shown switch
            {
                SideObjective errand => $"{errand.objectiveID}.{NextStep(errand).key}",
                var other => other?.objectiveID ?? "",
            };

        /// <summary>Where the one marker on the screen points, if there is one.</summary>
        public Vector3? Marked =>
            bot.Markers is [var marker] ? marker.findTarget?.Invoke(bot.Eye) ?? marker.Owner.Position : null;

        private BaseObjective? Shown =>
            ObjectiveManager.Instance is { } manager
                ? manager
                    .ActiveWarningObjectives.Concat<BaseObjective>(manager.ActiveSideObjectives)
                    .Concat(manager.ActiveMainObjectives)
                    .FirstOrDefault()
                : throw bot.Stuck("There are no objectives in this scene");

        private List<MarkerView> Markers =>
            bot.Engine.Scenes.FindAll<MarkerView>().FindAll(marker => marker.Owner.IsActive);

        /// <summary>Night hides whatever else is asked for, so it is slept away first.</summary>
        public void ExpectToBeAsked(string id)
        {
            if (id != "Warning.Night")
                bot.SleepIfNight();
            bot.Seconds(0.1f);
            if (bot.Asked != id)
                throw bot.Stuck($"The story asks for {bot.Asked} where {id} was due");
        }

        /// <summary>The story must ask for the first thing that is undone and for nothing else, with a marker that leads somewhere.</summary>
        public void CheckGuidance()
        {
            bot.Frames(2);
            var toDo = Journey.Objectives.FindAll(objective => !objective.isCompleted);
            var due = toDo.Take(1).Union(toDo.OfType<MainObjective>().Take(1));
            var active = toDo.FindAll(objective => objective.isActive);
            if (!active.SequenceEqual(due))
                throw bot.Stuck($"Out of turn: {string.Join(", ", active.Select(objective => objective.objectiveID))}");

            var key = bot.Shown is SideObjective errand ? NextStep(errand).indicatorKey : bot.Shown?.indicatorKey;
            var leadsSomewhere =
                bot.Markers is [var marker] && (marker.findTarget is null || marker.findTarget(bot.Eye) is not null);
            if (!string.IsNullOrEmpty(key) && !leadsSomewhere)
                throw bot.Stuck($"The marker of {bot.Asked} leads nowhere");
        }
    }

    private static SubObjective NextStep(SideObjective errand) => errand.subTasks.First(step => !step.isCompleted);
}
