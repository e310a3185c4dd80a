/*
 * Plays the start, save, resume, restart and end of a game on the whole map. The fixture begins a
 * new game when Bot or Engine is first used, and the tests then move the van, write saves or call
 * the managers directly. After a reload or restart they look the managers up again and compare
 * goals, positions and save slots with what was there before.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Starting, saving and resuming in the real map.</summary>
public sealed class JourneyTests : GameTest
{
    /// <summary>
    /// These read the managers' instances, so a test must touch Bot or Engine first to have the
    /// game running. In Bot.Player.EnterVehicle(Van...) the order of evaluation sees to that.
    /// </summary>
    private static Vehicle Van => VehicleManager.Instance!.ActiveVehicle!;
    private static IReadOnlyList<MainObjective> Goals => ObjectiveManager.Instance!.ActiveMainObjectives;

    [Fact]
    public void Every_marker_is_placed_and_every_saved_id_is_unique()
    {
        var scenes = Engine.Scenes;
        var objectives = SaveManager.Instance!.allKnownObjectives.OfType<BaseObjective>().ToList();
        var steps = objectives.OfType<SideObjective>().SelectMany(side => side.subTasks);
        var keys = objectives
            .Select(objective => objective.indicatorKey)
            .Concat(steps.Select(step => step.indicatorKey));
        // A key left over belongs to an objective or step whose marker is not on the map. The
        // empty key is allowed, for those that point at nothing.
        Assert.Empty(keys.Except(["", .. scenes.FindAll<ClueIndicatorTarget>().Select(marker => marker.indicatorKey)]));

        // The ids are read back from a written save, so the check covers what is really stored.
        SaveManager.Instance.SaveTestSlot();
        var state = SaveManager.Instance.GetSaveData("test_slot")!;
        Assert.Distinct(state.collections.Select(saved => saved.collectionUniqueId));
        Assert.Distinct(state.holderCollections.Select(saved => saved.collectionUniqueId));
        Assert.Distinct(state.campfires.Select(saved => saved.campfireId));
        Assert.Distinct(state.checkposts.Select(saved => saved.checkpostId));
        Assert.Distinct(state.bridges.Select(saved => saved.bridgeId));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_game_begun_at_a_checkpoint_has_that_legs_goal_and_the_earlier_tools(int index)
    {
        var leg = new Storybook().Legs[index];
        // The first use of Bot has already begun a game at the start of the valley, so that one is
        // restarted before the checkpoint is used.
        Bot.Restart();
        Bot.StartAtCheckpoint(leg.CheckpointName);
        Bot.Seconds(2);

        Assert.Equal(leg.Goals[0].Id, Assert.Single(Goals).objectiveID);
        // Leg 1 begins without the chain saw; legs 2 to 4 begin with it.
        Assert.Equal(index > 1, UnlockTools.Instance!.IsKeyCrafted(ToolType.ChainSaw));
        Assert.True(Bot.Player.IsGrounded);
        Assert.InRange(
            Vector3.Distance(Van.Owner.Position, Valley.Point(leg.VanStart.Along, leg.VanStart.Aside)),
            0,
            0.6f
        );
        Assert.Empty(SaveManager.Instance!.GetAllSaveIds());
    }

    [Fact]
    public void A_save_made_at_the_wheel_resumes_beside_the_van_with_the_story_where_it_was()
    {
        Bot.Player.EnterVehicle(Van.PlayerDrivingSeatTransform);
        DayNightCycle.Instance!.IncrementDay();
        InventoryManager.Instance!.AddItem(ResourceType.Fiber, 3);
        MoveVanTo(Valley.LegStarts[1]);
        Assert.Contains("Game saved! You can continue your journey from here next time.", Engine.TextsShown());
        MoveVanTo(Sites.Sawmill.Along - 12);
        // Noted after the second move, so the resumed game is held to the van's last place and not
        // to where the banner appeared.
        var (goal, parked) = (Assert.Single(Goals).objectiveID, Van.Owner.Position);

        Bot.Reload();

        Assert.Equal(goal, Assert.Single(Goals).objectiveID);
        Assert.Equal((2, 3), (DayNightCycle.Instance!.CurrentDay, InventoryManager.Instance!.TotalFiberCount));
        Assert.True(CheckpointManager.Instance!.IsCheckpointUnlocked("checkpoint_1"));
        Assert.InRange(Vector3.Distance(parked, Van.Owner.Position), 0, 0.6f);
        // X in the van's own frame is the distance to its side. At least 1.4 keeps the player out
        // of the van, at most 4 keeps them near it, and Abs accepts either side.
        Assert.InRange(Math.Abs(Van.Owner.PointToLocal(Bot.Feet).X), 1.4f, 4);
        Assert.True(Bot.Player.IsGrounded);
    }

    [Fact]
    public void Resuming_a_slot_completes_nothing_and_saves_nothing_by_itself()
    {
        Bot.Seconds(0.5f);
        var saves = SaveManager.Instance!;
        var unhook = saves
            .allKnownObjectives.OfType<SideObjective>()
            .Single(side => side.objectiveID.EndsWith(".Unhook"));
        // The side objective is active and its one saved step is not marked as completed, so a
        // completed step after the reload would have come from resuming.
        var progress = new ObjectiveSaveData
        {
            activeSideObjectiveIds = [unhook.objectiveID],
            subObjectiveStates = [new SubObjectiveSaveData { sideObjectiveId = unhook.objectiveID }],
        };
        ObjectiveManager.Instance!.ApplyObjectiveSaveData(progress, saves.allKnownObjectives);
        saves.AutoSave("The washout", "Map1.BearRidge.Climb.Title");

        Bot.Reload();
        Bot.Seconds(1);

        var side = ObjectiveManager.Instance!.ActiveSideObjectives.FirstOrDefault(side =>
            side.objectiveID == unhook.objectiveID
        );
        // A missing objective gives null, which becomes true and fails the check too.
        Assert.False(side?.subTasks.Any(task => task.isCompleted) ?? true);
        // The one slot is from the AutoSave above; resuming must not add another.
        Assert.Single(SaveManager.Instance!.GetAllSaveIds());
    }

    [Fact]
    public void Applying_a_state_from_out_on_the_road_leaves_the_record_as_it_was()
    {
        Bot.Seconds(0.5f);
        var road = RoadEnds.Instance!.firstChunk.startPoint;
        var (player, van) = (road.PointToWorld(new(0, 1, 40)), road.PointToWorld(new(2, 0, 44)));
        var state = new GameSaveData
        {
            player = new() { position = player },
            vehicle = new() { position = van },
            defaultCollectables = [new() { position = player }],
        };
        SaveManager.Instance!.ApplyState(state);
        Bot.Seconds(0.5f);
        Assert.Equal(
            (player, van, player),
            (state.player.position, state.vehicle.position, state.defaultCollectables[0].position)
        );
        // The player stands over 30 from the saved spot, so applying the state did move them
        // elsewhere, while the positions in the record stayed as given.
        Assert.True(Vector3.Distance(player, Bot.Feet) > 30);
    }

    [Fact]
    public void The_slot_screen_lists_the_newest_first_and_starts_on_a_second_press()
    {
        // Written out of order, and with one time that cannot be read as a date. That slot must
        // sort last and show its text unchanged.
        foreach (
            var (id, time) in new[]
            {
                ("old", "2026-01-02T10:00:00Z"),
                ("odd", "soon"),
                ("new", "2026-03-04T10:00:00Z"),
            }
        )
            Engine.Saves.Write(
                $"GameState_{id}",
                new GameSaveData
                {
                    saveTimestamp = time,
                    player = new() { position = Bot.Feet },
                }
            );
        // A bare number is no game state, so this slot must get no card.
        Engine.Saves.Write("GameState_broken", 7);
        Bot.Restart();
        var cards = Engine.Scenes.Find<LoadSavedGameUI>()!.SpawnedCards;
        Assert.Equal(["Start New Game", "new", "old", "odd"], cards.Select(card => card.nameText.Text));
        Assert.Equal("soon", cards[3].timestampText.Text);

        // Each press here lands on a different card from the one before, so it moves the highlight
        // and starts nothing, even though "old" is pressed twice.
        Bot.Click("slot:old");
        Bot.Click("slot:new");
        Bot.Click("slot:old");
        Assert.Equal([false, false, true, false], cards.Select(card => card.highlightGO.IsOn));
        Assert.False(GameManager.Instance!.HasGameStarted);

        // The second press in a row on "old" starts it. A new game would have a goal at once, so
        // the empty list below shows that the next call did not begin one over the loaded slot.
        Bot.Click("slot:old");
        GameManager.Instance.StartNewGameFromStartPoint();
        Assert.Empty(Goals);
        Assert.False(Engine.Ui.HasModal);
        Assert.True(SoundController.Instance!.IsMusicPlaying);
    }

    [Fact]
    public void A_restart_at_night_gives_a_fresh_morning_without_a_word_of_complaint()
    {
        List<string> troubles = [];
        // Keeps whatever is logged above Info or otherwise differs from it, warnings included.
        Engine.Journal.Written += (level, text) => troubles.AddRange(level == LogLevel.Info ? [] : [text]);
        var firstGoal = Assert.Single(Goals);
        ObjectiveManager.Instance!.CompleteObjective(firstGoal);
        DayNightCycle.Instance!.JumpToNight();
        Assert.Equal(MusicName.NightAmbience, SoundController.Instance!.CurrentMusicName);

        GameManager.Instance!.RestartGame();
        // The pattern matches neither a missing manager nor the old one with its game started, so
        // this waits until the restarted map is ready.
        Bot.WaitUntil(() => GameManager.Instance is { HasGameStarted: false }, "the map", 30);
        Bot.StartNewGame();

        // The goal completed before the restart must be active again.
        Assert.Equal([firstGoal], Goals);
        Assert.Empty(ObjectiveManager.Instance.ActiveWarningObjectives);
        Assert.Equal(MusicName.DayAmbience, SoundController.Instance.CurrentMusicName);
        Assert.Empty(troubles.Distinct());
    }

    [Fact]
    public void Player_and_van_can_be_moved_to_a_checkpoint_that_exists()
    {
        var there = Engine.Scenes.Find<CheckpointManager>()!.GetCheckpoint("checkpoint_1")!;
        Assert.False(GameManager.Instance!.MovePlayerAndVehicleToCheckPointPosition("nowhere"));
        Assert.True(GameManager.Instance.MovePlayerAndVehicleToCheckPointPosition("checkpoint_1"));
        Bot.Seconds(1);
        Assert.InRange(Vector3.Distance(Bot.Feet, there.playerPosition!.Position), 0, 1);
        Assert.InRange(Vector3.Distance(Van.Owner.Position, there.vehiclePosition!.Position), 0, 1);
    }

    [Fact]
    public void The_summit_and_a_death_each_end_the_game_once()
    {
        List<EndGameReason> ends = [];
        Bot.Player.EnterVehicle(Van.PlayerDrivingSeatTransform);
        GameManager.Instance!.OnGameEnded += ends.Add;
        MoveVanTo(BearRidge.Arch);
        MoveVanTo(Sites.Summit.Along + 45);
        PlayerManager.Instance!.TriggerPlayerDeath();
        PlayerManager.Instance.TriggerPlayerDeath();
        // The second death call adds no entry, and having reached the summit does not keep the
        // first from being announced.
        Assert.Equal([EndGameReason.GameCompleted, EndGameReason.PlayerDeath], ends);
    }

    [Fact]
    public void A_second_copy_of_the_game_says_that_it_cannot_save()
    {
        // Reading Engine.Options starts the first game, so it is already running on the same
        // options when the second engine is made. The second is disposed at the end of the test,
        // ahead of the fixture's engine.
        using var second = new Engine(Engine.Options);
        TarnwickGame.InstallInMap(second);
        for (var i = 0; i < 3; i++)
            second.Step(Clock.Step);
        Assert.Contains("Tarnwick is already running. This copy cannot save.", second.TextsShown());
    }

    /// <summary>
    /// PlaceVan sets the pose at once; the half second lets the game notice where the van now is.
    /// </summary>
    private void MoveVanTo(float along)
    {
        PlaceVan(along);
        Bot.Seconds(0.5f);
    }
}
