using SkiaSharp;

namespace Tarnwick.Desktop.Interface;

/// <summary>A drawn thing of <c>Size</c> pixels, in an image that is <c>Bleed</c> larger on every side.</summary>
public readonly record struct Sprite(SKImage Image, Vector2 Size, int Bleed)
{
    /// <summary>Keeps what <paramref name="draw"/> draws, or only the <paramref name="sweep"/> of it round from the top.</summary>
    /// <param name="bands">Strips to draw side by side, each on a thread of its own.</param>
    public static Sprite Of(Vector2 size, float bleed, Action<SKCanvas> draw, float sweep = 1, int bands = 1)
    {
        var margin = 1 + (int)MathF.Ceiling(bleed);
        var info = new SKImageInfo(
            (int)MathF.Ceiling(size.X) + 2 * margin,
            (int)MathF.Ceiling(size.Y) + 2 * margin,
            SKColorType.Rgba8888
        );
        using var bitmap = new SKBitmap(info);
        if (bands == 1)
            DrawBand(0);
        else
            Parallel.For(0, bands, DrawBand);
        bitmap.SetImmutable();
        return new Sprite(SKImage.FromBitmap(bitmap), size, margin);

        void DrawBand(int band)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, info.Height * band / bands, info.Width, info.Height * (band + 1) / bands));
            canvas.Clear();
            canvas.Translate(margin, margin);
            draw(canvas);
            if (sweep >= 1)
                return;
            using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            var around = SKRect.Inflate(SKRect.Create(size.X / 2, size.Y / 2, 0, 0), size.Length(), size.Length());
            canvas.DrawArc(around, -90, -360 * (1 - sweep), useCenter: true, eraser);
        }
    }
}
