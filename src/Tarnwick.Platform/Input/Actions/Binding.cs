namespace Tarnwick.Platform.Input;

/// <summary>
/// Ties a control, named by a path such as "&lt;Keyboard&gt;/w", to an action. A composite has its kind as its path,
/// and is followed by its parts.
/// </summary>
public sealed record Binding
{
    public string Name { get; init; } = "";
    public string Id { get; init; } = "";
    public string Path { get; init; } = "";
    public string Processors { get; init; } = "";

    /// <summary>The control scheme it belongs to.</summary>
    public string Groups { get; init; } = "";
    public string Action { get; init; } = "";
    public bool IsComposite { get; init; }
    public bool IsPartOfComposite { get; init; }

    /// <summary>The device named at the start of the path.</summary>
    internal string Device => Path[..(Path.IndexOf('>') + 1)];

    /// <summary>Whether it agrees with <paramref name="mask"/> in everything that the mask fills in.</summary>
    public bool Matches(Binding mask) =>
        Agrees(Id, mask.Id) && Agrees(Path, mask.Path) && Agrees(Action, mask.Action) && Agrees(Groups, mask.Groups);

    private static bool Agrees(string value, string wanted) => wanted.Length == 0 || value == wanted;
}
