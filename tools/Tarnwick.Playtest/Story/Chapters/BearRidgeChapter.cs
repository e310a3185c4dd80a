/*
 * Plays the last leg as a run of journey steps, each driving, walking or working through the one
 * Bot. The van is brought to the washout, winched up, and taken to the summit, where the story
 * ends at the cairn before the road goes on. Helpers look up the bear, the pine and the cairn when
 * they run, because Journey may reload the game between steps.
 */
namespace Tarnwick.Playtest;

/// <summary>The last leg: past the bear, up the washout, to the summit and out on to the endless road.</summary>
public sealed class BearRidgeChapter : IChapter
{
    private const int ChunksBeyond = 3;

    public string Checkpoint => "checkpoint_4";

    public void Play(Journey journey)
    {
        var bot = journey.Bot;
        journey.Step("Light the fire above the river", () => StopAndLight(bot, 10));
        journey.Step("Drive to the ranger's hut", () => new Driver(bot).DriveTo(Sites.RangerHut.Along - 3));
        journey.Step("Send the bear home", () => SprayBear(bot));
        journey.Step("Light the fire beyond the glade", () => StopAndLight(bot, 11));
        journey.Step("Drive to the washout", () => new Driver(bot).DriveTo(BearRidge.WinchingPlace));
        journey.Step("Winch the van up", () => WinchUp(bot));
        journey.Step("Pack up the winch", () => PackUp(bot));
        journey.Step("Drive to the summit", () => new Driver(bot).DriveTo(Sites.Summit.Along));
        // The step before has already stopped the van at the summit, so no drive is needed.
        journey.Step("Light the last fire", () => StopAndLight(bot, 12, drives: false));
        journey.Step("Walk to the cairn", () => Finish(bot));
        journey.Step("Drive three chunks beyond", () => DriveOn(bot));
    }

    /// <summary>
    /// The same index picks the place to stop, 4 beyond the fire along the road, and the fire to
    /// light.
    /// </summary>
    private static void StopAndLight(Bot bot, int fire, bool drives = true)
    {
        if (drives)
            new Driver(bot).DriveTo(Sites.Campfires[fire].Along + 4);
        bot.GetOut();
        bot.LightCampfire(fire);
    }

    private static void SprayBear(Bot bot)
    {
        bot.GetOut();
        bot.Act(bot.Nearest<Food>());
        bot.Seconds(0.5f);
        bot.DriveOff(bot.Nearest<Bear>());
        bot.ShelveSpray();
    }

    /// <summary>
    /// The hook has to be on the pine before the remote can pull the van. Pulling goes on until the
    /// climb objective is completed, not until the van reaches a measured place.
    /// </summary>
    private static void WinchUp(Bot bot)
    {
        bot.TakeHook();
        bot.HookOn(bot.Engine.Scenes.Root.Find(Washout.PineName));
        bot.TakeFromRack<WinchRemote>();
        bot.Pull(() => IsDone("BearRidge.Climb"), "the van to reach the top");
    }

    private static void PackUp(Bot bot)
    {
        // After a load the hook is back at the bumper, but putting it away is still the player's to do.
        if (bot.Winch.IsWinchActive())
            bot.Shelve();
        bot.StowHook();
    }

    private static void Finish(Bot bot)
    {
        var (cairn, ended) = (bot.Engine.Scenes.Root.Find(Summit.CairnName).Position, false);
        // Subscribed before the walk, since the ending may come on the way. Once set, the flag
        // stays set, and other reasons for ending leave it as it is.
        GameManager.Instance?.OnGameEnded += reason => ended |= reason == EndGameReason.GameCompleted;
        // The distance leaves out height. Coming within 2.6 stops the walk, and the next line
        // still allows two seconds for the ending.
        bot.WalkUntil(cairn, (feet, _) => ended || (feet - cairn).Flat.Length() < 2.6f, "the cairn");
        bot.WaitUntil(() => ended, "the story to end", seconds: 2);
        // The summary fades in, and is put away like any card.
        bot.Seconds(2);
        bot.WaitUntil(() => !bot.Engine.Ui.HasModal, "the summary to be put away", seconds: 5);
    }

    private static void DriveOn(Bot bot) =>
        bot.DriveThroughLogs(
            () => MapGenerator.Instance?.GetLastGeneratedChunk()?.level_no > ChunksBeyond,
            $"chunk {ChunksBeyond}",
            seconds: 240
        );

    /// <summary>
    /// False when there is no save manager or no such objective, so waiting on it simply continues.
    /// </summary>
    private static bool IsDone(string id) =>
        SaveManager.Instance?.allKnownObjectives.Find(known => known?.objectiveID == id) is { isCompleted: true };
}
