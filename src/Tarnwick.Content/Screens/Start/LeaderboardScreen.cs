/*
 * Builds the score table with its notices, and the dialog for changing the player's name. Build
 * returns the board for the caller to lay out, and hands the dialog back separately because it has
 * to cover more than the board. LeaderboardUI joins the two: it holds the row template, the empty
 * table to fill, and the UpdateNameUI that the rename button opens through it.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The table of scores, and the dialog in which the player chooses a name for it.</summary>
public static class LeaderboardScreen
{
    private const float RowHeight = 60;
    private const float RowGap = 8;

    // The best six, and the player's own below them.
    private const int MostRows = 7;

    /// <summary>
    /// Makes a new set of widgets for a row of the table, with a LeaderBoardRows on the row's panel
    /// that points at them.
    /// </summary>
    private static readonly Template ScoreRow = new(() =>
    {
        // The green backing floats, so it takes no place in the row's layout, and it is the first
        // child, so the rank, name and score lie over it.
        var own = new Panel
        {
            Radius = 14,
            Color = Color.Lerp(Theme.Green, Theme.Cream, 0.55f),
            Border = new(3, Theme.Green),
        }.Floating(Anchor.Fill);
        var rank = Figure().Tinted(Theme.FadedInk).Sized(110);
        var name = Body().OneLine().Sized(480).Set(it => it.IsPlain = true);
        var score = Figure().Growing().Set(it => it.Align = Align.End);
        return new Panel
        {
            Name = "Score row",
            Height = RowHeight,
            Radius = 14,
            Color = Theme.Cream.WithAlpha(0.8f),
            Padding = new(22, 0),
            Layout = new Row(12),
            Children = [own, rank, name, score, Icon("star", 34)],
        }.With(
            new LeaderBoardRows
            {
                rankText = rank,
                nameText = name,
                scoreText = score,
                GreenBg = own,
            }
        );
    });

    /// <param name="nameDialog">Covers the screen, so it belongs last under the screen's root.</param>
    public static Element Build(out Element nameDialog)
    {
        // The heading starts on the loading text, and the board is given the label so that it can
        // change it.
        var title = Heading("UI.Leaderboard.Loading").OneLine().Growing();
        var rename = TextButton("rename", "UI.Leaderboard.Rename", "edit", Theme.Wood);
        var refresh = IconButton("refresh", "restart");
        // The table and both notices fill the same body, one over another. The notices start
        // switched off.
        var table = ColumnOf(RowGap).At(Anchor.Fill);
        var (empty, offline) = (Remark("flag", "UI.Leaderboard.Empty"), Remark("warning", "UI.Leaderboard.Offline"));
        var board = new LeaderboardUI
        {
            leaderboardText = title,
            refreshButton = refresh,
            leaderboardRowTemplate = ScoreRow,
            leaderTableGO = table,
            updateNameUI = NameDialog(out nameDialog),
            leaderBoardFetchDelay = 0.1f,
            emptyNotice = empty,
            offlineNotice = offline,
        };
        // Rename calls the board directly, whereas refresh is handed over as a button for the
        // board to wire.
        rename.Clicked = board.OpenUpdateNameUI;
        // Seven rows with six gaps between them: 7 × (60 + 8) − 8 = 468. The height is fixed, so
        // the sheet keeps its size however many rows arrive, and the notices have the same room as
        // a full table.
        var body = new Element
        {
            Height = MostRows * (RowHeight + RowGap) - RowGap,
            Children = [table, empty, offline],
        };
        return Well(RowOf(14, title, rename, refresh), body).Sized(900).With(board);
    }

    private static Element Remark(string icon, string text) =>
        CentredColumn(Theme.Gap, Icon(icon, 96).Tinted(Theme.FadedInk), Body(text).Centred().Sized(620)).Off();

    /// <summary>
    /// Returns the component for the board to open, and through sheet the element for the caller to
    /// place. Both speak of the same dialog, so a sheet left out of the tree would leave rename
    /// with nothing to show.
    /// </summary>
    private static UpdateNameUI NameDialog(out Element sheet)
    {
        // The limit comes from ScoreStore, so the box and the store share one figure for the
        // length of a name.
        var field = TextBox("name", "UI.Leaderboard.NameHint", ScoreStore.LongestName);
        var refusal = Body("UI.Leaderboard.NameRefused").Tinted(Theme.Red).Centred().Off();
        var submit = TextButton("submit name", "UI.Leaderboard.NameSubmit", "check");
        var popup = new PopupFrame(
            820,
            Title("UI.Leaderboard.NameTitle").Centred(),
            field,
            Caption("UI.Leaderboard.NameRule").Centred(),
            refusal,
            Choices(submit)
        );
        var dialog = new UpdateNameUI
        {
            submitButton = submit,
            textInput = field,
            closeButton = popup.CloseButton,
            dialog = popup.Root,
            refusalNotice = refusal,
        };
        // The modal's way out is wired here, while the close button goes to UpdateNameUI as a
        // field.
        popup.Modal.Close = dialog.Hide;
        sheet = Sheet("Name dialog", popup.Root).With(dialog);
        return dialog;
    }
}
