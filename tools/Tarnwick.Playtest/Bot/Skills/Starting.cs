namespace Tarnwick.Playtest;

/// <summary>How the scripted player gets from the screen that the program opens on into a game.</summary>
public static class Starting
{
    extension(Bot bot)
    {
        public bool IsInGame =>
            GameManager.Instance is { HasGameStarted: true } && VehicleManager.Instance?.ActiveVehicle is not null;

        /// <summary>From the main menu, if that is where it is, to the map's save slots.</summary>
        public void EnterMap()
        {
            if (bot.Engine.Scenes.Root.Name != GameManager.MainMenuScene)
                return;
            if (bot.Sees("language done"))
            {
                if (bot.Options.Language is { } language)
                    bot.Click($"language:{language.Name}");
                bot.Click("language done");
            }
            bot.Click("map card");
            bot.WaitUntil(() => bot.Sees("new game"), "the map to load");
        }

        /// <summary>A game that is already under way, as one being photographed is, just goes on.</summary>
        public void StartNewGame()
        {
            bot.EnterMap();
            bot.StartBy(GameManager.Instance is { HasGameStarted: true } ? [] : ["new game", "new game"]);
        }

        public void ResumeLatestSave()
        {
            bot.EnterMap();
            var newest =
                bot.Engine.Scenes.Find<LoadSavedGameUI>()?.SpawnedCards.ElementAtOrDefault(1)?.cardButton.Name
                ?? throw bot.Stuck("Nothing was saved");
            bot.StartBy(newest, newest);
        }

        /// <summary>Closes the game, starts it again and resumes the latest save.</summary>
        public void Reload()
        {
            bot.Restart();
            bot.ResumeLatestSave();
        }

        /// <summary>The one liberty the scripted player takes: the checkpoint is marked as passed beforehand.</summary>
        public void StartAtCheckpoint(string checkpoint)
        {
            bot.EnterMap();
            CheckpointManager.Instance?.UnlockCheckpoint(checkpoint);
            bot.StartBy("checkpoints", checkpoint, "start");
        }

        private void StartBy(params string[] buttons)
        {
            bot.Click(buttons);
            bot.WaitUntil(() => GameManager.Instance is { HasGameStarted: true }, "the game to start");
            bot.Seconds(0.5f);
        }
    }
}
