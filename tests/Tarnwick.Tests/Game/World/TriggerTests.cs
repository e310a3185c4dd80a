namespace Tarnwick.Tests.Game.World;

public sealed class TriggerTests : EngineTest
{
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 2)]
    public void A_card_stops_time_until_closed_and_shows_once_on_a_device(bool seenBefore, bool repeats, int shown)
    {
        Root.Add(new Canvas { Children = [TutorialCards.Build([new TutorialCard(3, "Any", "van")])] }.Owner);
        if (seenBefore)
            Engine.Preferences.Set("TutorialTriggered_3", 1);
        var trigger = Spawn(new TutorialTrigger { tutorialIndex = 3, allowMultipleTrigger = repeats });

        var stops = 0;
        foreach (var tag in new[] { Tags.Player, Tags.BearSpray, Tags.CamperVan })
        {
            Enter(trigger, tag);
            if (Engine.Clock.TimeScale == 0)
            {
                stops++;
                Engine.Click("close card");
            }
        }

        Assert.Equal((shown, 1, false), (stops, Engine.Clock.TimeScale, Engine.Ui.HasModal));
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
            spawner.SpawnFromBlueprint("wood", []);
            Seconds(seconds);
            Enter(trigger, Tags.Player);
            return spawner.GetActiveCount("wood", ResourceType.Wood);
        }

        Assert.Equal([2, 0, 2], new float[] { 0, 9, 1.1f }.Select(LyingAfter));
    }

    private void Enter(ITriggerListener trigger, string tag)
    {
        var visitor = Spawn(new SphereCollider());
        visitor.Owner.Tag = tag;
        trigger.OnTriggerEntered(visitor);
    }
}
