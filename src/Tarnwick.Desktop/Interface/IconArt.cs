using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tarnwick.Desktop.Interface;

/// <summary>Draws the game's SVG icons at the size they are wanted. An icon that cannot be read is drawn as nothing.</summary>
public sealed class IconArt : IDisposable
{
    private const string Folder = "Icons/";

    private static readonly Lock Reading = new();

    private readonly ConcurrentDictionary<string, Lazy<SKSvg?>> loaded = [];
    private readonly Func<string, Stream?> open;
    private readonly IReadOnlyList<string> names;
    private Task readingAhead = Task.CompletedTask;
    private volatile bool isClosing;

    /// <summary>Reads the game's own icons, or those that <paramref name="open"/> gives by name.</summary>
    public IconArt(Func<string, Stream?>? open = null, IReadOnlyList<string>? names = null)
    {
        var game = typeof(TarnwickGame).Assembly;
        this.open = open ?? (icon => game.GetManifestResourceStream($"{Folder}{icon}"));
        this.names =
            names
            ??
            [
                .. game.GetManifestResourceNames()
                    .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
                    .Select(name => name[Folder.Length..]),
            ];
    }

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
            foreach (var name in names)
            {
                if (isClosing)
                    return;
                Load(name);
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

    /// <summary>Never throws, so that neither a frame nor the reading ahead nor closing the window is cut short.</summary>
    private SKSvg? Read(string icon)
    {
        try
        {
            using var file = open(icon);
            if (file is null)
            {
                Log.Error($"There is no icon named \"{icon}\".");
                return null;
            }
            // One at a time, whoever asks: the reader is not known to be safe on two threads at once.
            lock (Reading)
                return SKSvg.CreateFromStream(file);
        }
        catch (Exception fault)
        {
            Log.Error($"The icon \"{icon}\" cannot be read: {fault.Message}");
            return null;
        }
    }

    public readonly record struct Order(string Icon, Vector2 Size, Color Tint, float Sweep);
}
