/*
 * Checks the story as data, without playing it. The first tests compare objectives, cards and
 * recipes with the text table in English and Arabic. Another builds every leg into one scene,
 * collects the hooks through HooksOf and compares what they achieve with what the story asks for.
 * The last makes two small goals of its own to follow early deeds through a save, a load and a
 * change of goal.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Tests;

/// <summary>The story's data: its ids, its texts and its hooks.</summary>
public sealed class StoryTests : EngineTest
{
    private readonly Storybook story = new();

    [Fact]
    public void Objectives_have_unique_ids_and_all_their_texts()
    {
        Assert.Distinct(story.Objectives.Select(objective => objective.objectiveID));
        Assert.Distinct(story.Cards.Select(card => card.Index));
        var steps = story.Objectives.OfType<SideObjective>().SelectMany(side => side.subTasks);
        string[] keys =
        [
            .. story.Objectives.SelectMany(objective => new[] { objective.titleLocKey, objective.descLocKey }),
            .. steps.Select(step => step.descLocKey),
            .. story.Cards.SelectMany(card => new[] { card.TitleKey, card.TextKey }),
        ];
        // Except leaves the keys that the table lacks, so a failure lists the missing texts by
        // name.
        Assert.Empty(keys.Except(LocalTable.Texts.Keys));
    }

    // A tap or E acts only on the thing under the centre dot, and the first card has to say so.
    [Theory]
    [InlineData(false, "en", "dot in the middle")]
    [InlineData(true, "en", "dot in the middle")]
    [InlineData(false, "ar", "النقطة التي في الوسط")]
    [InlineData(true, "ar", "النقطة التي في الوسط")]
    public void The_welcome_card_says_that_things_are_taken_under_the_centre_dot(bool touch, string code, string dot)
    {
        var locale = code == "ar" ? Locale.Arabic : Locale.English;
        var key = touch ? "Map1.Card.Welcome.Text.Touch" : "Map1.Card.Welcome.Text";
        Assert.Contains(dot, LocalTable.Texts.Find(key, locale));
    }

    // The gathering step ticks at the first bundle, so it has to say how many the recharger will want.
    [Theory]
    [InlineData("en", "2")]
    [InlineData("ar", "حزمتين")]
    public void The_wood_to_gather_and_to_load_is_the_recharger_s_batch(string code, string two)
    {
        var locale = code == "ar" ? Locale.Arabic : Locale.English;
        // Single also fails if the recharger has no wood recipe or more than one, as there would
        // then be no one batch to quote.
        var wood = ProcessingMachines
            .Recharger()
            .PossibleInputs.Single(recipe => recipe.resourceType == ResourceType.Wood);
        Assert.Equal(2, wood.inputCount);
        Assert.Contains(two, LocalTable.Texts.Find("Map1.LayBy.Stow.Wood", locale));
        // The Arabic dual changes its ending before a following noun, so the loading text is
        // searched for another form than the gathering text.
        Assert.Contains(code == "ar" ? "حزمتَي" : two, LocalTable.Texts.Find("Map1.LayBy.Charge.Load", locale));
    }

    [Fact]
    public void Every_text_is_written_once_in_both_languages_with_the_same_placeholders()
    {
        string[] Placeholders(string key, Locale locale)
        {
            var text = LocalTable.Texts.Find(key, locale);
            Assert.False(string.IsNullOrWhiteSpace(text), $"{key} has no text in {locale.Code}");
            // Only the brace and the number are compared, so {0} and {0:N1} both count as {0.
            // Sorting and removing repeats let each language order and repeat its placeholders
            // freely.
            return [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value).Distinct().Order()];
        }

        Assert.Empty(LocalTable.Texts.RepeatedKeys);
        Assert.All(
            LocalTable.Texts.Keys,
            key => Assert.Equal(Placeholders(key, Locale.English), Placeholders(key, Locale.Arabic))
        );
    }

    [Fact]
    public void Every_goal_and_step_is_achieved_by_some_hook()
    {
        var things = new SceneObject();
        // All legs share one scene and one root object, so a step may be achieved by a hook that
        // another leg sets up.
        var scene = new LegScene(story, things, things);
        foreach (var leg in story.Legs)
            leg.Build(scene);
        var hooks = things
            .AllBelow<object>()
            .Concat(scene.Collections)
            .Concat(scene.HolderGroups)
            .SelectMany(HooksOf)
            .Concat(scene.Moments.Values)
            .ToList();

        // Anything left here is an objective that a hook names but the story does not contain.
        Assert.Empty(hooks.SelectMany(hook => hook.ToActivate.Concat(hook.ToComplete)).Except(story.Objectives));
        // An arrival also settles the goals before its own, which must not be all that ever achieves them.
        var goals = hooks.SelectMany(hook => hook.ToComplete.OfType<MainObjective>().TakeLast(1));
        // Only the last main objective of each hook was kept, so a goal that is merely settled on
        // the way to a later one is reported here.
        Assert.Empty(story.Goals.Select(goal => goal.Id).Except(goals.Select(goal => goal.objectiveID)));
        var advanced = hooks
            .SelectMany(hook => hook.ToAdvance)
            .Select(s => (s.sideObjective!.objectiveID, s.subTaskIndex));
        // Steps are paired with their errand's id, so a hook for a step of the same key in another
        // errand cannot stand in for the missing one.
        var steps = story
            .Objectives.OfType<SideObjective>()
            .SelectMany(side => side.subTasks.Select(s => (side.objectiveID, s.key)));
        Assert.Empty(steps.Except(advanced));
        // An errand without steps adds nothing to the comparison above and would slip through it.
        Assert.All(story.Objectives.OfType<SideObjective>(), side => Assert.NotEmpty(side.subTasks));
    }

    [Fact]
    public void Deeds_done_early_wait_their_turn_through_a_load_and_errands_passed_over_end_with_their_goal()
    {
        Goal first = new("Test.First", null),
            second = new("Test.Second", null);
        var skipped = first.Errand("Skipped").Repeatable("Look");
        var tool = second.Errand("Tool").Once("Download").Repeatable("OpenBench").Once("Craft");
        var saves = Spawn(new SaveManager { allKnownObjectives = [.. first.Objectives, .. second.Objectives] });
        var objectives = Spawn(new ObjectiveManager());
        Spawn(new StoryLine([.. first.Objectives, .. second.Objectives]));
        Frames();
        // Only the first goal and its opening errands start; the second goal and its Tool errand
        // are still to come.
        new ObjectiveHooks().Activates([first.Objective, .. first.Opening]).Fire();

        // Both deeds belong to the errand that has not begun. The Once step must be remembered for
        // it, while the Repeatable one must be done again in its turn.
        new ObjectiveHooks().Achieves(tool["OpenBench"], tool["Download"]).Fire();
        saves.SaveTestSlot();
        saves.LoadGame(Assert.Single(saves.GetAllSaveIds()));
        Frames();
        Assert.Equal([skipped.Objective], objectives.ActiveSideObjectives);
        // Ending the first goal completes its untouched errand and brings in the second goal with
        // the Tool errand.
        first.Hooks.Fire();

        Assert.True(skipped.Objective.isCompleted);
        Assert.Equal([second.Objective], objectives.ActiveMainObjectives);
        Assert.Equal([tool.Objective], objectives.ActiveSideObjectives);
        // Download was kept through the load; OpenBench was fired too but stays open because it is
        // repeatable.
        Assert.Equal([true, false, false], tool.Objective.subTasks.Select(step => step.isCompleted));
        // Craft is the last step, and its hook ends the errand even though OpenBench was never
        // ticked.
        tool["Craft"].Hooks.Fire();
        Assert.Empty(objectives.ActiveSideObjectives);
    }

    /// <summary>A component's hooks, and those of the records that it holds lists of.</summary>
    private static IEnumerable<ObjectiveHooks> HooksOf(object owner)
    {
        // Finds hooks by reflection, so a public property of exactly this type is covered without
        // being registered anywhere.
        var own = owner.GetType().GetProperties().Where(property => property.PropertyType == typeof(ObjectiveHooks));
        var held =
            owner is Component
                ? owner.GetType().GetFields().Select(field => field.GetValue(owner)).OfType<IEnumerable<object?>>()
                : [];
        // The recursion goes one level deep: a listed item that is not a Component gets an empty
        // held list, so only its own properties are read.
        return own.Select(property => (ObjectiveHooks)property.GetValue(owner)!)
            .Concat(
                held.SelectMany(list => list).OfType<object>().Where(item => item is not Component).SelectMany(HooksOf)
            );
    }
}
