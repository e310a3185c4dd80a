namespace Tarnwick.Playtest;

/// <summary>How the scripted player gets from the screen that the program opens on into a game.</summary>
public static class Starting
{
    extension(Bot bot)
    {
        /// <summary>A game that is already under way, as one being photographed is, just goes on.</summary>
        public void StartNewGame() =>
            bot.StartBy(GameManager.Instance is { HasGameStarted: true } ? [] : ["new game", "new game"]);

        public void ResumeLatestSave()
        {
            var newest =
                bot.Engine.Scenes.Find<LoadSavedGameUI>()?.SpawnedCards.ElementAtOrDefault(1)?.cardButton.Name
                ?? throw bot.Stuck("Nothing was saved");
            bot.StartBy(newest, newest);
        }

        /// <summary>The one liberty the scripted player takes: the checkpoint is marked as passed beforehand.</summary>
        public void StartAtCheckpoint(string checkpoint)
        {
            CheckpointManager.Instance?.UnlockCheckpoint(checkpoint);
            if (bot.Sees("checkpoints"))
            {
                bot.StartBy("checkpoints", checkpoint, "start");
                return;
            }
            CheckpointManager.Instance?.SetActiveCheckpointName(checkpoint);
            GameManager.Instance?.StartNewGameFromStart();
            bot.StartBy();
        }

        private void StartBy(params string[] buttons)
        {
            foreach (var button in buttons)
                bot.Click(button);
            bot.WaitUntil(() => GameManager.Instance is { HasGameStarted: true }, "the game to start");
            bot.Seconds(0.5f);
        }
    }
}
