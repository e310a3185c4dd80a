using Tarnwick.Playtest;

namespace Tarnwick.Tests;

public sealed class StoreTests : GameTest
{
    private static CashAndEnergyManager Purse => CashAndEnergyManager.Instance!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gifts_pay_for_a_tool_and_for_the_van_that_is_driven_after_a_restart(bool touch)
    {
        Options = new() { Touch = touch };
        Bot.Click("store");
        Assert.Equal(0, Engine.Clock.TimeScale);
        var energy = Purse.PersistentEnergy;
        Click("take energy", "take cash");
        Assert.Equal((100, energy + 10), (Purse.Cash, Purse.PersistentEnergy));
        Assert.Equal(100, Engine.Saves.Read(SaveController.PROGRESSION, new ProgressionContainer()).Cash);
        Assert.Equal(0, Engine.Clock.TimeScale);

        Click("tools", "buy WrenchSpanner");
        Assert.Contains("Purchase the Wrench for 200.", Engine.TextsShown());
        Click("confirm");
        Assert.Contains("Purchase declained. Not enough money.", Engine.TextsShown());
        Assert.Equal(100, Purse.Cash);

        Click("okay", "gifts", "take cash", "tools", "buy WrenchSpanner", "confirm");
        Assert.Contains("Wrench purchased!", Engine.TextsShown());
        Click("okay");
        Assert.True(UnlockTools.Instance!.IsKeyUnlocked(ToolType.WrenchSpanner));
        Assert.False(Bot.Sees("buy WrenchSpanner"));
        Assert.Equal("0", Engine.Scenes.Find<StoreMenuUI>()!.cashText.Text);

        Click(["gifts", .. Enumerable.Repeat("take cash", 5), "vans"]);
        Assert.False(Bot.Sees("choose roamer_van"));
        Click("buy roamer_van", "confirm", "okay", "choose roamer_van");
        Assert.Equal((false, true), (Bot.Sees("choose roamer_van"), Bot.Sees("choose camper_van")));
        Click("close");
        Assert.False(Engine.Clock.IsStopped);

        SaveManager.Instance!.AutoSave("Before the swap", "");
        Click("settings", "restart");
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
        Click("store", "tools", "buy WrenchSpanner", "confirm");
        Assert.Equal(50, Engine.Saves.Read(SaveController.PROGRESSION, new ProgressionContainer()).Cash);
        Click("okay", "buy WateringCan", "confirm");
        Assert.Single(SaveManager.Instance!.GetAllSaveIds());

        Bot.Restart();
        Bot.ResumeLatestSave();
        Assert.Equal((50, true), (Purse.Cash, UnlockTools.Instance!.IsKeyUnlocked(ToolType.WrenchSpanner)));
    }

    [Fact]
    public void Tool_gained_elsewhere_is_not_offered_and_Esc_closes_a_popup_before_the_store()
    {
        Bot.Frames();
        UnlockTools.Instance!.UnlockTool(ToolType.ChainSaw);
        Click("store", "tools");
        Assert.False(Bot.Sees("buy ChainSaw"));

        Click("buy WateringCan");
        Bot.PressKey(Key.Escape);
        Assert.Equal((false, true), (Bot.Sees("confirm"), Bot.Sees("buy WateringCan")));
        Bot.PressKey(Key.Escape);
        Assert.False(Engine.Ui.HasModal || Engine.Clock.IsStopped);
    }

    private void Click(params string[] buttons) => Array.ForEach(buttons, Bot.Click);
}
