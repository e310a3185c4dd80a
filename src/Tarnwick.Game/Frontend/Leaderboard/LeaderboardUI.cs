namespace Tarnwick.Game.Frontend;

/// <summary>The table of the best scores, with the player's own row last when it is not among them.</summary>
public sealed class LeaderboardUI : Component
{
    public required Label leaderboardText;
    public required Button refreshButton;
    public required Template leaderboardRowTemplate;
    public required SceneObject leaderTableGO;
    public SceneObject? LoadingGO;
    public UpdateNameUI? updateNameUI;
    public int rowsToShow = 6;
    public float leaderBoardFetchDelay = 3;

    /// <summary>Shown in place of the rows while nobody has a score.</summary>
    public SceneObject? emptyNotice;

    /// <summary>Shown in place of the rows when the service does not answer.</summary>
    public SceneObject? offlineNotice;

    private int fetches;

    public async void OnRefreshClicked() => await LoadLeaderBoardRows();

    /// <summary>Empties the table and fills it again. Of calls that overlap, only the latest fills it.</summary>
    public async Task LoadLeaderBoardRows()
    {
        var fetch = ++fetches;
        leaderboardText.TextKey = "UI.Leaderboard.Loading";
        emptyNotice?.IsOn = false;
        offlineNotice?.IsOn = false;
        foreach (var row in leaderTableGO.Children.ToList())
            Engine.Current.Pool.Return(row);

        var entries = await Fetch();
        if (fetch != fetches || IsDestroyed)
            return;
        leaderboardText.TextKey = "UI.Leaderboard.Title";
        emptyNotice?.IsOn = entries is [];
        offlineNotice?.IsOn = entries is null;
        entries?.ForEach(AddRow);
    }

    public void OpenUpdateNameUI() => updateNameUI?.Show(OnRefreshClicked);

    protected override void OnStart()
    {
        refreshButton.Clicked += OnRefreshClicked;
        Owner.After(leaderBoardFetchDelay, OnRefreshClicked);
    }

    private async Task<List<LeaderboardEntry>?> Fetch()
    {
        try
        {
            return await Instances.Require<LeaderboardManager>().GetTopScoresIncludingPlayer(rowsToShow);
        }
        catch (ScoreServiceException fault)
        {
            Log.Warning($"[Leaderboard] The scores were not fetched. {fault.Message}");
            return null;
        }
    }

    private void AddRow(LeaderboardEntry entry) =>
        Engine
            .Current.Pool.Take(leaderboardRowTemplate, leaderTableGO)
            .Require<LeaderBoardRows>()
            .LoadLeaderBoardRow(
                entry.Rank + 1,
                entry.PlayerName.Length > 0 ? entry.PlayerName : LookUpLocalText("UI.Leaderboard.Nameless"),
                entry.Score,
                entry.PlayerId == LeaderboardManager.Instance?.PlayerId
            );
}
