using static Tarnwick.Content.Models.Hull;

namespace Tarnwick.Content.Models;

/// <summary>The layers that any piece of the van's wall is made of, be it body or door.</summary>
public static class Coachwork
{
    private static readonly Color glass = Color.Hex(0xBFE3EA).WithAlpha(0.3f);
    private static readonly Color plank = Color.Hex(0xD9A566);

    public static Shape Paint(Patch wall, Livery livery)
    {
        (float Top, Color Color)[] bands =
        [
            (0.72f, livery.Body.Shaded(0.72f)),
            (1.55f, livery.Body),
            (1.62f, livery.LowerStripe),
            (1.69f, livery.UpperStripe),
            (Waist, livery.Roof),
            (Top, livery.Roof),
        ];
        return new Shape([
            .. bands.Select((band, i) => Wrap(wall.Between(i == 0 ? Bottom : bands[i - 1].Top, band.Top), band.Color)),
        ]);
    }

    /// <summary>The bright strip round the waist.</summary>
    public static Shape Trim(Patch wall) => Raised(wall.Between(Waist - 0.025f, Waist + 0.025f), Livery.Chrome, 0.018f);

    /// <summary>Planks up to the eaves and a pale ceiling, facing into the cabin.</summary>
    public static Shape Panelling(Patch wall)
    {
        const int Planks = 10;
        const float Eaves = 2.78f;
        const float Width = (Eaves - Floor) / Planks;
        var shape = Wrap(wall.Between(Eaves, Top), Color.Hex(0xF6E3BE), Lining);
        for (var i = 0; i < Planks; i++)
        {
            var shade = (i % 2 == 0 ? 1 : 0.92f) + Noise.At(i, 3) * 0.03f;
            shape.Add(Wrap(wall.Between(Floor + i * Width, Floor + (i + 1) * Width), plank.Shaded(shade), Lining));
        }
        return shape.InsideOut();
    }

    /// <summary>A rubber seal outside and a wooden surround inside.</summary>
    public static Shape WindowFrame(Vector3[] window) =>
        new(
            Wrap(Patch.Border(window, 0.035f), Palette.Rubber, 0.008f),
            Rim(window, 0.008f, -0.025f, Palette.Rubber),
            Rim(window, -0.025f, Lining - 0.008f, Palette.Timber),
            Wrap(Patch.Border(window, 0.04f), Palette.Bark, Lining - 0.008f).InsideOut()
        );

    /// <summary>Glass that glints from outside. It has no inner face, so the view out is clear and costs nothing to draw.</summary>
    public static Shape Pane(Vector3[] window)
    {
        var pane = new Patch(window);
        var start = Math.Max(window.Min(corner => corner.X), Tail) + 0.12f;
        return new Shape(
            Wrap(pane, glass, -0.02f),
            Wrap(pane.Within(Glint(start, 0.16f)), Color.White.WithAlpha(0.2f), -0.012f),
            Wrap(pane.Within(Glint(start + 0.23f, 0.05f)), Color.White.WithAlpha(0.2f), -0.012f)
        );

        static Vector3[] Glint(float at, float width) =>
            [new(at, 1.8f, 0), new(at + width, 1.8f, 0), new(at + width + 0.5f, 2.8f, 0), new(at + 0.5f, 2.8f, 0)];
    }

    /// <summary>Builds something for one side of the van or, for side 0, right across it.</summary>
    public static Shape OnSide(int side, Func<int, Shape> build) =>
        side == 0 ? BothSides(build) : build(side).Scaled(side, 1, 1);

    /// <summary>Builds something for each side of the van and mirrors the left one into place.</summary>
    public static Shape BothSides(Func<int, Shape> build) => build(1).Add(build(-1).Scaled(-1, 1, 1));
}
