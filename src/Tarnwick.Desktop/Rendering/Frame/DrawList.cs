using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Rendering;

/// <summary>One mesh to draw this frame. <see cref="Pose"/> is measured from the eye.</summary>
internal readonly record struct DrawItem(MeshView View, Mesh Mesh, Matrix4x4 Pose, Bounds Bounds, bool IsInFront);

/// <summary>Picks the meshes that a frame needs, and puts them in the order that wastes the fewest pixels.</summary>
internal sealed class DrawList
{
    private const float ArmsReach = 3;

    // In a mesh's own lengths: how far off it is a speck of a few pixels, and how far off its shadow is one.
    private const float SpeckDistance = 130;
    private const float SpeckShadowDistance = 30;

    // A square millimetre: an eye that has glided over stands on its viewpoint.
    private const float AtViewpoint = 1e-6f;

    // More than the filter of the shadow map reaches.
    private const float BlurTexels = 4;

    private readonly List<float> solidOrder = [];
    private readonly List<float> seeThroughOrder = [];

    /// <summary>Nearest first.</summary>
    public List<DrawItem> Solid { get; } = [];

    /// <summary>Furthest first.</summary>
    public List<DrawItem> SeeThrough { get; } = [];
    public List<DrawItem> ShadowCasters { get; } = [];

    /// <param name="shadowFall">How far and which way a shadow may fall from what casts it.</param>
    public void Collect(Stage stage, in Eye eye, Quality quality, in Frustum sunlit, Vector3 shadowFall)
    {
        Solid.Clear();
        SeeThrough.Clear();
        ShadowCasters.Clear();
        solidOrder.Clear();
        seeThroughOrder.Clear();
        var blur = new Vector3(BlurTexels * 2 * quality.ShadowRadius / quality.ShadowSize);

        var hidden = HiddenFrom(stage, eye.Position);
        foreach (var view in stage.Meshes)
        {
            var bounds = view.WorldBounds;
            var distance = bounds.DistanceTo(eye.Position);
            if (distance > Math.Min(view.drawDistance * quality.Reach, eye.Range))
                continue;
            var size = bounds.Size.Length();
            if (distance > SpeckDistance * size * quality.Reach && view.material.Glow == 0)
                continue;

            var surface = view.material.Surface;
            var inFront = distance < ArmsReach && IsInFront(view, stage);
            var seen = hidden?.Contains(view) != true && eye.Frustum.Touches(bounds);
            var casts =
                view.castsShadow
                && surface == Surface.Solid
                && !inFront
                && distance < Math.Min(2 * quality.ShadowRadius, SpeckShadowDistance * size * quality.Reach);
            if (!seen && !casts)
                continue;

            var mesh = distance > view.farDistance * quality.Reach ? view.farMesh ?? view.mesh : view.mesh;
            var pose = view.Owner.ToWorld;
            pose.Translation -= eye.Position;
            var item = new DrawItem(view, mesh, pose, bounds, inFront);
            // A shadow that falls wholly out of sight is not worth drawing, though its blurred edge may be.
            if (
                casts
                && sunlit.Touches(bounds)
                && eye.Frustum.Touches(new(bounds.Min - blur, bounds.Max + blur), shadowFall)
            )
                ShadowCasters.Add(view.shadowMesh is { } plain ? item with { Mesh = plain } : item);
            if (seen && surface == Surface.Solid)
            {
                // Of two things around the eye, such as the van and the ground, the smaller hides the larger.
                Solid.Add(item);
                solidOrder.Add(distance + Math.Min(size, 400) * 0.1f);
            }
            else if (seen)
            {
                SeeThrough.Add(item);
                seeThroughOrder.Add(surface == Surface.Water ? -eye.Range - distance : -distance);
            }
        }
        Sort(solidOrder, Solid);
        Sort(seeThroughOrder, SeeThrough);
    }

    /// <summary>What the viewpoint that the eye stands at, if any, cannot see. A gliding eye sees everything.</summary>
    private static HashSet<MeshView>? HiddenFrom(Stage stage, Vector3 eye)
    {
        foreach (var viewpoint in stage.Viewpoints)
        {
            if (viewpoint.hides.Count > 0 && Vector3.DistanceSquared(viewpoint.Owner.Position, eye) < AtViewpoint)
                return viewpoint.hides;
        }
        return null;
    }

    private static void Sort(List<float> order, List<DrawItem> items) =>
        CollectionsMarshal.AsSpan(order).Sort(CollectionsMarshal.AsSpan(items));

    private static bool IsInFront(MeshView view, Stage stage)
    {
        foreach (var foreground in stage.Foregrounds)
        {
            if (view.Owner.IsUnder(foreground.Owner))
                return true;
        }
        return false;
    }
}
