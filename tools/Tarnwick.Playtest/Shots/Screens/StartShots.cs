/*
 * Photographs the save-slot screen new, filled and with a damaged save, then begins a game and
 * takes each tutorial card. The saves must be written before the restart, which brings the slot
 * screen back with them on it.
 */
namespace Tarnwick.Playtest;

/// <summary>The save-slot screen, new and well used, and every tutorial card.</summary>
public sealed class StartShots : IShots
{
    public void Take(Shoot shoot)
    {
        var game = shoot.Start(TarnwickGame.InstallInMap);
        shoot.Snap("first");

        var saves = SaveManager.Instance!;
        // Writes one save for each main objective but no more than there are automatic slots, so
        // none is made only to be overwritten.
        foreach (var objective in saves.allKnownObjectives.OfType<MainObjective>().Take(saves.autoSaveSlotCount))
            saves.AutoSave(objective.objectiveTitle, objective.titleLocKey);
        GameManager.Instance!.RestartGame();
        shoot.Frames(3);
        game.Scenes.Find<LoadSavedGameUI>()!.SpawnedCards[1].cardButton.Clicked!();
        shoot.Snap("slots");

        // The trouble is queued in the game's own storage, and the four seconds leave time for it
        // to be met and shown.
        game.Saves.Troubles.Enqueue(StorageTrouble.Damaged);
        shoot.Seconds(4);
        shoot.Snap("damaged");

        QuickStart.BeginGame(game);
        var cards = BannerCardsManager.Instance!;
        foreach (var index in cards.cards.Keys)
        {
            cards.ShowTutorial(index);
            shoot.Frames(10);
            shoot.Snap($"card-{index}");
            cards.HideAllTutorial();
        }
    }
}
