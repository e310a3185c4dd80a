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

    // Kept between a badge over a goal near the rim and the screen's edge.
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

        if (IsAtEdge)
        {
            badge.Position = offset / (offset / (half * Oval)).Length() / scale;
            pointer.Rotation = float.RadiansToDegrees(MathF.Atan2(offset.X, -offset.Y));
        }
        else
        {
            // Over its goal, and wholly on the screen, distance and all, however near the rim the goal lies.
            var bob = badge.Height * 0.8f + 5 * MathF.Sin((float)Clock.Now * 3);
            var (size, label) = (badge.LaidOutSize, caption.LaidOutSize);
            var across = Math.Max(size.X, label.X) / 2 + Margin;
            var above = Math.Max(size.Y / 2, CaptionAbove * size.Y + label.Y / 2) + Margin;
            var below = size.Y / 2 + pointer.LaidOutSize.Y + Margin;
            var room = half / scale;
            badge.Position = Vector2.Clamp(
                offset / scale + new Vector2(0, bob),
                new Vector2(across - room.X, below - room.Y),
                new Vector2(room.X - across, room.Y - above)
            );
            pointer.Rotation = 0;
        }

        caption.Alpha = Scalar.Fraction(4, 6, distance);
        caption.Position =
            new Vector2(0, IsAtEdge && offset.Y > Math.Abs(offset.X) / 2 ? -CaptionAbove : CaptionAbove) * badge.Height;
        metres.Text = Numerals[(int)Math.Min(distance < 50 ? distance : MathF.Round(distance / 5) * 5, FarthestShown)];
    }

    protected override void OnDisabled() => behindAt = 0;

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
