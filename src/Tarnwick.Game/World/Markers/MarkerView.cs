namespace Tarnwick.Game.World;

/// <summary>
/// Keeps a badge on the screen over its object, whatever stands between. Out of view, the badge waits at the screen's
/// edge and points the way to turn.
/// </summary>
public sealed class MarkerView : Component
{
    private const float FarthestShown = 999;

    /// <summary>
    /// How far a target behind has to lie to the other side of straight back, as the tangent of the angle, before a
    /// badge waiting at one edge goes over to the other: about 30°.
    /// </summary>
    private const float ChangesSideBeyond = 0.58f;

    // The badge keeps inside an oval, clear of the HUD's corners: this share of the screen across and up.
    private static readonly Vector2 Oval = new(0.88f, 0.66f);

    // The distance sits this many badges' heights above the badge, or below it at the top edge.
    private const float CaptionAbove = 0.85f;

    // Kept between a badge and the screen's edge or a panel of the HUD.
    private const float Margin = 6;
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

    /// <summary>The edge a target behind is shown at, -1 left and 1 right; 0 while it is in front.</summary>
    private int behindAt;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Owner.Position;
        var target = findTarget?.Invoke(eye) ?? Owner.Position;
        var distance = Vector3.Distance(eye, target);

        // What rides in the van that is being driven is reached by stopping, not by steering: no badge meanwhile.
        badge.Alpha = RidesInDrivenVan() ? 0 : 1;
        if (badge.Alpha == 0)
            return;

        var scale = Engine.Current.Ui.Scale;
        var half = Engine.Current.Display.Size / 2;
        var point = target + Vector3.Up * height;
        var seen = camera.ToScreen(point);
        var offset = new Vector2(seen.X, seen.Y) - half;
        IsAtEdge = seen.Z < 0 || Math.Abs(offset.X) > half.X || Math.Abs(offset.Y) > half.Y;
        if (seen.Z < 0)
            offset = new Vector2(EdgeBehind(camera, point) * half.X, 0);
        else
            behindAt = 0;

        Vector2 centre;
        if (IsAtEdge)
        {
            centre = half + offset / (offset / (half * Oval)).Length();
            pointer.Rotation = float.RadiansToDegrees(MathF.Atan2(offset.X, -offset.Y));
        }
        else
        {
            // Over its goal, and wholly on the screen, distance and all, however near the rim the goal lies.
            var bob = badge.Height * 0.8f + 5 * MathF.Sin((float)Clock.Now * 3);
            centre = half + offset + new Vector2(0, bob * scale);
            pointer.Rotation = 0;
        }
        var captionBelow = IsAtEdge && offset.Y > Math.Abs(offset.X) / 2;
        var (low, high) = Reach(captionBelow);
        badge.Position = (ClearOfHud(centre, low * scale, high * scale, half * 2) - half) / scale;

        caption.Alpha = Scalar.Fraction(4, 6, distance);
        caption.Position = new Vector2(0, captionBelow ? -CaptionAbove : CaptionAbove) * badge.Height;
        metres.Text = Numerals[(int)Math.Min(distance < 50 ? distance : MathF.Round(distance / 5) * 5, FarthestShown)];
    }

    protected override void OnDisabled() => behindAt = 0;

    /// <summary>
    /// How far the badge, its pointer and its distance reach from the badge's middle, down and left, and up and
    /// right, with a margin, in canvas units.
    /// </summary>
    private (Vector2 Low, Vector2 High) Reach(bool captionBelow)
    {
        var own = badge.LaidOutSize / 2;
        var (low, high) = (-own, own);
        var label = caption.LaidOutSize / 2;
        var labelAt = new Vector2(0, (captionBelow ? -CaptionAbove : CaptionAbove) * badge.LaidOutSize.Y);
        (low, high) = (Vector2.Min(low, labelAt - label), Vector2.Max(high, labelAt + label));
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(pointer.Rotation));
        var parts = pointer.Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Components is not [Element tip, ..])
                continue;
            // However the tip is turned, it keeps within the circle round its corners.
            var at = Vector2.Transform(tip.Position, turn);
            var corner = new Vector2(tip.LaidOutSize.Length() / 2);
            (low, high) = (Vector2.Min(low, at - corner), Vector2.Max(high, at + corner));
        }
        return (low - new Vector2(Margin), high + new Vector2(Margin));
    }

    /// <summary>
    /// The place nearest to <paramref name="wanted"/>, in pixels, at which what reaches from <paramref name="low"/>
    /// to <paramref name="high"/> about it lies on the screen and under none of the HUD's panels: just beside the
    /// panels in its way, where it would lie under them.
    /// </summary>
    private static Vector2 ClearOfHud(Vector2 wanted, Vector2 low, Vector2 high, Vector2 screen)
    {
        var panels = KeepsMarkersOff.Live;
        Span<Rect> shown = stackalloc Rect[Math.Min(panels.Count, 64)];
        var count = 0;
        foreach (var panel in panels)
        {
            if (count < shown.Length && panel.TryGetRect(out var rect))
                shown[count++] = rect;
        }
        shown = shown[..count];

        // Each way, the wanted place and each place that just clears a panel on either side, kept on the screen.
        var (least, most) = (-low, screen - high);
        Span<float> across = stackalloc float[2 * count + 1];
        Span<float> up = stackalloc float[2 * count + 1];
        across[0] = Keep(wanted.X, least.X, most.X);
        up[0] = Keep(wanted.Y, least.Y, most.Y);
        for (var i = 0; i < count; i++)
        {
            across[2 * i + 1] = Keep(shown[i].Min.X - high.X, least.X, most.X);
            across[2 * i + 2] = Keep(shown[i].Max.X - low.X, least.X, most.X);
            up[2 * i + 1] = Keep(shown[i].Min.Y - high.Y, least.Y, most.Y);
            up[2 * i + 2] = Keep(shown[i].Max.Y - low.Y, least.Y, most.Y);
        }

        var (best, nearest) = (new Vector2(across[0], up[0]), float.PositiveInfinity);
        foreach (var x in across)
        {
            foreach (var y in up)
            {
                var place = new Vector2(x, y);
                var away = Vector2.DistanceSquared(place, wanted);
                if (away < nearest && !Covers(shown, place + low, place + high))
                    (best, nearest) = (place, away);
            }
        }
        return best;
    }

    /// <summary>Within the range, or in its middle where the screen is too small for it.</summary>
    private static float Keep(float value, float least, float most) =>
        least > most ? (least + most) / 2 : Math.Clamp(value, least, most);

    private static bool Covers(ReadOnlySpan<Rect> panels, Vector2 min, Vector2 max)
    {
        foreach (var panel in panels)
        {
            if (min.X < panel.Max.X && max.X > panel.Min.X && min.Y < panel.Max.Y && max.Y > panel.Min.Y)
                return true;
        }
        return false;
    }

    /// <summary>Whether it is part of the van being driven, or of what follows that van about, as its rack does.</summary>
    private bool RidesInDrivenVan()
    {
        if (VehicleDriveInteraction.Instance is not { Enabled: true, InteractionObject: VehicleSteering steering })
            return false;
        var carrier = Owner.GetAbove<ParentFollower>()?.target ?? Owner;
        return carrier.GetAbove<Vehicle>() == steering.Vehicle;
    }

    /// <summary>
    /// What lies behind is shown at the side that is the shorter turn. Straight back that side flips with every twitch
    /// of the view, so the badge keeps to its edge until the target is clearly round to the other side.
    /// </summary>
    private int EdgeBehind(Camera camera, Vector3 point)
    {
        var seen = Quaternion.Conjugate(camera.Owner.Rotation) * (point - camera.Owner.Position);
        var shorter = seen.X >= 0 ? 1 : -1;
        if (behindAt == 0 || (shorter != behindAt && Math.Abs(seen.X) > -seen.Z * ChangesSideBeyond))
            behindAt = shorter;
        return behindAt;
    }
}
