using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tarnwick.Desktop.Interface;

/// <summary>Draws the game's SVG icons at the size they are wanted.</summary>
internal sealed class IconArt : IDisposable
{
    private const string Folder = "Icons/";

    private static readonly Lock Reading = new();

    private readonly ConcurrentDictionary<string, Lazy<SKSvg?>> loaded = [];
    private Task readingAhead = Task.CompletedTask;
    private volatile bool isClosing;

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

    /// <summary>
    /// Reads every icon on another thread. Reading a picture can take tens of milliseconds, which would hold up the
    /// frame that opens the first screen to show it.
    /// </summary>
    public void ReadAllAhead() =>
        readingAhead = Task.Run(() =>
        {
            var names = typeof(TarnwickGame).Assembly.GetManifestResourceNames();
            foreach (var name in names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
            {
                if (isClosing)
                    return;
                Load(name[Folder.Length..]);
            }
        });

    public void Dispose()
    {
        isClosing = true;
        readingAhead.Wait();
        foreach (var svg in loaded.Values.Where(svg => svg.IsValueCreated))
            svg.Value?.Dispose();
    }

    private SKSvg? Load(string icon) => loaded.GetOrAdd(icon, name => new Lazy<SKSvg?>(() => Read(name))).Value;

    private static SKSvg? Read(string icon)
    {
        using var file = typeof(TarnwickGame).Assembly.GetManifestResourceStream($"{Folder}{icon}");
        if (file is null)
        {
            Log.Error($"There is no icon named \"{icon}\".");
            return null;
        }
        // One at a time, whoever asks: the reader is not known to be safe on two threads at once.
        lock (Reading)
            return SKSvg.CreateFromStream(file);
    }

    public readonly record struct Order(string Icon, Vector2 Size, Color Tint, float Sweep);
}
