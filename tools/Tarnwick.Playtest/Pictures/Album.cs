/*
 * Draws an engine through the shared Presenter, reads the frame back from OpenGL and writes it as
 * a PNG, if its name has one of the wanted prefixes. Count rises only once a file is written, so
 * it tells a caller whether anything was kept.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>Draws engines in a window and keeps the pictures that were asked for as PNG files.</summary>
public sealed class Album(GameWindow window, DirectoryInfo folder, string[] prefixes) : IDisposable
{
    public Presenter Presenter { get; } = new(window);
    public int Count { get; private set; }

    /// <summary>
    /// Portraits ask this beforehand, to spare setting up a studio for a picture nobody wants.
    /// </summary>
    public bool Wants(string name) => prefixes.Any(name.StartsWith);

    public void Dispose() => Presenter.Dispose();

    public void Add(string name, Engine engine)
    {
        if (!Wants(name))
            return;
        Presenter.Draw(engine);

        var (width, height) = window.Size;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Four bytes a pixel, so rows meet OpenGL's default alignment of 4 without padding. In a
        // picture 720 high, row 0 of this buffer lands in row 719 of the bitmap.
        var rows = new byte[bitmap.ByteCount];
        window.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        // OpenGL's rows run from the bottom up.
        for (var y = 0; y < height; y++)
            rows.AsSpan(y * bitmap.RowBytes, bitmap.RowBytes).CopyTo(bitmap.GetPixelSpan(0, height - 1 - y));
        window.Show();

        var path = Path.Combine(folder.FullName, $"{name}.png");
        // Replaces a picture of the same name from an earlier run.
        using (var file = File.Create(path))
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        Count++;
        var (seen, shadow) = Presenter.World.Triangles;
        Console.WriteLine($"{path}  {seen} triangles, {shadow} for shadows");
    }
}
