/*
 * Takes the winch from its resting hook to the pull on the fallen pine, then photographs the ridge
 * from the ranger's hut to the summit. The first half is one chain of bot steps, each needing the
 * one before: the hook is taken, hung on the pine, and wound in with the remote from the van's
 * rack. The second half uses View with fixed places and moves the clock on from noon to evening
 * and night between calls.
 */
namespace Tarnwick.Playtest;

/// <summary>Bear Ridge from the ranger's hut to the summit, and the winch at work.</summary>
public sealed class RidgeShots : IShots
{
    public void Take(Shoot shoot)
    {
        shoot.Portrait("remote", WinchGear.Remote(), yaw: 160);
        var bot = new Bot(shoot.Game);
        DayNightCycle.Instance?.JumpToNoon();
        // Van and player are put in place directly instead of driving the leg: the van 3 short of
        // the winching place and the player 5 beyond it, so 8 apart along the road.
        bot.Van.Owner.SetPose(Valley.Point(BearRidge.WinchingPlace - 3), Quaternion.Identity);
        bot.Player.SetPositionAndRotation(Valley.Point(BearRidge.WinchingPlace + 5, 1.5f), Vector2.Zero);
        shoot.Seconds(5);

        bot.Face(bot.Nearest<WinchHook>().Owner);
        shoot.Snap("hook-at-rest");
        bot.TakeHook();
        bot.WalkTo(Valley.Point(Valley.WashoutFoot + 11, 1));
        bot.LookAt(bot.Van.Owner.Position);
        shoot.Snap("hook-in-hand");
        bot.HookOn(shoot.Game.Scenes.Root.Find(Washout.PineName));
        var hook = bot.Nearest<WinchHook>().Owner.Position;
        // The standing place is worked out from the hook's own position, so it follows the hook
        // wherever it was hung on the pine.
        bot.WalkTo(hook + new Vector3(1.7f, -1.4f, -0.9f));
        bot.LookAt(hook);
        shoot.Snap("hooked");

        bot.TakeFromRack<WinchRemote>();
        bot.LeaveCabin();
        bot.WalkTo(Valley.Point(Valley.WashoutTop - 4, 2.4f));
        bot.LookAt(Valley.Point(Valley.WashoutFoot + 8) + Vector3.Up);
        // E stays down through the ten seconds and the picture, which therefore shows the winch
        // still pulling.
        shoot.Game.Input.Devices.KeyDown(Key.E);
        shoot.Seconds(10);
        shoot.Snap("winching");
        shoot.Game.Input.Devices.KeyUp(Key.E);
        shoot.Game.Input.ForceTouchMode = true;
        shoot.Seconds(0.5f);
        shoot.Snap("remote-by-touch");
        // Touch mode is wanted for one picture only and is switched off before the card is shown.
        shoot.Game.Input.ForceTouchMode = false;
        BannerCardsManager.Instance?.ShowTutorial(6);
        shoot.Frames(3);
        shoot.Snap("card");
        BannerCardsManager.Instance?.HideAllTutorial();
        bot.Click("drop");

        shoot.HideInterface();
        View("pine", 1096, 2, 1106, -5, 3);
        // The hook must come off the pine and go back under its anchor before the van is set down
        // at 1186, or the van would jump up the ridge with its hook still fast to the tree.
        bot.Winch.DetachWinchHookPhysicsFromAllObjects();
        bot.Nearest<WinchHook>().RestUnder(bot.Van.WinchAnchorParent);
        bot.Van.Owner.SetPose(Valley.Point(1186, -5), Valley.Road.Facing(1186));
        View("hut", 935, 1, 946, -7, 2);
        View("glade", 968, 0, 987, 7, 1.5f);
        View("washout", 1053, 0, 1075, 0, 1);
        DayNightCycle.Instance?.JumpToEvening();
        View("arch", 1148, 0, 1170, -4, 3);
        View("summit", 1177, -6, 1181, -19, 2.4f);
        DayNightCycle.Instance?.JumpToNight();
        View("summit-at-night", 1175, -9, 1181, -19, 2.4f);

        // Here the height belongs to the target, while the eye is always 1.7 up: "pine" looks from
        // 1.7 at (1096, 2) to 3 at (1106, -5).
        void View(string name, float along, float aside, float toAlong, float toAside, float height)
        {
            shoot.Look(
                Valley.Point(along, aside) + Vector3.Up * 1.7f,
                Valley.Point(toAlong, toAside) + Vector3.Up * height
            );
            shoot.Frames(2);
            shoot.Snap(name);
        }
    }
}
