using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwick.Desktop.Interface;

/// <summary>Keeps sprites as textures, by what was ordered, until they have gone unused for a while.</summary>
internal sealed class SpriteCache<TOrder>(GRContext context, Func<TOrder, Sprite> draw) : IDisposable
    where TOrder : struct
{
    private const long BytesBeforeSweep = 24 << 20;
    private const int SpritesBeforeSweep = 600;

    private readonly Dictionary<TOrder, (Sprite Sprite, long UsedIn)> kept = [];
    private long frame;
    private long bytes;

    public Sprite this[TOrder order]
    {
        get
        {
            if (!kept.ContainsKey(order))
                kept[order] = (Upload(draw(order)), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(kept, order);
            entry.UsedIn = frame;
            return entry.Sprite;
        }
    }

    public bool Keeps(TOrder order) => kept.ContainsKey(order);

    /// <summary>Draws sprites for the orders, on any threads, without keeping them.</summary>
    public Sprite[] DrawAll(List<TOrder> orders, bool oneAtATime)
    {
        var drawn = new Sprite[orders.Count];
        if (oneAtATime)
        {
            for (var i = 0; i < orders.Count; i++)
                drawn[i] = draw(orders[i]);
        }
        else
            Parallel.For(0, orders.Count, i => drawn[i] = draw(orders[i]));
        return drawn;
    }

    /// <summary>Keeps sprites drawn by <see cref="DrawAll"/>. Only the thread that draws the interface may call it.</summary>
    public void KeepAll(List<TOrder> orders, Sprite[] drawn)
    {
        for (var i = 0; i < orders.Count; i++)
            kept[orders[i]] = (Upload(drawn[i]), frame);
    }

    public void EndFrame()
    {
        if (bytes > BytesBeforeSweep || kept.Count > SpritesBeforeSweep)
            DropUnusedSince(frame - 30);
        frame++;
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private Sprite Upload(Sprite drawn)
    {
        bytes += drawn.Image.Info.BytesSize;
        // An image too large for a texture stays as it is, and Skia draws it in tiles.
        if (drawn.Image.ToTextureImage(context) is not { } texture)
            return drawn;
        drawn.Image.Dispose();
        return drawn with { Image = texture };
    }

    private void DropUnusedSince(long oldest)
    {
        foreach (var (order, (sprite, usedIn)) in kept)
        {
            if (usedIn >= oldest)
                continue;
            bytes -= sprite.Image.Info.BytesSize;
            sprite.Image.Dispose();
            kept.Remove(order);
        }
    }
}
