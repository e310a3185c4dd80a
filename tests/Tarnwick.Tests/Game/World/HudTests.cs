namespace Tarnwick.Tests;

/// <summary>The counts, the meters and the journal.</summary>
public sealed class HudTests : GameTest
{
    [Fact]
    public void The_counts_show_the_bag_and_not_what_the_van_holds()
    {
        var stats = Engine.Scenes.Find<GameStatsUI>()!;
        var inventory = InventoryManager.Instance!;
        inventory.SetFoodCount(2);
        inventory.AddItem(ResourceType.Food, 5, StorageLocation.Vehicle);
        Assert.Equal("2", stats.foodCountText!.Text);
        inventory.TransferItem(ResourceType.Food, 1, StorageLocation.Vehicle, StorageLocation.Bag);
        Assert.Equal("3", stats.foodCountText.Text);
    }

    [Fact]
    public void A_meter_pulses_at_fifteen_percent_and_a_hit_flashes_for_three_seconds()
    {
        var (meters, stats) = (Engine.Scenes.Find<GamePlayMetersUI>()!, Engine.Scenes.Find<GameStatsUI>()!);
        var (health, van) = (Bot.Player.Owner.Require<Health>(), VehicleManager.Instance!.ActiveVehicle!);
        health.TakeDamage(85);
        van.UseBatteryCharge(van.BatteryCharge - 15);
        Bot.Seconds(0.4f);
        Assert.Equal((0.15f, 0.15f), (meters.healthImage!.FillAmount, meters.electricChargeImage!.FillAmount));
        Assert.True(meters.healthMeterGo!.LocalScale.X > 1 && meters.electricChargeMeterGo!.LocalScale.X > 1);
        Assert.True(stats.deathScreen!.IsActive);

        health.Heal(1);
        Bot.Seconds(2.7f);
        Assert.Equal((1, false), (meters.healthMeterGo.LocalScale.X, stats.deathScreen.IsActive));
    }

    [Theory]
    [InlineData(1, "<b>1</b> campfire, with <b>12</b>")]
    [InlineData(13, "All <b>13</b> campfires")]
    public void The_journal_counts_lit_campfires_and_closes_on_its_own_key(int lit, string expected)
    {
        foreach (var fire in Engine.Scenes.FindAll<CampFire>().Take(lit))
            fire.ApplySavedState(savedHasBeenLit: true, savedIsOn: false);
        Bot.PressKey(Key.J);
        Bot.Seconds(0.4f);
        Assert.Contains(Engine.TextsShown(), text => text.Contains(expected));
        Bot.PressKey(Key.J);
        Assert.False(Engine.Ui.HasModal);
    }

    [Fact]
    public void The_build_button_needs_its_tool_and_driving_hides_it_with_the_bag()
    {
        Assert.Equal((true, false), Offered());
        UnlockTools.Instance!.MarkToolAsCrafted(ToolType.TablePlacementTool);
        UIToggleManager.Instance!.HideButtonsForDriving();
        Assert.Equal((false, false), Offered());
        UIToggleManager.Instance.ShowButtonsAfterDriving();
        Assert.Equal((true, true), Offered());
    }

    private (bool Bag, bool Build) Offered()
    {
        Bot.Frames();
        return (Bot.Sees("bag"), Bot.Sees("build"));
    }
}
