namespace Tarnwick.Tests;

/// <summary>The HUD's objective cards.</summary>
public sealed class ObjectiveListTests : EngineTest
{
    private readonly ObjectiveManager manager;
    private readonly Element list = ObjectiveList.Build();

    public ObjectiveListTests()
    {
        Spawn(new SaveManager());
        manager = Spawn(new ObjectiveManager());
        Root.Add(new Canvas().Holding(list).Owner);
        Frames();
    }

    [Fact]
    public void A_warning_hides_side_objectives_which_hide_the_main_one()
    {
        manager.ActivateObjective(new MainObjective { objectiveTitle = "main" });
        Assert.Equal(["main"], Settled());

        foreach (var title in "abcd")
            manager.ActivateObjective(new SideObjective { objectiveTitle = $"{title}" });
        Assert.Equal(["a", "b", "c"], Settled());

        var night = new WarningObjective { objectiveTitle = "night" };
        manager.SetWarningObjectiveState(night, true);
        Assert.Equal(["night"], Settled());
        manager.SetWarningObjectiveState(night, false);
        Assert.Equal(["a", "b", "c"], Settled());
    }

    [Fact]
    public void A_completed_card_stays_ticked_below_its_successor_and_the_rest_close_the_gap()
    {
        var next = new MainObjective { objectiveTitle = "next" };
        var first = new MainObjective { objectiveTitle = "first", nextObjectiveOnCompletion = next };
        manager.ActivateObjective(first);
        manager.CompleteObjective(first);
        Assert.Equal(["next", "first"], Settled());
        Assert.Equal(["box-empty", "box-ticked"], list.Owner.AllBelow<Picture>().Select(box => box.Icon));

        Seconds(1);
        manager.CompleteObjective(next);
        Seconds(1);
        Assert.Equal(["next"], Settled());
        Assert.Equal(list.ScreenRect.Centre, list.Owner.Children[0].Require<Element>().ScreenRect.Centre);
    }

    [Fact]
    public void A_card_that_comes_back_while_it_leaves_is_the_same_card_and_never_shown_twice()
    {
        var pressOn = new MainObjective { objectiveTitle = "press on" };
        var setOff = new MainObjective { objectiveTitle = "set off", nextObjectiveOnCompletion = pressOn };
        var wheel = new SideObjective { objectiveTitle = "wheel" };
        manager.ActivateObjective(setOff);
        manager.ActivateObjective(wheel);
        Assert.Equal(["wheel"], Settled());

        // The last errand of a goal is done, and the goal itself a moment later, as a drive's end does both.
        manager.CompleteObjective(wheel);
        Frames(3);
        manager.ActivateObjective(new SideObjective { objectiveTitle = "charge" });
        Frames(3);
        manager.CompleteObjective(setOff);
        for (var frame = 0; frame < 60; frame++)
        {
            Frames();
            Assert.True(Engine.TextsShown().Count(text => text == "set off") <= 1, $"Twice at frame {frame}");
        }
        Assert.Equal(["charge", "wheel", "set off"], Engine.TextsShown());
    }

    [Fact]
    public void A_card_lists_only_open_steps_and_follows_the_language()
    {
        var side = new SideObjective
        {
            titleLocKey = "Map1.Bag.Title",
            description = "Pack",
            subTasks = [new() { key = "a", description = "done" }, new() { key = "b", description = "open" }],
        };
        manager.ActivateObjective(side);
        manager.CompleteSubObjective(side, "a");
        Engine.Localization.Selected = Locale.Arabic;
        Assert.Equal(["حقيبتك", "Pack\n\n> open"], Settled());
        Assert.True(list.Owner.GetBelow<Picture>()!.ScreenRect.Centre.X > list.ScreenRect.Centre.X);
    }

    [Fact]
    public void Loading_a_finished_story_clears_the_cards_of_the_game_before()
    {
        SaveManager.Instance!.SaveTestSlot();
        manager.ActivateObjective(new MainObjective { objectiveTitle = "stale" });
        SaveManager.Instance.LoadTestSlot();
        Assert.Empty(Settled());
    }

    private List<string> Settled()
    {
        Seconds(0.7f);
        return Engine.TextsShown();
    }
}
