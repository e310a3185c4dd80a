namespace Tarnwick.Game.Vehicles;

/// <summary>
/// Swings one hinged part between its two poses, with the sound, and remembers which it was last sent to. An opening
/// door stops short of the ground, a rock or a trunk in its way, and says so.
/// </summary>
internal sealed class DoorHinge(Vector3 shutAngles, Vector3 openAngles, bool cancelsRunningSwing)
{
    private const float SwingSeconds = 0.5f;
    private const int SweepSteps = 28;
    private const float Spacing = 0.3f;
    private const float Clearance = 0.04f;

    /// <summary>Short of this share of its swing, a door is taken to be held up by what is outside.</summary>
    private const float WideEnough = 0.9f;

    private static LayerSet Scenery { get; } = LayerSet.Of(Layers.Ground, Layers.Rock, Layers.Tree);

    public bool IsOpen { get; private set; }

    /// <summary>How far the door last opened, as a share of its full swing.</summary>
    public float Opening { get; private set; }

    public void Swing(SceneObject? door, bool open, AudioName sound)
    {
        if (open == IsOpen)
            return;
        var (shut, wide) = (Quaternion.Euler(shutAngles), Quaternion.Euler(openAngles));
        var share = open && door is { IsDestroyed: false } ? ClearShare(door, shut, wide) : 1;
        if (share < WideEnough)
            MessageManager.Instance?.ShowNotificationText("Map1.Van.DoorBlocked");
        if (share <= 0)
            return;
        (IsOpen, Opening) = (open, open ? share : 0);
        if (door is not { IsDestroyed: false })
            return;

        if (cancelsRunningSwing)
            door.CancelTweens();
        // Both poses are fixed: angles read back from a door past the vertical would flip it over.
        var swing = door.TurnLocallyTo(open ? Quaternion.Slerp(shut, wide, share) : shut, SwingSeconds)
            .Eased(Ease.InOutQuad);
        if (open)
            PlaySound();
        else
            swing.Then(PlaySound);

        void PlaySound() => SoundController.Instance?.PlayAudioClip3D(sound, door.Position);
    }

    /// <summary>How much of the swing is clear, in steps, felt for over the face of each of the door's solids.</summary>
    private static float ClearShare(SceneObject hinge, Quaternion shut, Quaternion wide)
    {
        if (hinge.Parent is not { } mount || hinge.GetAbove<Vehicle>()?.Owner is not { } vehicle)
            return 1;
        var (points, reach) = FaceOf(hinge);
        for (var step = 1; step <= SweepSteps; step++)
        {
            var turn = Quaternion.Slerp(shut, wide, (float)step / SweepSteps);
            foreach (var point in points)
            {
                var at = mount.PointToWorld(hinge.LocalPosition + turn * point);
                if (Surroundings.AnyWithin(at, reach, Scenery, vehicle))
                    return (float)(step - 1) / SweepSteps;
            }
        }
        return 1;
    }

    /// <summary>Points spread over the middle of each solid of the leaf, in the hinge's space, and how far round each to feel.</summary>
    private static (List<Vector3> Points, float Reach) FaceOf(SceneObject hinge)
    {
        var (points, reach) = (new List<Vector3>(), 0f);
        foreach (var solid in hinge.AllBelow<BoxCollider>())
        {
            if (solid.isTrigger)
                continue;
            var size = solid.size;
            reach = Math.Max(reach, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2 + Clearance);
            foreach (var x in Shares(size.X))
            foreach (var y in Shares(size.Y))
            foreach (var z in Shares(size.Z))
            {
                var local = solid.centre + size * new Vector3(x - 0.5f, y - 0.5f, z - 0.5f);
                points.Add(hinge.PointToLocal(solid.Owner.PointToWorld(local)));
            }
        }
        return (points, reach);
    }

    /// <summary>From one end to the other, no further apart than the spacing; a thin side gets its middle only.</summary>
    private static IEnumerable<float> Shares(float length)
    {
        if (length < Spacing)
            return [0.5f];
        var steps = (int)MathF.Ceiling(length / Spacing);
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps);
    }
}
