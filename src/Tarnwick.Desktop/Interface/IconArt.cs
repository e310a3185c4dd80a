using SkiaSharp;
using Svg.Skia;

namespace Tarnwick.Desktop.Interface;

/// <summary>Draws the game's SVG icons at the size they are wanted.</summary>
internal sealed class IconArt : IDisposable
{
    private readonly Dictionary<string, SKSvg?> loaded = [];

    public Sprite Draw(Order order) =>
        Sprite.Of(
            order.Size,
            0,
            canvas =>
            {
                if (Load(order.Icon)?.Picture is not { CullRect: var box } picture)
                    return;
                using var tint = SKColorFilter.CreateBlendMode(order.Tint.ToSkia(), SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = tint };
                canvas.Save();
                canvas.Translate(order.Size.X / 2, order.Size.Y / 2);
                canvas.Scale(Math.Min(order.Size.X / box.Width, order.Size.Y / box.Height));
                canvas.Translate(-box.MidX, -box.MidY);
                canvas.DrawPicture(picture, paint);
                canvas.Restore();
            },
            order.Sweep
        );

    public void Dispose()
    {
        foreach (var svg in loaded.Values)
            svg?.Dispose();
    }

    private SKSvg? Load(string icon)
    {
        if (loaded.TryGetValue(icon, out var known))
            return known;
        using var file = typeof(TarnwickGame).Assembly.GetManifestResourceStream($"Icons/{icon}");
        if (file is null)
            Log.Error($"There is no icon named \"{icon}\".");
        return loaded[icon] = file is null ? null : SKSvg.CreateFromStream(file);
    }

    public readonly record struct Order(string Icon, Vector2 Size, Color Tint, float Sweep);
}
