namespace Tarnwick.Game.World;

/// <summary>
/// Keeps a badge on the screen over its object, whatever stands between. Out of view, the badge waits at the screen's
/// edge and points the way to turn.
/// </summary>
public sealed class MarkerView : Component
{
    private const float FarthestShown = 999;

    // The badge keeps inside an oval, clear of the HUD's corners: this share of the screen across and up.
    private static readonly Vector2 Oval = new(0.88f, 0.66f);
    private static readonly string[] Numerals = [.. Enumerable.Range(0, (int)FarthestShown + 1).Select(n => $"{n}")];

    public required Element badge;

    /// <summary>Points down, and turns about the badge's middle.</summary>
    public required Element pointer;
    public required Element caption;
    public required Label metres;

    /// <summary>For a target that moves: given the eye, where it is. With no answer the marker's own place is used.</summary>
    public Func<Vector3, Vector3?>? findTarget;

    /// <summary>How far above the target the badge points.</summary>
    public float height;

    public bool IsAtEdge { get; private set; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Owner.Position;
        var target = findTarget?.Invoke(eye) ?? Owner.Position;
        var distance = Vector3.Distance(eye, target);

        var scale = Engine.Current.Ui.Scale;
        var half = Engine.Current.Display.Size / 2;
        var seen = camera.ToScreen(target + Vector3.Up * height);
        var offset = new Vector2(seen.X, seen.Y) - half;
        // What lies behind is shown to the side that is the shorter turn.
        if (seen.Z < 0)
            offset = new Vector2(offset.X > 0 ? -half.X : half.X, 0);
        else
            offset.Y += (badge.Height * 0.8f + 5 * MathF.Sin((float)Clock.Now * 3)) * scale;

        var reach = (offset / (half * Oval)).Length();
        IsAtEdge = reach > 1;
        badge.Position = offset / Math.Max(reach, 1) / scale;
        pointer.Rotation = IsAtEdge ? float.RadiansToDegrees(MathF.Atan2(offset.X, -offset.Y)) : 0;

        caption.Alpha = Scalar.Fraction(4, 6, distance);
        caption.Position =
            new Vector2(0, IsAtEdge && offset.Y > Math.Abs(offset.X) / 2 ? -0.85f : 0.85f) * badge.Height;
        metres.Text = Numerals[(int)Math.Min(distance < 50 ? distance : MathF.Round(distance / 5) * 5, FarthestShown)];
    }
}
