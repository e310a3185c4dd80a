/*
 * Plays the store through its buttons, then checks the purse, the unlocked tools, the chosen van
 * and the saved progression against one another. Opening the store stops the clock, and closing it
 * must start it again. Cash adds up from step to step, so changing a gift or a price shifts the
 * later expectations in the same test.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Buying tools and vans.</summary>
public sealed class StoreTests : GameTest
{
    /// <summary>
    /// Looked up at each use, so after a reload it gives whatever Instance then holds.
    /// </summary>
    private static CashAndEnergyManager Purse => CashAndEnergyManager.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gifts_pay_for_a_tool_and_for_the_van_that_is_driven_after_a_restart(bool touch)
    {
        Options = new() { Touch = touch };
        Bot.Click("store");
        Assert.True(Engine.Clock.IsStopped);
        var energy = Purse.PersistentEnergy;
        Bot.Click("take energy", "take cash");
        Assert.Equal((100, energy + 10), (Purse.Cash, Purse.PersistentEnergy));
        // Nothing here asks for a save: taking the gift has to write the cash by itself.
        Assert.Equal(100, Engine.Saves.Read(SaveController.PROGRESSION, new ProgressionContainer()).Cash);
        Assert.True(Engine.Clock.IsStopped);

        Bot.Click("tools", "buy WrenchSpanner");
        Assert.Contains("Purchase the Wrench for 200.", Engine.TextsShown());
        Bot.Click("confirm");
        Assert.Contains("Purchase declained. Not enough money.", Engine.TextsShown());
        Assert.Equal(100, Purse.Cash);

        // The second gift makes 200, exactly the price, so the purchase goes through and leaves 0.
        Bot.Click("okay", "gifts", "take cash", "tools", "buy WrenchSpanner", "confirm");
        Assert.Contains("Wrench purchased!", Engine.TextsShown());
        Bot.Click("okay");
        Assert.True(UnlockTools.Instance!.IsKeyUnlocked(ToolType.WrenchSpanner));
        Assert.False(Bot.Sees("buy WrenchSpanner"));
        Assert.Equal("0", Engine.Scenes.Find<StoreMenuUI>()!.cashText.Text);

        // Five gifts make 500 for the van.
        Bot.Click(["gifts", .. Enumerable.Repeat("take cash", 5), "vans"]);
        Assert.False(Bot.Sees("choose roamer_van"));
        Bot.Click("buy roamer_van", "confirm", "okay", "choose roamer_van");
        // The chosen van loses its choose button, while the other one owned keeps its own.
        Assert.Equal((false, true), (Bot.Sees("choose roamer_van"), Bot.Sees("choose camper_van")));
        Bot.Click("close");
        Assert.False(Engine.Clock.IsStopped);

        // Saved after the choice and before the restart, so the slot resumed below holds the new
        // van.
        SaveManager.Instance!.AutoSave("Before the swap", "");
        Bot.Click("settings", "restart");
        Bot.WaitUntil(() => Bot.Sees("new game"), "the save slots");
        Bot.ResumeLatestSave();
        Assert.Equal("Roamer van", Bot.Van.Owner.Name);
        new Driver(Bot).DriveTo(65);
    }

    [Fact]
    public void Tool_and_its_price_are_both_saved_the_moment_it_is_bought()
    {
        Bot.Frames();
        Purse.AddCash(250);
        Bot.Click("store", "tools", "buy WrenchSpanner", "confirm");
        // 250 less the Wrench's 200 leaves 50, read from the save and not from the purse.
        Assert.Equal(50, Engine.Saves.Read(SaveController.PROGRESSION, new ProgressionContainer()).Cash);
        Bot.Click("okay", "buy WateringCan", "confirm");
        Assert.Single(SaveManager.Instance!.GetAllSaveIds());

        Bot.Reload();
        // Cash is still 50, so the second confirm above changed no saved cash.
        Assert.Equal((50, true), (Purse.Cash, UnlockTools.Instance!.IsKeyUnlocked(ToolType.WrenchSpanner)));
    }

    [Fact]
    public void Tool_gained_elsewhere_is_not_offered_and_Esc_closes_a_popup_before_the_store()
    {
        Bot.Frames();
        UnlockTools.Instance!.UnlockTool(ToolType.ChainSaw);
        Bot.Click("store", "tools");
        Assert.False(Bot.Sees("buy ChainSaw"));

        Bot.Click("buy WateringCan");
        Bot.PressKey(Key.Escape);
        // The first Escape takes away the popup and leaves the store's list; the second closes the
        // store and lets time run.
        Assert.Equal((false, true), (Bot.Sees("confirm"), Bot.Sees("buy WateringCan")));
        Bot.PressKey(Key.Escape);
        Assert.False(Engine.Ui.HasModal || Engine.Clock.IsStopped);
    }
}
