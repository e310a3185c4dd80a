/*
 * Paints the interface's graphics through Skia onto the window's OpenGL frame buffer. Paint goes
 * over the draw order twice: first to gather the sprites that the caches lack and draw them in
 * parallel, then to stamp each shown graphic in order. Both passes describe a sprite by an order,
 * a value that serves as its cache key, so they must build equal orders for the same graphic. The
 * scale and surface size set at the start of Paint are shared by the helpers, which work in pixels
 * counted down from the top left.
 */
using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tarnwick.Desktop.Interface;

/// <summary>
/// Draws the laid-out interface over the world. Each panel, icon and text is drawn once into a sprite, so a frame is
/// only textured rectangles, which even a software renderer fills quickly.
/// </summary>
public sealed class InterfacePainter : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const float RadialSteps = 120;
    /// <summary>
    /// The side of the square sprite that a stretching picture is drawn into, so one sprite serves
    /// whatever size the picture takes.
    /// </summary>
    private const float WashPixels = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly GRGlInterface gl;
    private readonly GRContext context;
    private readonly SKPaint paint = new();
    private readonly IconArt icons = new();
    private readonly SpriteCache<PanelArt.Order> panelSprites;
    private readonly SpriteCache<IconArt.Order> iconSprites;
    private readonly SpriteCache<TextArt.Order> textSprites;
    private readonly List<PanelArt.Order> newPanels = [];
    private readonly List<IconArt.Order> newPictures = [];
    private readonly List<TextArt.Order> newTexts = [];
    private SKSurface? surface;
    private Vector2 surfaceSize;
    /// <summary>
    /// Set by Paint before anything else reads it; sizes, orders and the canvas transform all
    /// depend on it.
    /// </summary>
    private float scale;

    public InterfacePainter(Func<string, nint> findGlFunction)
    {
        gl = GRGlInterface.CreateOpenGl(name => findGlFunction(name));
        context =
            GRContext.CreateGl(gl)
            ?? throw new StartupException("The interface cannot be drawn with this OpenGL driver.");
        icons.ReadAllAhead();
        panelSprites = new(context, PanelArt.Draw);
        iconSprites = new(context, icons.Draw);
        textSprites = new(context, Text.Draw);
    }

    public TextArt Text { get; } = new();

    /// <summary>Draws a text and an icon that nobody sees, since loading their libraries and the fonts takes a while.</summary>
    public static void Prepare() =>
        Parallel.Invoke(
            () =>
            {
                // GameLoop runs this before the window exists, so it must not need the painter's
                // OpenGL context.
                var text = new TextRequest("<key>A</key>", 30, Face.Heading, true, false, false, Align.Start, 100);
                new TextArt().Draw(new(text, Color.White, Color.White, 1)).Image.Dispose();
            },
            () =>
            {
                using var icons = new IconArt();
                icons.Draw(new("title", new(16), Color.White, 1)).Image.Dispose();
            }
        );

    /// <summary>Paints into the window's own frame buffer, and leaves the GL state changed.</summary>
    public void Paint(Engine engine)
    {
        var ui = engine.Ui;
        // An empty interface also skips the caches' EndFrame, so they do not count this as a
        // frame.
        if (ui.DrawOrder.Count == 0)
            return;
        // Skia remembers the GL state it last set. Others have drawn since, so it must forget that
        // or it would skip calls it needs.
        context.ResetContext();
        var canvas = CanvasOf(engine.Display.Size);
        scale = ui.Scale;
        DrawNewSpritesTogether(ui.DrawOrder);
        for (var i = 0; i < ui.DrawOrder.Count; i++)
        {
            if (!IsShown(ui.DrawOrder[i], out var graphic))
                continue;
            canvas.Save();
            var clip = graphic.Clip;
            // Clips count upwards from the bottom and Skia downwards from the top. On a surface
            // 720 high, a clip from 100 to 300 starts at 720 - 300 = 420 and ends at 620.
            canvas.ClipRect(SKRect.Create(clip.Min.X, surfaceSize.Y - clip.Max.Y, clip.Size.X, clip.Size.Y));
            Paint(canvas, graphic, ui.IsRightToLeft);
            canvas.Restore();
        }
        // Skia only records draws until it is flushed, so this must come before the window is
        // shown.
        context.Flush();
        panelSprites.EndFrame();
        iconSprites.EndFrame();
        textSprites.EndFrame();
    }

    /// <summary>
    /// What was made on the context goes before it, and the GL interface it calls through goes
    /// last. Disposing the icons waits for the reading begun in the constructor.
    /// </summary>
    public void Dispose()
    {
        panelSprites.Dispose();
        iconSprites.Dispose();
        textSprites.Dispose();
        icons.Dispose();
        paint.Dispose();
        surface?.Dispose();
        context.Dispose();
        gl.Dispose();
    }

    /// <summary>
    /// Both passes ask this, so no sprite is drawn for a graphic that is not stamped. Elements that
    /// are no Graphic, all but transparent, unfilled or wholly outside their clip are left out.
    /// </summary>
    private static bool IsShown(Element element, [NotNullWhen(true)] out Graphic? graphic)
    {
        graphic = element as Graphic;
        return graphic is { Opacity: > 0.002f, FillAmount: > 0 } && !graphic.ScreenRect.Overlap(graphic.Clip).IsEmpty;
    }

    /// <summary>A panel of one flat colour is filled in place, with no sprite.</summary>
    private static bool IsPlain(Panel panel) =>
        panel.Look == new PanelLook { Top = panel.Look.Top, Bottom = panel.Look.Top } && Sweep(panel) == 1;

    /// <summary>
    /// A radial fill is part of the sprite, so it moves in 120 steps to limit how many sprites it
    /// makes. It rounds up: 0.501 becomes 61/120, and the smallest fill still shows one step.
    /// Straight fills give 1, as ClipToFill handles them.
    /// </summary>
    private static float Sweep(Graphic graphic) =>
        graphic.FillMode == FillMode.Radial ? MathF.Ceiling(graphic.FillAmount * RadialSteps) / RadialSteps : 1;

    /// <summary>
    /// The part of the free space that goes before the content. Reading right to left swaps the
    /// ends: Start gives 0 or, swapped, 1, and End the reverse; the middle stays 0.5.
    /// </summary>
    private static float Share(Align align, bool rightToLeft) =>
        align is Align.Centre or Align.Stretch ? 0.5f
        : align == Align.End != rightToLeft ? 1
        : 0;

    /// <summary>Hides what a straight fill has not reached yet.</summary>
    private static void ClipToFill(SKCanvas canvas, Graphic graphic, Vector2 size, bool rightToLeft)
    {
        if (graphic.FillAmount >= 1 || graphic.FillMode == FillMode.Radial)
            return;
        // For a size of 200 by 40 filled to 0.25, Forward keeps the left 50 pixels, or those from
        // 150 to 200 when right to left, and Upward keeps the bottom 10.
        var filled = size * graphic.FillAmount;
        canvas.ClipRect(
            graphic.FillMode switch
            {
                FillMode.Upward => SKRect.Create(0, size.Y - filled.Y, size.X, filled.Y),
                FillMode.Forward when rightToLeft => SKRect.Create(size.X - filled.X, 0, filled.X, size.Y),
                _ => SKRect.Create(0, 0, filled.X, size.Y),
            }
        );
    }

    private SKCanvas CanvasOf(Vector2 size)
    {
        // The surface wraps frame buffer 0 at a fixed size, so a resized window needs a new one.
        // Its 8 stencil bits match what GameWindow asks for, and its origin is at the bottom left
        // because OpenGL's rows start there.
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(
                (int)size.X,
                (int)size.Y,
                0,
                8,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }
        return surface.Canvas;
    }

    /// <summary>
    /// The first frame of a screen asks for dozens of sprites that nobody has drawn yet. Drawing them side by side,
    /// the texts on a thread of their own, puts to work the cores that would otherwise wait for one to do it all.
    /// </summary>
    private void DrawNewSpritesTogether(IReadOnlyList<Element> drawOrder)
    {
        var (panels, pictures, texts) = (newPanels, newPictures, newTexts);
        for (var i = 0; i < drawOrder.Count; i++)
        {
            if (!IsShown(drawOrder[i], out var graphic))
                continue;
            var size = SizeOf(graphic);
            // These cases and their guards mirror those in Paint; one that differs would draw
            // sprites that are never stamped, or leave them to be drawn singly.
            switch (graphic)
            {
                case Panel panel when !IsPlain(panel):
                    Want(panelSprites, PanelOrder(panel, size), panels);
                    break;
                case Picture { Icon.Length: > 0 } picture:
                    Want(iconSprites, IconOrder(picture, size), pictures);
                    break;
                case Label { Fitted.Text.Length: > 0 } label:
                    Want(textSprites, TextOrder(label), texts);
                    break;
            }
        }
        // A lone new sprite gains nothing from threads, so it is left for the cache to supply when
        // Paint asks for it.
        if (panels.Count + pictures.Count + texts.Count >= 2)
            DrawAndKeep(panels, pictures, texts);
        panels.Clear();
        pictures.Clear();
        texts.Clear();

        static void Want<TOrder>(SpriteCache<TOrder> cache, TOrder order, List<TOrder> wanted)
            where TOrder : struct
        {
            // Equal graphics share one order, so a sprite wanted twice in a frame is drawn once.
            if (!cache.Keeps(order) && !wanted.Contains(order))
                wanted.Add(order);
        }
    }

    // Apart, so that the threads' closure is only made in the frames that need it.
    private void DrawAndKeep(List<PanelArt.Order> panels, List<IconArt.Order> pictures, List<TextArt.Order> texts)
    {
        var (panelsDrawn, picturesDrawn, textsDrawn) = (
            Array.Empty<Sprite>(),
            Array.Empty<Sprite>(),
            Array.Empty<Sprite>()
        );
        Parallel.Invoke(
            () => panelsDrawn = panelSprites.DrawAll(panels, oneAtATime: false),
            () => picturesDrawn = iconSprites.DrawAll(pictures, oneAtATime: false),
            // Shaping keeps caches that are not safe on two threads at once.
            () => textsDrawn = textSprites.DrawAll(texts, oneAtATime: true)
        );
        // Keeping waits until all three are drawn and runs on the calling thread, where the
        // caches' OpenGL context is current.
        panelSprites.KeepAll(panels, panelsDrawn);
        iconSprites.KeepAll(pictures, picturesDrawn);
        textSprites.KeepAll(texts, textsDrawn);
    }

    /// <summary>
    /// Never under one pixel, so that a thin graphic still has a sprite: 0.3 by 20 at scale 1.5
    /// gives 1 by 30.
    /// </summary>
    private Vector2 SizeOf(Graphic graphic) => Vector2.Max(Vector2.One, Vector2.Round(graphic.LaidOutSize * scale));

    private PanelArt.Order PanelOrder(Panel panel, Vector2 size) => new(panel.Look, size, scale, Sweep(panel));

    /// <summary>A picture that stretches is drawn at a fixed size and scaled.</summary>
    private static IconArt.Order IconOrder(Picture picture, Vector2 size) =>
        new(
            picture.Icon!,
            picture.Stretches ? new Vector2(WashPixels) : size,
            picture.Color.WithAlpha(1),
            Sweep(picture)
        );

    /// <summary>
    /// The colour goes in opaque, and FadeBy puts its alpha back when stamping: alpha 0.5 at
    /// opacity 0.8 paints at 0.4 with the same sprite.
    /// </summary>
    private TextArt.Order TextOrder(Label label) => new(label.Fitted, label.Color.WithAlpha(1), label.Halo, scale);

    private void Paint(SKCanvas canvas, Graphic graphic, bool rightToLeft)
    {
        var size = SizeOf(graphic);
        // Must come before ClipToFill, whose rectangles are in the element's own pixels.
        var sampling = Enter(canvas, graphic);
        ClipToFill(canvas, graphic, size, rightToLeft);
        paint.Color = Color.White.WithAlpha(graphic.Opacity).ToSkia();
        switch (graphic)
        {
            case Panel { Look: var look } panel when IsPlain(panel):
                paint.Color = look.Top.WithAlpha(look.Top.A * graphic.Opacity).ToSkia();
                canvas.DrawRect(0, 0, size.X + 1, size.Y + 1, paint);
                break;
            case Panel panel:
                Stamp(canvas, panelSprites[PanelOrder(panel, size)], Vector2.Zero, sampling);
                break;
            case Picture { Icon.Length: > 0 } picture:
                FadeBy(picture);
                // Mirrors about the picture's middle, before any stretching, since the pivot is in
                // element pixels. The fill was clipped earlier and is not mirrored again.
                if (picture.Mirrors && rightToLeft)
                    canvas.Scale(-1, 1, size.X / 2, 0);
                var order = IconOrder(picture, size);
                if (picture.Stretches)
                {
                    // A 512 by 64 picture scales its sprite by 2 and 0.25, which nearest sampling
                    // would make blocky even when at rest.
                    canvas.Scale(size.X / WashPixels, size.Y / WashPixels);
                    sampling = Smooth;
                }
                Stamp(canvas, iconSprites[order], Vector2.Zero, sampling);
                break;
            case Label { Fitted.Text.Length: > 0 } label:
                FadeBy(label);
                var sprite = textSprites[TextOrder(label)];
                var share = new Vector2(Share(label.Align, rightToLeft), Share(label.VerticalAlign, false));
                var corner = new Vector2(label.Padding.Left, label.Padding.Top) * scale;
                // With 10 of padding on either side at scale 1, a sprite 80 wide in 200 has 100 to
                // spare: it starts at 10, 60 or 110 for shares of 0, 0.5 and 1.
                Stamp(canvas, sprite, corner + (size - label.Padding.Total * scale - sprite.Size) * share, sampling);
                break;
        }
    }

    // Fading by colour must not make a new sprite each frame.
    private void FadeBy(Graphic graphic) =>
        paint.Color = Color.White.WithAlpha(graphic.Opacity * graphic.Color.A).ToSkia();

    /// <summary>Sets the canvas to the element's own pixels, from its top left; one at rest lands on whole pixels.</summary>
    private SKSamplingOptions Enter(SKCanvas canvas, Element element)
    {
        // Applied left to right: pixels down from the top become units up from the bottom, then
        // screen points, then window pixels down from the top. At scale 2 and height 40, pixel (0,
        // 0) becomes unit (0, 40).
        var toWindow =
            new Matrix3x2(1 / scale, 0, 0, -1 / scale, 0, element.LaidOutSize.Y)
            * element.ToScreen
            * new Matrix3x2(1, 0, 0, -1, 0, surfaceSize.Y);
        if (Math.Abs(toWindow.M11 - 1) + Math.Abs(toWindow.M22 - 1) + Math.Abs(toWindow.M12) < 1e-4f)
        {
            canvas.Translate(MathF.Round(toWindow.M31), MathF.Round(toWindow.M32));
            return Exact;
        }
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 and M12 trade
        // places.
        canvas.Concat(
            new SKMatrix(toWindow.M11, toWindow.M21, toWindow.M31, toWindow.M12, toWindow.M22, toWindow.M32, 0, 0, 1)
        );
        return Smooth;
    }

    /// <summary>
    /// The image has a margin of Bleed around its content; stepping back by it puts the content's
    /// corner at the given point.
    /// </summary>
    private void Stamp(SKCanvas canvas, Sprite sprite, Vector2 at, SKSamplingOptions sampling) =>
        canvas.DrawImage(
            sprite.Image,
            MathF.Round(at.X) - sprite.Bleed,
            MathF.Round(at.Y) - sprite.Bleed,
            sampling,
            paint
        );
}
