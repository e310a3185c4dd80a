namespace Tarnwick.Content;

/// <summary>Every text of the game, gathered from the JSON files in the folders beside this one.</summary>
public static class LocalTable
{
    public static StringTable Texts { get; } =
        StringTable.FromResources("LocalTable", typeof(LocalTable).Assembly, "Strings/");
}
