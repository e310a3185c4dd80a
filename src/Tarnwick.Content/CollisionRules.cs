namespace Tarnwick.Content;

/// <summary>Which of the game's layers meet, and which give way.</summary>
public static class CollisionRules
{
    public static void Apply(LayerMatrix matrix)
    {
        matrix.Ignore(Layers.Item, LayerMask.Of(Layers.Player, Layers.Danger));
        matrix.Ignore(Layers.Fitting, AllBut(Layers.Player, Layers.Item, Layers.Zone));
        matrix.Ignore(Layers.Slot, LayerMask.All);

        // The spray can's cloud must still reach the bear.
        matrix.Ignore(Layers.Held, AllBut(Layers.Danger));

        // The van carries whatever is in it without being rocked by it.
        matrix.GiveWay(Layers.Item, LayerMask.Of(Layers.Vehicle, Layers.Fitting));
        matrix.GiveWay(Layers.Danger, LayerMask.Of(Layers.Vehicle));
        matrix.GiveWay(Layers.Player, LayerMask.Of(Layers.Vehicle, Layers.Fitting, Layers.Danger));
    }

    private static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~LayerMask.Of(layers).Bits);
}
