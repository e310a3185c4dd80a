namespace Tarnwick.Content.Story;

/// <summary>One of the six cards. Its texts are "Map1.Card.name.Title" and "Map1.Card.name.Text".</summary>
/// <param name="Index">From 1 to 6. The device remembers by it which cards have been seen.</param>
/// <param name="Picture">The name of an icon twice as wide as it is high.</param>
public sealed record TutorialCard(int Index, string Name, string Picture)
{
    public string TitleKey => $"Map1.Card.{Name}.Title";
    public string TextKey => $"Map1.Card.{Name}.Text";
}
