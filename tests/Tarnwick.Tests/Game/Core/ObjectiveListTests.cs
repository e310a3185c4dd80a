/*
 * Checks which objective cards the HUD shows, in what order, and how their text is laid out. The
 * constructor spawns a save manager and an objective manager and puts the list on a canvas. The
 * tests then change objectives through the manager and never touch the list's contents directly.
 * After a change, a test usually calls `Settled`, which lets the cards finish moving and then
 * returns the texts on screen from top to bottom. The text layout test swaps in another text
 * measurer and compares the card with its own measurements.
 */
using Tarnwick.Desktop.Interface;

namespace Tarnwick.Tests;

/// <summary>The HUD's objective cards.</summary>
public sealed class ObjectiveListTests : EngineTest
{
    private readonly ObjectiveManager manager;
    /// <summary>
    /// A field initialiser runs before the constructor body, so the list is built while no manager
    /// has been spawned yet.
    /// </summary>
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

        // Four side objectives are active but the list has room for three, so "d" gets no card.
        // The main objective stays active and is merely hidden while side ones exist.
        foreach (var title in "abcd")
            manager.ActivateObjective(new SideObjective { objectiveTitle = $"{title}" });
        Assert.Equal(["a", "b", "c"], Settled());

        var night = new WarningObjective { objectiveTitle = "night" };
        manager.SetWarningObjectiveState(night, true);
        Assert.Equal(["night"], Settled());
        // Withdrawing the warning brings the same three side cards back in their old order, so
        // hiding them did not change the objectives themselves.
        manager.SetWarningObjectiveState(night, false);
        Assert.Equal(["a", "b", "c"], Settled());
    }

    [Fact]
    public void A_completed_card_stays_ticked_below_its_successor_and_the_rest_close_the_gap()
    {
        var next = new MainObjective { objectiveTitle = "next" };
        var first = new MainObjective { objectiveTitle = "first", nextObjectiveOnCompletion = next };
        manager.ActivateObjective(first);
        // Completing `first` activates `next` through `nextObjectiveOnCompletion`. The new card
        // goes on top, and the completed one stays below it with a ticked box.
        manager.CompleteObjective(first);
        Assert.Equal(["next", "first"], Settled());
        Assert.Equal(["box-empty", "box-ticked"], list.Owner.AllBelow<Picture>().Select(box => box.Icon));

        // These waits bracket how long a ticked card stays. At the last check "first" was
        // completed 0.7 + 1 + 1 + 0.7 = 3.4 seconds ago and is gone, while "next" was completed
        // 1.7 seconds ago and is still shown.
        Seconds(1);
        manager.CompleteObjective(next);
        Seconds(1);
        Assert.Equal(["next"], Settled());
        // With one card left, its centre must match the list's centre, so no space remains where
        // the other card was.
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
        // With no side objective left, "set off" begins to appear. Three frames later "charge"
        // hides it again, and after three more it is completed while still on its way out. Waiting
        // for the cards to settle here would miss that overlap.
        Frames(3);
        manager.ActivateObjective(new SideObjective { objectiveTitle = "charge" });
        Frames(3);
        manager.CompleteObjective(setOff);
        for (var frame = 0; frame < 60; frame++)
        {
            // The check runs on each of 60 single frames, because a second copy of the card might
            // be visible for just a few of them.
            Frames();
            Assert.True(Engine.TextsShown().Count(text => text == "set off") <= 1, $"Twice at frame {frame}");
        }
        // "press on" is active by now but has no card, since the side objective "charge" hides it.
        // The two completed cards remain below.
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
        // The title is looked up by its key and so turns Arabic, while the description has no key
        // and stays as written. Step "a" is completed and drops out, leaving "open" as the one
        // bullet.
        Assert.Equal(["حقيبتك", "Pack\n\n> open"], Settled());
        // For a language read from right to left the card is mirrored, which puts the tick box in
        // the right half of the list.
        Assert.True(list.Owner.GetBelow<Picture>()!.ScreenRect.Centre.X > list.ScreenRect.Centre.X);
    }

    [Fact]
    public void Loading_a_finished_story_clears_the_cards_of_the_game_before()
    {
        // The slot is saved before any objective is activated, so loading it must leave the list
        // empty and remove the card for "stale".
        SaveManager.Instance!.SaveTestSlot();
        manager.ActivateObjective(new MainObjective { objectiveTitle = "stale" });
        SaveManager.Instance.LoadTestSlot();
        Assert.Empty(Settled());
    }

    [Theory]
    [InlineData(
        "en",
        "Follow the road along the river past the old mill and the signal tower to the bridge before dark"
    )]
    [InlineData(
        "ar",
        "اتبع الطريق بمحاذاة النهر مرورًا بالطاحونة القديمة وبرج الإشارة حتى تصل إلى الجسر قبل أن يحل الظلام"
    )]
    public void No_line_of_a_card_ends_with_one_word_left_alone(string language, string sentence)
    {
        var text = new TextArt();
        // The interface and the test share one measurer, so the sizes computed below are the ones
        // the card is laid out with.
        Engine.Ui.TextMeasurer = text;
        Engine.Localization.Selected = Engine.Localization.Locales.Single(locale => locale.Code == language);
        var first = new MainObjective { objectiveTitle = "Go", description = sentence };
        manager.ActivateObjective(first);
        Settled();
        var card = Description("Go").Fitted;
        // `Measure` wraps at this width. With an infinite width no text would reach a second line,
        // and the search below would find nothing.
        Assert.True(float.IsFinite(card.Width));

        // The fewest words that fill the card's first line and leave the last word on the second on its own.
        var words = sentence.Split(' ');
        var line = Measure("Go").Y;
        // Tries 3 words, then 4, up to the whole sentence. One and a half line heights separates
        // one line from two, so the first count above it is where the text first wraps.
        var fewest = Enumerable.Range(3, words.Length - 2).First(count => Measure(Words(count)).Y > line * 1.5f);
        // One word fewer still fits on one line. If adding the word leaves the width unchanged,
        // the first line is as before and the added word stands alone on the second.
        var full = Measure(Words(fewest - 1));
        Assert.True(
            full.Y < line * 1.5f && Measure(Words(fewest)).X == full.X,
            $"{line} {full} {Measure(Words(fewest))} {card.Width}"
        );

        manager.CompleteObjective(first);
        // This text would wrap with a single word on its second line if the card showed it
        // unaltered.
        manager.ActivateObjective(new MainObjective { objectiveTitle = "Then", description = Words(fewest) });
        Settled();
        var shown = Description("Then");
        // Two lines still, but the second takes the word before the last along, so the first is shorter.
        var laidOut = Measure(shown.Fitted.Text);
        Assert.InRange(laidOut.Y, line * 1.5f, line * 2.5f);
        // Moving a word down must make the first line narrower than `full` by more than one unit,
        // which leaves room for rounding.
        Assert.True(laidOut.X < full.X - 1, $"{shown.Fitted.Text}: {laidOut.X} against {full.X}");

        string Words(int count) => string.Join(' ', words[..count]);
        Label Description(string title) =>
            list.Owner.AllBelow<ObjectiveItemUI>().Single(card => card.titleText!.Text == title).descriptionText!;
        // Copies the fitted text of the first card with other words in it, so the width and other
        // settings stay those of the card.
        Vector2 Measure(string what) => text.Measure(card with { Text = what });
    }

    /// <summary>A step's bullet mark stays one, and a paragraph of one word is left as it is.</summary>
    [Theory]
    [InlineData("Cross the river", "Cross the\u00A0river")]
    [InlineData("Pack\n\n> open", "Pack\n\n> open")]
    [InlineData("Go on \n\n> Fetch the wood\n\n> Light it", "Go\u00A0on \n\n> Fetch the\u00A0wood\n\n> Light\u00A0it")]
    public void The_last_two_words_of_each_paragraph_are_kept_together(string text, string kept) =>
        Assert.Equal(kept, ObjectiveItemUI.KeepLastWordsTogether(text));

    /// <summary>
    /// Waits 0.7 seconds, long enough for cards to come or go but shorter than the stay of a ticked
    /// card, which is why completed titles can still be in the result.
    /// </summary>
    private List<string> Settled()
    {
        Seconds(0.7f);
        return Engine.TextsShown();
    }
}
