/*
 * Plays the running game through Bot and reads the screen elements back: counts, meters, centre
 * dot, journal and the two toolbar buttons. A test changes state through the game's managers or by
 * key press, lets time pass where the display needs it, and then asserts on what is shown. Offered
 * is the shared probe for the buttons, and the Legibility helpers imported here supply the
 * contrast sums.
 */
using static Tarnwick.Tests.Legibility;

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
        // The five in the vehicle must not reach the label; carrying one across then makes it 2 +
        // 1 = 3.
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
        // Spending all but 15 leaves 15 whatever the battery held. The fill of 0.15 expected for
        // both meters holds only while full health and full charge are 100.
        van.UseBatteryCharge(van.BatteryCharge - 15);
        Bot.Seconds(0.4f);
        Assert.Equal((0.15f, 0.15f), (meters.healthImage!.FillAmount, meters.electricChargeImage!.FillAmount));
        Assert.True(meters.healthMeterGo!.LocalScale.X > 1 && meters.electricChargeMeterGo!.LocalScale.X > 1);
        Assert.True(stats.deathScreen!.IsActive);

        // One point lifts health to 16, just over the limit, so the scale must return to exactly
        // 1. The waits add up to 0.4 + 2.7 = 3.1 seconds, just past the three-second flash.
        health.Heal(1);
        Bot.Seconds(2.7f);
        Assert.Equal((1, false), (meters.healthMeterGo.LocalScale.X, stats.deathScreen.IsActive));
    }

    /// <summary>Pale grass, a bright sky, the van's cream, and the dark of night.</summary>
    [Theory]
    [InlineData(0xD6E3A0)]
    [InlineData(0xDCEBF5)]
    [InlineData(0xF4E7C9)]
    [InlineData(0x101418)]
    public void The_centre_dot_reads_on_any_ground_and_stays_a_dot(int behind)
    {
        var dot = Engine.Scenes.Root.Tree().Single(thing => thing.Name == "Centre dot").Require<Panel>();
        // The border width is multiplied by the interface scale so that it can be compared with
        // the size taken from ScreenRect.
        var (size, rim) = (dot.ScreenRect.Size.X, dot.Border.Width * Engine.Ui.Scale);
        var ground = Color.Hex(behind);
        // Whichever of middle and rim is the less like the ground still stands out from it.
        var best = Math.Max(
            Contrast(Over(dot.Color, ground), ground),
            Contrast(Over(dot.Border.Color, ground), ground)
        );
        Assert.InRange(best, 4.5f, 21);
        Assert.InRange(size, 10, 24);
        // A rim of at most a third on each side leaves a third for the middle: a dot of 12 may
        // have a rim of 2 to 4.
        Assert.InRange(rim, 2, size / 3);
    }

    [Theory]
    [InlineData(1, "<b>1</b> campfire, with <b>12</b>")]
    [InlineData(13, "All <b>13</b> campfires")]
    public void The_journal_counts_lit_campfires_and_closes_on_its_own_key(int lit, string expected)
    {
        // The fires are restored as lit once but now out, so the journal has to count HasBeenLit
        // and not what burns. The texts rest on 13 campfires in the scene: 1 lit leaves 12.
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
        // The tool is crafted just before the buttons are hidden, so hiding must win over the
        // unlock, and the unlock must still count when they return.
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
