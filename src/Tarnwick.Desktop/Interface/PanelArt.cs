/*
 * Turns a panel's look, size and scale into a sprite. Draw works out the lengths in pixels and
 * builds the outline, stitches and rim once, then hands DrawOn to Sprite.Of, which calls it once
 * for each band, on several threads where there are several bands. So DrawOn paints the whole
 * panel each time while the canvas clips it to a band, and it may only read what Draw has built.
 * Anything it changes must be its own copy, and anything random must come out alike in every band.
 */
using SkiaSharp;

namespace Tarnwick.Desktop.Interface;

/// <summary>Draws panels: shadow, fill, grain, lip, stitching and border, in that order.</summary>
internal static class PanelArt
{
    /// <summary>About a millisecond's work. A whole screen's panel in one go would hold up the frame it opens on.</summary>
    private const int PixelsToABand = 50_000;

    public static Sprite Draw(Order order)
    {
        var (look, size, scale, sweep) = order;
        // Half the shorter side is as round as a corner can get: a radius of 30 on a panel 40 high
        // becomes 20.
        var radius = Math.Min(look.Radius * scale, Math.Min(size.X, size.Y) / 2);
        var shadow = look.Shadow * scale;
        var border = look.Border.Width > 0 ? Math.Max(1, look.Border.Width * scale) : 0;
        using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
        // Laying the dashes out is much of the work, and each band would do it all over again.
        using var stitches = Outline(outline, look.Stitch, scale, inset: border + 9 * scale, dash: 9 * scale);
        using var rim = Outline(outline, look.Border, scale, inset: border / 2, dash: 0);
        // The bleed makes room for the blurred shadow and its drop. An area of 400 by 300 is 2.4
        // times PixelsToABand, which gives 3 bands if there are at least 3 processors.
        return Sprite.Of(
            size,
            shadow * 1.6f,
            DrawOn,
            sweep,
            bands: 1 + (int)Math.Min(size.X * size.Y / PixelsToABand, Environment.ProcessorCount - 1)
        );

        void DrawOn(SKCanvas canvas)
        {
            var shape = outline;
            if (shadow > 0)
                DrawShadow(canvas, shape, shadow);

            // The fill stops half way under the border, so that none of it shows round the outside.
            var tucked = look.Border.Color.A < 1 ? 0 : border / 2;
            // Deflating changes the rectangle in place, and other bands may be reading the
            // outline, so this works on a copy. Under a see-through border nothing is tucked in,
            // and the fill runs to the edge.
            using var inside = new SKRoundRect(shape);
            inside.Deflate(tucked, tucked);
            using var gradient = SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, size.Y),
                [look.Top.ToSkia(), look.Bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
            using var fill = new SKPaint { IsAntialias = true, Shader = gradient };
            canvas.DrawRoundRect(inside, fill);

            canvas.Save();
            // Grain and lip paint past the panel's edge and rely on this clip to hold them in.
            canvas.ClipRoundRect(inside, antialias: true);
            DrawGrain(canvas, look.Grain, size, scale);
            if (look.Lip > 0)
                DrawLip(canvas, shape, look.Lip * scale + border, border + 2 * scale);
            canvas.Restore();

            Fill(canvas, stitches, look.Stitch);
            Fill(canvas, rim, look.Border);
        }
    }

    private static void DrawShadow(SKCanvas canvas, SKRoundRect shape, float reach)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach * 0.42f);
        using var paint = new SKPaint { Color = new SKColor(24, 14, 6, 120), MaskFilter = blur };
        canvas.Save();
        // Cutting the panel out keeps its shadow from showing through a see-through fill. The clip
        // comes before the shift, so that only the shadow moves down.
        canvas.ClipRoundRect(shape, SKClipOperation.Difference, antialias: true);
        canvas.Translate(0, reach * 0.4f);
        canvas.DrawRoundRect(shape, paint);
        canvas.Restore();
    }

    private static void DrawLip(SKCanvas canvas, SKRoundRect shape, float lip, float shine)
    {
        // Moving the shape up by the lip bares a dark strip along the bottom, and moving it down
        // bares a light one along the top. Both lengths include the border, which is painted over
        // that part later.
        ShadeOutside(-lip, new SKColor(30, 14, 0, 56));
        ShadeOutside(shine, new SKColor(255, 250, 235, 56));

        void ShadeOutside(float shift, SKColor color)
        {
            using var moved = new SKRoundRect(shape);
            moved.Offset(0, shift);
            canvas.Save();
            canvas.ClipRoundRect(moved, SKClipOperation.Difference, antialias: true);
            canvas.DrawColor(color, SKBlendMode.SrcOver);
            canvas.Restore();
        }
    }

    private static void DrawGrain(SKCanvas canvas, Grain grain, Vector2 size, float scale)
    {
        if (grain == Grain.None)
            return;
        // The fixed seed gives every band the same specks, so that one lying across a seam matches
        // on both sides.
        var random = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        // Dividing by the scale squared keeps the count the same at any scale: 600 by 300 pixels
        // at scale 2 is 45,000, or 30 specks of wood.
        var area = size.X * size.Y / (scale * scale);
        // A panel is drawn in bands, each of which need only draw the specks that reach into it.
        var band = canvas.LocalClipBounds;
        band.Inflate(1, 1);
        for (var i = 0; i < area / (grain == Grain.Wood ? 1500 : 500); i++)
        {
            var (x, y) = (random.Between(0, size.X), random.Between(0, size.Y));
            var (reach, strength) = (random.Between(0.3f, 1) * scale, (byte)random.Next(6, 20));
            var across = grain == Grain.Wood ? 150 * reach : random.Between(1, 4) * reach;
            var down = (grain == Grain.Wood ? 1.8f : 1.3f) * reach;
            // Skip a speck only after all its random numbers are drawn, or the later ones would
            // differ between bands.
            if (!band.IntersectsWith(new SKRect(x - across, y - down, x + across, y + down)))
                continue;
            paint.Color = i % 3 == 0 ? new SKColor(255, 240, 210, strength) : new SKColor(50, 26, 8, strength);
            canvas.DrawOval(x, y, across, down, paint);
        }
    }

    /// <summary>The area that a line round the shape covers, or none where the line has no width.</summary>
    private static SKPath? Outline(SKRoundRect shape, Stroke stroke, float scale, float inset, float dash)
    {
        if (stroke.Width <= 0)
            return null;
        using var line = new SKRoundRect(shape);
        line.Deflate(inset, inset);
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash * 0.8f], 0) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Math.Max(1, stroke.Width * scale),
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dashes,
        };
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(line, SKPathDirection.Clockwise);
        using var path = builder.Detach();
        // The dashes become part of the filled area here, so bands need only fill it. The caller
        // disposes of the path.
        return paint.GetFillPath(path);
    }

    private static void Fill(SKCanvas canvas, SKPath? area, Stroke stroke)
    {
        if (area is null)
            return;
        using var paint = new SKPaint { IsAntialias = true, Color = stroke.Color.ToSkia() };
        canvas.DrawPath(area, paint);
    }

    /// <summary>
    /// Size is in pixels already, while the lengths in Look are still to be multiplied by Scale. A
    /// Sweep of 0.25 keeps the quarter clockwise from the top.
    /// </summary>
    public readonly record struct Order(PanelLook Look, Vector2 Size, float Scale, float Sweep);
}
