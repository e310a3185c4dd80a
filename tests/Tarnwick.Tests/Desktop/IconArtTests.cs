/*
 * Reads four icons through IconArt, three of which fail in different ways: a stream that throws,
 * bytes that are no picture, and no stream at all. Each must give an image with a clear middle,
 * while the good one shows its white square.
 */
using System.Text;
using SkiaSharp;
using Tarnwick.Desktop.Interface;

namespace Tarnwick.Tests;

/// <summary>Icons read ahead on another thread, and what becomes of one that cannot be read.</summary>
public sealed class IconArtTests
{
    private const string Square =
        "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><rect width='8' height='8' fill='white'/></svg>";

    [Fact]
    public void An_icon_that_cannot_be_read_is_drawn_as_nothing_and_closing_still_finishes()
    {
        static Stream? Open(string icon) =>
            icon switch
            {
                "square" => new MemoryStream(Encoding.UTF8.GetBytes(Square)),
                "garbled" => new MemoryStream([0xff, 0x00, 0x3c, 0x21]),
                "failing" => new FailingStream(),
                _ => null,
            };
        string[] icons = ["failing", "garbled", "missing", "square"];
        var art = new IconArt(Open, icons);
        art.ReadAllAhead();

        // Nothing is drawn here yet: the query runs inside the assertion below, so Dispose has to
        // stay after it.
        var drawn = icons.Select(icon =>
        {
            using var image = art.Draw(new(icon, new Vector2(8), Color.White, 1)).Image;
            using var pixels = SKBitmap.FromImage(image);
            return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2).Alpha > 0;
        });

        Assert.Equal([false, false, false, true], drawn);
        art.Dispose();
    }

    /// <summary>
    /// Both overloads throw, so the failure comes whether the reader asks for an array or a span.
    /// </summary>
    private sealed class FailingStream : MemoryStream
    {
        public override int Read(byte[] buffer, int offset, int count) => throw new IOException("The disk went away.");

        public override int Read(Span<byte> buffer) => throw new IOException("The disk went away.");
    }
}
