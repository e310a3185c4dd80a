namespace Tarnwick.Tests;

/// <summary>A pot's growth, apart from any screen.</summary>
public sealed class CultivationTests : EngineTest
{
    [Fact]
    public void A_crop_takes_three_waterings_and_three_waits_and_shows_one_model_at_a_time()
    {
        var pot = Pot();
        Assert.True(pot.Plant(ResourceType.Fruit));

        foreach (var shown in (string?[])["seedling", null, "bush"])
        {
            pot.AddWater(9);
            Seconds(11);
            Assert.True(pot.NeedsWatering);
            Assert.Equal(shown, pot.Owner.Children.SingleOrDefault()?.Name);

            pot.AddWater(5);
            Seconds(9.5f);
            pot.AddWater(5);
            Assert.Equal((10, true), (pot.CurrentWater, pot.IsWaitingToGrow));
            Seconds(0.6f);
        }
        Assert.True(pot.IsReadyToCollect);

        pot.CollectAll();
        Seconds(0.1f);
        Assert.Equal((CultivationState.Empty, null), (pot.CurrentState, pot.ActiveCrop));
        Assert.Empty(pot.Owner.Children);
    }

    [Fact]
    public void What_does_not_suit_the_state_changes_nothing()
    {
        var pot = Pot();
        pot.AddWater(20);
        Assert.False(pot.Plant(ResourceType.Wood));
        Assert.Equal((CultivationState.Empty, false), (pot.CurrentState, pot.IsWaitingToGrow));

        pot.Plant(ResourceType.Fruit);
        pot.AddWater(4);
        pot.CollectAll();
        Assert.False(pot.Plant(ResourceType.Fruit));
        Assert.Equal((CultivationState.Stage1, 4), (pot.CurrentState, pot.CurrentWater));
    }

    private MachineCultivation Pot()
    {
        var crop = new CultivationResourceData
        {
            resourceType = ResourceType.Fruit,
            stage1Model = new(() => new SceneObject("seedling")),
            stage3Model = new(() => new SceneObject("bush")),
            fruitingModel = new(() => new SceneObject("ripe")),
        };
        var pot = Spawn(new MachineCultivation { supportedResources = [crop] });
        pot.growthAnchor = pot.Owner;
        return pot;
    }
}
