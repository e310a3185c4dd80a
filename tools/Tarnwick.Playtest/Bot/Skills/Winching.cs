namespace Tarnwick.Playtest;

/// <summary>How the scripted player works the winch.</summary>
public static class Winching
{
    extension(Bot bot)
    {
        public WinchInteraction Winch => WinchInteraction.Instance ?? throw bot.Stuck("There is no winch");

        /// <summary>From the bumper, or from whatever it is fast to.</summary>
        public void TakeHook()
        {
            bot.GetOut();
            bot.LeaveCabin();
            bot.Act(bot.Nearest<WinchHook>());
        }

        /// <summary>Carries the hook in hand to a tree or a rock and makes it fast.</summary>
        public void HookOn(SceneObject anchor)
        {
            bot.Face(anchor);
            bot.MakeHookFast();
        }

        /// <summary>To whatever is in the middle of the view.</summary>
        public void MakeHookFast()
        {
            bot.Click("place");
            bot.WaitUntil(bot.Winch.IsWinchActive, "the hook to hold", seconds: 1);
        }

        /// <summary>With the remote in hand. It first looks ahead, as a shelf in view would stop the pull.</summary>
        public void Pull(Func<bool> until, string what)
        {
            bot.LookAt(bot.Eye + bot.Van.Owner.Forward);
            bot.HoldButton("use", until, what, seconds: 40);
        }

        public void StowHook()
        {
            bot.TakeHook();
            bot.Click("drop");
        }
    }
}
