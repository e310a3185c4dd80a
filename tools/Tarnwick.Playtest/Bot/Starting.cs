namespace Tarnwick.Playtest;

/// <summary>How the scripted player gets from the screen that the program opens on into a game.</summary>
public static class Starting
{
    extension(Bot bot)
    {
        public void StartNewGame() => bot.StartBy("NewGame");

        public void ResumeLatestSave()
        {
            var saves = SaveManager.Instance ?? throw bot.Stuck("There are no saves in this scene");
            bot.StartBy(
                saves.GetAllSaveIds().MaxBy(id => saves.GetSaveData(id)?.saveTimestamp)
                    ?? throw bot.Stuck("Nothing was saved")
            );
        }

        /// <summary>The one liberty the scripted player takes: the checkpoint is marked as passed beforehand.</summary>
        public void StartAtCheckpoint(string checkpoint)
        {
            CheckpointManager.Instance?.UnlockCheckpoint(checkpoint);
            bot.StartBy("Checkpoints", checkpoint, "Start");
        }

        private void StartBy(params string[] buttons)
        {
            if (!bot.Engine.Ui.HasModal)
                GameManager.Instance?.StartNewGameFromStartPoint();
            foreach (var button in bot.Engine.Ui.HasModal ? buttons : [])
                bot.Click(button);
            bot.WaitUntil(() => GameManager.Instance is { HasGameStarted: true }, "the game to start");
            bot.Seconds(0.5f);
        }
    }
}
