namespace Tarnwick.Platform.Physics;

/// <summary>Which layers meet, as solids and as triggers. At first all do, and push each other both ways.</summary>
public sealed class LayerMatrix
{
    private readonly uint[] ignored = new uint[32];
    private readonly uint[] givesWayTo = new uint[32];

    public void Ignore(int layer, LayerSet others)
    {
        ignored[layer] |= others.Bits;
        for (var other = 0; other < ignored.Length; other++)
            ignored[other] |= others.Contains(other) ? 1u << layer : 0;
    }

    /// <summary>Bodies on <paramref name="layer"/> are stopped and carried by the others, but never move them.</summary>
    public void GiveWay(int layer, LayerSet others) => givesWayTo[layer] |= others.Bits;

    /// <summary>The layers that can push a body on <paramref name="layer"/>.</summary>
    internal LayerSet Pushing(int layer) =>
        LayerSet.Of([.. Enumerable.Range(0, ignored.Length).Where(other => Pushes(other, layer))]);

    public bool Meet(int a, int b) => (ignored[a] & (1u << b)) == 0;

    public bool Pushes(int pusher, int pushed) => Meet(pusher, pushed) && (givesWayTo[pusher] & (1u << pushed)) == 0;
}
