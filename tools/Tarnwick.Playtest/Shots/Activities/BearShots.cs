/*
 * Plays one encounter with a bear in real game time and photographs it on the way. A bot takes the
 * spray from the cabin, then a bear is placed on the road and the player is set down in front of
 * it. The steps share one running clock, so a changed delay shifts the later pictures too.
 */
namespace Tarnwick.Playtest;

/// <summary>The bear close up in each of its motions, and the spray from the rack to the cloud.</summary>
public sealed class BearShots : IShots
{
    public void Take(Shoot shoot)
    {
        shoot.Portrait("spray-can", BearSprayTool.Build(), yaw: 150);

        var bot = new Bot(shoot.Game);
        bot.StartNewGame();
        UnlockTools.Instance?.UnlockTool(ToolType.BearSpray);
        CashAndEnergyManager.Instance?.AddEnergy(5);
        bot.EnterCabin(-0.1f);
        bot.Face(bot.Nearest<BearSpray>().Owner);
        shoot.Seconds(0.4f);
        shoot.Snap("rack");
        bot.FetchSpray();

        var bear = shoot.Game.Scenes.Root.Add(Valley.Place(BrownBear.Build(), 170, 0, yaw: 180)).RequireBelow<Bear>();
        shoot.Seconds(0.5f);
        CloseUp("idle", new(-2.6f, 1.3f, 3.1f));

        // The player stands at 160.5 along the road and the bear at 170, which leaves it 9.5 to
        // cover.
        bot.Player.SetPositionAndRotation(Valley.Point(160.5f, 0), new Vector2(8, Valley.Road.Heading(161)));
        shoot.Seconds(0.89f);
        CloseUp("run", new(-3.8f, 1.1f, 1.6f));
        shoot.Seconds(0.36f);
        shoot.Snap("charge");
        // Waits for the state itself, so the delays that follow count from the start of the attack
        // and not from the start of the run.
        bot.WaitUntil(() => bear.CurrentState == Bear.BearState.Attacking, "the attack");
        shoot.Seconds(0.3f);
        shoot.Snap("mauled");
        CloseUp("rear", new(-2.2f, 1.5f, 3.4f));
        shoot.Seconds(0.24f);
        CloseUp("swipe", new(-2.8f, 1.5f, 3));
        shoot.Seconds(0.7f);
        CloseUp("back-off", new(-2.8f, 1.3f, 2.6f));

        shoot.Frames(3);
        shoot.Game.Input.Devices.KeyDown(Key.E);
        shoot.Seconds(0.3f);
        shoot.Snap("spraying");
        shoot.Game.Input.Devices.KeyUp(Key.E);
        shoot.Game.Input.ForceTouchMode = true;
        shoot.Seconds(1.2f);
        shoot.Snap("driven-off");

        // Both points are in the bear's own space, so the framing follows it as it moves and
        // turns.
        void CloseUp(string name, Vector3 from)
        {
            shoot.Look(bear.Owner.PointToWorld(from), bear.Owner.PointToWorld(new(0, 1.05f, 0.3f)), fieldOfView: 48);
            var hidden = HoldController.Instance!.holderTransform.AllBelow<MeshView>();
            // Views that were already off leave the list, or the last step would switch them on.
            hidden.RemoveAll(view => !view.IsEnabled);
            hidden.ForEach(view => view.IsEnabled = false);
            shoot.SnapWorld(name);
            hidden.ForEach(view => view.IsEnabled = true);
            shoot.LookAsPlayer();
        }
    }
}
