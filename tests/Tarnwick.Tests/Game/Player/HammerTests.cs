/*
 * Uses the hammer on a damaged panel, and puts down a carried obstacle, through a bot's inputs in
 * a bare yard. The managers and objects are placed first and the player enters after them; stock
 * and damage are then set before the bot acts.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Mending panels and carrying obstacles.</summary>
public sealed class HammerTests : YardTest
{
    /// <summary>
    /// One scrap and one energy mend up to 10 health. Damage of 25 goes 75, 85, 95, 100 and costs 3
    /// of each, leaving 2 and 2; with one scrap, 70 reaches 80 and the repair stops.
    /// </summary>
    [Theory]
    [InlineData(25, 5, 5, 100, 2, 2, null)]
    [InlineData(0, 5, 5, 100, 5, 5, null)]
    [InlineData(30, 1, 5, 80, 0, 4, "Out of scrap metal")]
    [InlineData(30, 5, 1, 80, 4, 0, "Out of energy")]
    public void A_repair_takes_scrap_and_energy_together_or_not_at_all(
        int damage,
        int scrap,
        int energy,
        int health,
        int scrapLeft,
        int energyLeft,
        string? warning
    )
    {
        Spawn(new SaveController());
        var inventory = Spawn(new InventoryManager());
        var purse = Spawn(new CashAndEnergyManager());
        var panel = Block(new(0, 1, 4), new(2, 2, 0.2f), Layers.Vehicle).Add(new VehicleDamageablePart());
        var hammer = Root.Add(HandTools.Hammer().At(new Vector3(1, 1, 1))).Require<HammerTool>();
        var bot = Enter(touch: damage == 25);
        string? heard = null;
        HammerToolInteraction.Instance?.OnWarningWessage += (_, text) => heard = text;
        panel.ReduceHealth(damage, allowPropagation: false);
        inventory.SetScrapMetalCount(scrap);
        purse.AddEnergy(energy);

        // Tried while the hammer is still locked, so the hand must stay empty; the same act works
        // after the unlock.
        bot.Act(hammer);
        Assert.Null(HoldController.Instance?.HeldItem);
        UnlockTools.Instance?.UnlockTool(ToolType.HammerTool);
        bot.Act(hammer);
        bot.Face(panel.Owner);
        // The limit is time and not the panel's health, so the leftovers also show that a whole
        // panel costs nothing.
        var until = bot.PlayedSeconds + 8.5;
        bot.UseToolOn(panel.Owner, () => bot.PlayedSeconds > until);

        Assert.Equal(
            (health, scrapLeft, energyLeft, warning),
            (panel.CurrentHealth, inventory.ScrapMetalCount, purse.GetEnergy(), heard)
        );
    }

    [Fact]
    public void A_carried_obstacle_is_put_down_by_its_button()
    {
        var log = Block(new(0, 1, 9), Vector3.One).Add(new MoveableObstacle());
        var bot = Enter();
        Assert.False(bot.Sees("drop"));

        // Tuple parts are assigned from left to right, so the mode has its object before it is
        // enabled.
        var mode = MoveableObstacleInteraction.Instance!;
        (mode.InteractionObject, mode.Enabled) = (log, true);
        HoldController.Instance?.PickUpItem(log.Owner, Vector3.Forward, Vector3.Zero, 10);
        bot.Click("drop");

        Assert.Null(HoldController.Instance?.HeldItem);
        Assert.False(mode.Enabled || bot.Sees("drop"));
    }
}
