namespace Tarnwick.Game.Crafting;

/// <summary>The line under a grid of cards, which speaks of the cards only while there are some.</summary>
public sealed class GridHint(Label label, string emptyKey)
{
    private readonly string? key = label.TextKey;

    public Label Label => label;

    public void Show(int cards) => label.TextKey = cards > 0 ? key : emptyKey;
}
