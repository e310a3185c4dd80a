namespace Tarnwick.Content;

/// <summary>Which of the game's layers meet, and which give way.</summary>
public static class CollisionRules
{
    public static void Apply(LayerMatrix matrix)
    {
        matrix.Ignore(Layers.Item, LayerMask.Of(Layers.Player, Layers.Danger));
        matrix.Ignore(Layers.Fitting, LayerMask.Of(Layers.Vehicle, Layers.Danger));

        // The spray can's cloud must still reach the bear.
        matrix.Ignore(Layers.Held, new LayerMask(~LayerMask.Of(Layers.Danger).Bits));

        // The van carries whatever is in it without being rocked by it.
        matrix.GiveWay(Layers.Item, LayerMask.Of(Layers.Vehicle));
        matrix.GiveWay(Layers.Player, LayerMask.Of(Layers.Vehicle, Layers.Danger));
    }
}
