namespace Tarnwick.Game.Player;

/// <summary>Which tools the player has unlocked in this game and, apart from that, which they have crafted.</summary>
public sealed class UnlockTools : Component
{
    public List<ToolUnlockData> toolList = [];

    // Lists rather than sets, because saves keep the order in which tools were gained.
    private readonly List<ToolType> unlockedTools = [];
    private readonly List<ToolType> craftedTools = [];

    public static UnlockTools? Instance => Instances.Get<UnlockTools>();

    /// <summary>The tool's name in the player's language, or its type's where the catalogue gives none.</summary>
    public static string NameOf(ToolType type) =>
        Instance?.GetToolUnlockData(type) is { displayName.Length: > 0 } entry
            ? LocalizeIfKey(entry.displayName)
            : $"{type}";

    public bool IsKeyUnlocked(ToolType type) => unlockedTools.Contains(type);

    public void UnlockTool(ToolType type) => AddOnce(unlockedTools, type);

    public bool IsKeyCrafted(ToolType type) => craftedTools.Contains(type);

    public void MarkToolAsCrafted(ToolType type) => AddOnce(craftedTools, type);

    public ToolUnlockData? GetToolUnlockData(ToolType type) => toolList.Find(entry => entry.toolType == type);

    /// <summary>The price in the store, or -1 for a tool that the catalogue lacks.</summary>
    public int GetCashToUnlock(ToolType type) => GetToolUnlockData(type)?.cashToUnlock ?? -1;

    public bool UnlockToolByCash(ToolType type)
    {
        if (IsKeyUnlocked(type) || GetToolUnlockData(type) is not { } entry)
            return false;
        if (CashAndEnergyManager.Instance?.UseCash(entry.cashToUnlock) != true)
            return false;
        UnlockTool(type);
        return true;
    }

    public ToolsSaveData GetToolsSaveData() =>
        new()
        {
            unlockedTools = unlockedTools.ConvertAll(type => type.ToString()),
            craftedTools = craftedTools.ConvertAll(type => type.ToString()),
        };

    public void ApplyToolsSaveData(ToolsSaveData? saved)
    {
        Fill(unlockedTools, saved?.unlockedTools);
        Fill(craftedTools, saved?.craftedTools);
    }

    protected override void OnComeUp() => Instances.ClaimOrLeave(this);

    private static void AddOnce(List<ToolType> tools, ToolType type)
    {
        if (!tools.Contains(type))
            tools.Add(type);
    }

    private static void Fill(List<ToolType> tools, List<string>? names)
    {
        tools.Clear();
        foreach (var name in (names ?? []).Intersect(Enum.GetNames<ToolType>()))
            tools.Add(Enum.Parse<ToolType>(name));
    }
}
