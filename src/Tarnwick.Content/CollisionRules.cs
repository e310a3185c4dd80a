namespace Tarnwick.Content;

/// <summary>Which of the game's layers meet, and which give way.</summary>
public static class CollisionRules
{
    public static void Apply(LayerMatrix matrix)
    {
        matrix.Ignore(Layers.Item, LayerSet.Of(Layers.Player, Layers.Danger));
        matrix.Ignore(Layers.Fitting, AllBut(Layers.Player, Layers.Item, Layers.Zone));
        matrix.Ignore(Layers.Slot, LayerSet.All);

        // The spray can's cloud must still reach the bear.
        matrix.Ignore(Layers.Held, AllBut(Layers.Danger));

        // The van carries whatever is in it without being rocked by it. Its rails are on the default layer, which
        // looks pass, and nothing else on that layer moves.
        matrix.GiveWay(Layers.Item, LayerSet.Of(Layers.Vehicle, Layers.Fitting, Layers.Default));
        matrix.GiveWay(Layers.Danger, LayerSet.Of(Layers.Vehicle, Layers.Default));
        matrix.GiveWay(Layers.Player, LayerSet.Of(Layers.Vehicle, Layers.Fitting, Layers.Danger, Layers.Default));
    }

    private static LayerSet AllBut(params ReadOnlySpan<int> layers) => new(~LayerSet.Of(layers).Bits);
}
