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
