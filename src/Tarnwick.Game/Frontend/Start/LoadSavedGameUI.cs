/*
 * Lists the saves as cards and starts the game that the player picks. BuildCards makes the list
 * afresh on enabling, on start and on a change of language, with the new-game card first. The
 * cards call back: SelectCard on a first press, then StartNewGame or LoadSave, which hide the
 * screen and hand over to GameManager.
 */
namespace Tarnwick.Game.Frontend;

/// <summary>The screen the map opens on: a card for a new game, and one for each save slot, newest first.</summary>
public sealed class LoadSavedGameUI : Component
{
    public required SceneObject uiParentGO;
    public SceneObject? cardContainer;
    public Template? cardTemplate;
    public string startNewGameLocKey = "UI.LoadGame.StartNewGame";

    private readonly List<SaveSlotCard> spawnedCards = [];
    private SaveSlotCard? selectedCard;

    public IReadOnlyList<SaveSlotCard> SpawnedCards => spawnedCards;

    /// <summary>
    /// Only the former card is put out here; the new one lights itself after this call.
    /// </summary>
    public void SelectCard(SaveSlotCard card)
    {
        if (selectedCard != card)
            selectedCard?.Deselect();
        selectedCard = card;
    }

    public void StartNewGame()
    {
        Hide();
        GameManager.Instance?.StartNewGameFromStartPoint();
    }

    public void LoadSave(string saveId)
    {
        Hide();
        GameManager.Instance?.StartGameFromSaveData(saveId);
    }

    protected override void OnEnabled()
    {
        Engine.Current.Localization.LocaleChanged += BuildCards;
        BuildCards();
    }

    protected override void OnStart()
    {
        uiParentGO.IsOn = true;
        BuildCards();
        // Another of the start screens may be the one that starts the game.
        GameManager.Instance?.OnGameStarted += Hide;
    }

    protected override void OnDisabled() => Engine.Current.Localization.LocaleChanged -= BuildCards;

    private void Hide() => uiParentGO.IsOn = false;

    private void BuildCards()
    {
        spawnedCards.ForEach(card => card.Owner.Destroy());
        spawnedCards.Clear();
        // The chosen card has just been destroyed, so the choice is forgotten and the player must
        // press again after a rebuild.
        selectedCard = null;
        if (cardTemplate is null || cardContainer is null)
        {
            Log.Warning("[LoadSavedGameUI] The card template or the card container is not assigned.");
            return;
        }

        AddCard().Setup(this, "", "Start New Game", startNewGameLocKey, "", isNewGame: true);
        if (SaveManager.Instance is not { } saves)
            return;
        // Ids without data are left out. A timestamp that cannot be parsed gives null, which a
        // descending order puts last.
        var slots =
            from id in saves.GetAllSaveIds()
            let slot = saves.GetSaveData(id)
            where slot is not null
            orderby SaveSlotCard.ParseTimestamp(slot.saveTimestamp) descending
            select (id, slot);
        foreach (var (id, slot) in slots)
        {
            // A slot saved without a name goes by its id.
            var name = slot.saveName == "" ? id : slot.saveName;
            AddCard().Setup(this, id, name, slot.saveTitleLocKey, slot.saveTimestamp, isNewGame: false);
        }

        SaveSlotCard AddCard()
        {
            spawnedCards.Add(cardTemplate.Create(cardContainer).Require<SaveSlotCard>());
            return spawnedCards[^1];
        }
    }
}
