namespace Tarnwick.Content.Screens;

/// <summary>Adjusts a ready-made element in the expression that makes it.</summary>
public static class Tweaks
{
    extension<T>(T element)
        where T : Element
    {
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        /// <summary>Keeps hold of an element in the middle of a nested declaration.</summary>
        public T As(out T kept) => kept = element;

        public T At(Anchor anchor, float x = 0, float y = 0) =>
            element.Set(it => (it.Anchor, it.Position) = (anchor, new Vector2(x, y)));

        public T At(Spot spot) => element.At(spot.Anchor, spot.X, spot.Y);

        /// <summary>Hangs it on its parent's edge, outside the parent's layout.</summary>
        public T Floating(Anchor anchor, float x = 0, float y = 0) =>
            element.At(anchor, x, y).Set(it => it.Floats = true);

        /// <summary>0 leaves a side to fit or stretch.</summary>
        public T Sized(float width, float height = 0) => element.Set(it => it.Size = new Vector2(width, height));

        public T Padded(Edges padding) => element.Set(it => it.Padding = padding);

        public T Growing(float share = 1) => element.Set(it => it.Grow = share);

        public T Named(string name) => element.Set(it => it.Name = name);

        public T Off() => element.Set(it => it.IsOn = false);

        public T With(params Component[] components) => element.Set(it => it.Owner.With(components));

        /// <summary>Adds children after those it has.</summary>
        public T Holding(params Element[] children) =>
            element.Set(it => Array.ForEach(children, child => it.Add(child)));
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(it => it.Color = color);

    /// <summary>Switches a panel off, and gives back the fader that shows it.</summary>
    public static FaderUI Fading(this Element panel) => panel.Off().Owner.Add(new FaderUI { faderCG = panel });

    public static Label Centred(this Label label) => label.Set(it => it.Align = Align.Centre);

    /// <summary>Shrinks instead of wrapping.</summary>
    public static Label OneLine(this Label label) => label.Set(it => it.Wraps = false);

    /// <summary>For text on wood or smoke.</summary>
    public static Label Light(this Label label) => label.Tinted(Theme.Cream);

    /// <summary>For text with nothing but the world behind it.</summary>
    public static Label OnWorld(this Label label) => label.Light().Set(it => it.Halo = Theme.Ink);
}
