/*
 * Spawns triggers one at a time and sends tagged visitors into them through Enter, which calls the
 * listener directly instead of moving bodies through physics. Results are read from the stopped
 * clock, stored preferences, the spawner's count or an event counter. Several tests repeat the
 * visit on the same trigger, because what it remembers between visits is the point being tested.
 */
namespace Tarnwick.Tests;

/// <summary>The zones that show cards, restock supplies and ask for a rating.</summary>
public sealed class TriggerTests : EngineTest
{
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 2)]
    public void A_card_stops_time_until_closed_and_shows_once_on_a_device(bool seenBefore, bool repeats, int shown)
    {
        Root.Add(new Canvas { Children = [TutorialCards.Build([new TutorialCard(3, "Any", "van")])] }.Owner);
        // The stored mark has to be in place before the trigger is spawned, so that it stands for
        // a card seen in an earlier session.
        if (seenBefore)
            Engine.Preferences.Set("TutorialTriggered_3", 1);
        var trigger = Spawn(new TutorialTrigger { tutorialIndex = 3, allowMultipleTrigger = repeats });

        // Of the three visitors the bear spray must do nothing. A fresh trigger stops time for the
        // player only, giving 1; one that may repeat also stops it for the van, giving 2, even
        // with the mark already stored.
        var stops = 0;
        foreach (var tag in new[] { Tags.Player, Tags.BearSpray, Tags.CamperVan })
        {
            Enter(trigger, tag);
            if (Engine.Clock.IsStopped)
            {
                stops++;
                Engine.Click("close card");
            }
        }

        Assert.Equal((shown, false, false), (stops, Engine.Clock.IsStopped, Engine.Ui.HasModal));
        Assert.Equal(1, Engine.Preferences.GetInt("TutorialTriggered_3"));
    }

    [Fact]
    public void Supplies_come_back_only_after_the_cooldown()
    {
        var wood = new CollectableCollection
        {
            uniqueId = "wood",
            count = 2,
            itemTemplates = [Pickups.Of(ResourceType.Wood)],
        };
        var spawner = Spawn(new CollectablesSpawner { collectableCollections = [wood] });
        var trigger = Spawn(new CollectablesSpawnTrigger { collectionUniqueId = "wood" });
        int LyingAfter(float seconds)
        {
            // Spawning from an empty list clears what lies there, so the count returned is only
            // what this visit brought.
            spawner.SpawnFromBlueprint("wood", []);
            Seconds(seconds);
            Enter(trigger, Tags.Player);
            return spawner.GetActiveCount("wood", ResourceType.Wood);
        }

        // The calls run in order and their waits add up. The visit at 0 restocks, the one at 9
        // seconds is too early, and the one at 10.1 seconds restocks again, so the cooldown ends
        // between those two.
        Assert.Equal([2, 0, 2], new float[] { 0, 9, 1.1f }.Select(LyingAfter));
    }

    [Fact]
    public void A_rating_is_asked_for_once_by_each_trigger_until_it_is_given()
    {
        Root.Add(Managers.Lasting());
        Spawn(new BannerCardsManager());
        bool Asks(TutorialTrigger trigger)
        {
            // The mark is cleared before each visit, so a 1 afterwards can only come from this
            // one.
            Engine.Preferences.Set("TutorialTriggered_101", 0);
            Enter(trigger, Tags.Player);
            return Engine.Preferences.GetInt("TutorialTriggered_101") == 1;
        }
        TutorialTrigger Trigger() => Spawn(new TutorialTrigger { tutorialIndex = 101, IsRateUsTrigger = true });

        var first = Trigger();
        // The same trigger stays silent the second time, while a new one asks again; the memory
        // belongs to the trigger and not to the stored mark.
        Assert.Equal([true, false, true], new[] { first, first, Trigger() }.Select(Asks));
        AppRatingManager.Instance!.HasRated = true;
        Assert.False(Asks(Trigger()));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void An_objective_trigger_heeds_only_its_tags_and_may_fire_again(bool once, int firings)
    {
        var fired = 0;
        Spawn(new ObjectiveManager()).OnObjectiveActivated += _ => fired++;
        var trigger = Spawn(
            new TriggerObjective { activateObjectives = [new WarningObjective()], onlyTriggerOnce = once }
        );
        foreach (var tag in new[] { Tags.BearSpray, Tags.Player, Tags.CamperVan })
            Enter(trigger, tag);
        // The bear spray is ignored. Player and van both count, so the trigger fires twice unless
        // it is limited to once.
        Assert.Equal(firings, fired);
    }

    [Fact]
    public void An_objective_trigger_names_once_a_tag_that_nothing_can_carry_and_heeds_the_next()
    {
        // Set because a logged error is part of the expected outcome here.
        ExpectsErrors = true;
        var fired = 0;
        Spawn(new ObjectiveManager()).OnObjectiveActivated += _ => fired++;
        var trigger = Spawn(
            new TriggerObjective
            {
                activateObjectives = [new WarningObjective()],
                triggerTags = ["Palyer", Tags.Player],
            }
        );
        // Three visits under the unknown tag fire nothing and leave a single error line between
        // them. The one firing comes from the player, whose tag stands after the bad one in the
        // list.
        for (var i = 0; i < 3; i++)
            Enter(trigger, "Palyer");
        Enter(trigger, Tags.Player);
        Assert.Equal(1, fired);
        Assert.Equal(LogLevel.Error, Assert.Single(Logged, line => line.Text.Contains("Palyer")).Level);
    }

    private void Enter(ITriggerListener trigger, string tag)
    {
        var visitor = Spawn(new SphereCollider());
        visitor.Owner.Tag = tag;
        trigger.OnTriggerEntered(visitor);
    }
}
