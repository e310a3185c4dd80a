/*
 * Shows a save slot or the new-game choice, and takes two presses to start it. Setup fills the
 * card and leaves it unselected. The first press reports to the parent, which deselects the former
 * card, and lights this one; the next calls StartNewGame, or LoadSave with SaveId.
 */
using System.Globalization;

namespace Tarnwick.Game.Frontend;

/// <summary>One card of the save-slot screen. A first press chooses it, and a second starts its game.</summary>
public sealed class SaveSlotCard : Component
{
    public required Label nameText;
    public required Label timestampText;
    public required SceneObject highlightGO;
    public required Button cardButton;

    /// <summary>Shown on the new-game card only.</summary>
    public SceneObject? newGameMark;

    /// <summary>Shown on the cards of slots only.</summary>
    public SceneObject? savedGameMark;

    private LoadSavedGameUI? parentUI;
    private bool isSelected;

    public string SaveId { get; private set; } = "";
    public bool IsNewGame { get; private set; }
    public DateTime SaveDateTime { get; private set; }

    /// <summary>
    /// RoundtripKind keeps a time marked Z as UTC, so that ToLocalTime converts it properly.
    /// Unreadable text gives null.
    /// </summary>
    public static DateTime? ParseTimestamp(string isoTimestamp) =>
        DateTime.TryParse(isoTimestamp, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            ? time
            : null;

    public void Setup(
        LoadSavedGameUI ui,
        string saveId,
        string displayName,
        string titleLocKey,
        string isoTimestamp,
        bool isNewGame
    )
    {
        (parentUI, SaveId, IsNewGame) = (ui, saveId, isNewGame);
        var saved = ParseTimestamp(isoTimestamp);
        // A slot's title is looked up only if it is a text key; otherwise the plain name is shown.
        nameText.Text = isNewGame || IsTextKey(titleLocKey) ? LookUpLocalTextOr(titleLocKey, displayName) : displayName;
        var format = LookUpLocalTextOr("UI.LoadGame.TimeFormat", "MMM dd, yyyy  HH:mm");
        // A timestamp that cannot be parsed is shown as it was stored.
        timestampText.Text = isNewGame ? "" : saved?.ToLocalTime().ToString(format) ?? isoTimestamp;
        // The extremes keep the order newest first: a new game before all slots, an unreadable
        // time after them.
        SaveDateTime = isNewGame ? DateTime.MaxValue : saved ?? DateTime.MinValue;
        timestampText.IsOn = !isNewGame;
        newGameMark?.IsOn = isNewGame;
        savedGameMark?.IsOn = !isNewGame;
        Deselect();
        cardButton.Name = isNewGame ? "new game" : $"slot:{saveId}";
        cardButton.Clicked = OnClicked;
    }

    /// <summary>
    /// One assignment sets both, so the flag and the highlight cannot differ.
    /// </summary>
    public void Deselect() => isSelected = highlightGO.IsOn = false;

    private void OnClicked()
    {
        if (!isSelected)
        {
            parentUI?.SelectCard(this);
            isSelected = highlightGO.IsOn = true;
        }
        else if (IsNewGame)
            parentUI?.StartNewGame();
        else
            parentUI?.LoadSave(SaveId);
    }
}
