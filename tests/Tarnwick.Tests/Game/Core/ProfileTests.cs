/*
 * Checks cash, energy and score, and when they are written to the stored profile. The tests spawn
 * the save controller with the managers that use its progression, act on those managers, and
 * compare the values in memory with what `Stored` reads back. The stored profile has to exist
 * before the managers are added, because they take their starting values from it.
 */
namespace Tarnwick.Tests;

/// <summary>What lasts between games: cash, energy and score.</summary>
public sealed class ProfileTests : EngineTest
{
    private ProgressionContainer Stored => Engine.Saves.Read(SaveController.PROGRESSION, new ProgressionContainer());

    [Fact]
    public void The_profile_is_there_as_the_scene_comes_up_and_is_written_on_leaving()
    {
        Engine.Saves.Write(SaveController.PROGRESSION, new { Cash = 40, XpScore = 7 });
        // The lasting managers are added twice, and the assertion below expects one save
        // controller to remain.
        Root.Add(new SceneObject { Children = [Managers.Lasting(), Managers.OfMap(), Managers.Lasting()] });
        var wallet = CashAndEnergyManager.Instance!;
        Assert.Equal(7, ScoreManager.Instance!.GetTotalScore());
        Assert.Single(Engine.Scenes.FindAll<SaveController>());

        // 41 is more than the 40 in hand, so the purchase is refused and nothing is deducted.
        // Spending 15 then leaves 25.
        Assert.False(wallet.UseCash(41));
        Assert.True(wallet.UseCash(15));
        // Resuming does not write the profile, so storage still says 40. Losing the focus does
        // write it.
        Engine.SetPaused(false);
        Assert.Equal(40, Stored.Cash);
        Engine.SetFocus(false);
        Assert.Equal(25, Stored.Cash);
    }

    [Theory]
    [InlineData(1, true, 1, 10)]
    [InlineData(5, true, 0, 7)]
    [InlineData(20, false, 0, 0)]
    public void Unsaved_energy_is_spent_first(int amount, bool affordable, int unsaved, int persistent)
    {
        Spawn(new SaveController());
        var wallet = Spawn(new CashAndEnergyManager());
        wallet.AddEnergy(2);
        wallet.AddPersistentEnergy(10);

        // With 2 unsaved and 10 persistent, spending 5 takes 2 and then 3, leaving 0 and 7. A
        // request for 20 exceeds the total of 12 and is refused, after which `ReduceEnergy` takes
        // what there is and stops at zero.
        Assert.Equal(affordable, wallet.UseEnergy(amount));
        if (!affordable)
            wallet.ReduceEnergy(amount);
        Assert.Equal((unsaved, persistent), (wallet.GetSessionEnergy(), wallet.GetPersistentEnergy()));
    }

    [Theory]
    [InlineData(0, 130)]
    [InlineData(40, 50)]
    public void An_older_total_moves_into_a_profile_that_has_none(int inProfile, int afterAChunk)
    {
        Engine.Preferences.Set("TOTAL_SCORE", 120);
        // Set before the score manager is spawned, since that is when the older total may be taken
        // over. From 0 the result is 120 + 10 = 130, and from 40 it is 40 + 10 = 50, without the
        // older total.
        Spawn(new SaveController()).Progression.XpScore = inProfile;
        Spawn(new ScoreManager()).PushCareerLevelIncrementalScore();
        Assert.Equal(afterAChunk, Stored.XpScore);
    }

    [Fact]
    public void The_summary_counts_time_and_items_and_stops_at_a_hundred_percent()
    {
        var score = Spawn(new ScoreManager());
        Spawn(new TimeManager()).StartTimer();
        for (var i = 0; i < 3; i++)
            score.AddScore(ScoreRewardReason.InventoryCollected);

        Assert.Equal((42, 100), (score.CalculateCurrentSessionScore(), score.GetGameCompletionPercentage()));
        // The elapsed time lowers the session score by 10, from 42 to 32.
        Seconds(302);
        Assert.Equal(32, score.CalculateCurrentSessionScore());
    }
}
