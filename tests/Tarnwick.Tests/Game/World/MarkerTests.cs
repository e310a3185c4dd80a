/*
 * Places markers in a scene, turns or aims a camera at them, and checks where MarkerView draws its
 * badge, caption and pointer. A marker is tied to an objective by the name given to both Goal and
 * Markers.Build, and frames must run after a change of view before the layout is read. Positions
 * are judged as shares of the display size, so the checks do not depend on one resolution. Further
 * tests cover contrast, the memory of which edge was used, and allocation.
 */
using static Tarnwick.Tests.Legibility;

namespace Tarnwick.Tests;

/// <summary>The badges that point at objectives.</summary>
public sealed class MarkerTests : GatheringTest
{
    [Fact]
    public void Only_the_current_objective_is_marked_even_by_a_marker_that_comes_later()
    {
        var (first, _) = (Goal("first"), Goal("second"));
        SceneObject[] markers = [Root.Add(Markers.Build("first")), Root.Add(Markers.Build("second"))];
        Frames();
        Assert.Equal([true, false], markers.Select(marker => marker.IsOn));

        // The second marker is replaced while its objective is still waiting, so the newcomer must
        // start hidden and yet light up when the first objective is completed. No frame runs
        // between that completion and the check.
        markers[1].Destroy();
        markers[1] = Root.Add(Markers.Build("second"));
        Frames();
        ObjectiveManager.Instance!.CompleteObjective(first);
        Assert.Equal([false, true], markers.Select(marker => marker.IsOn));
    }

    [Theory]
    [InlineData(0, 20, 0, false)]
    [InlineData(40, 5, 1, true)]
    [InlineData(2, -20, 1, true)]
    [InlineData(-2, -20, -1, true)]
    public void The_badge_stays_on_the_screen_on_the_side_of_its_target(float x, float z, int side, bool atEdge)
    {
        Spawn(new Camera());
        Goal("goal");
        var view = Root.Add(Markers.Build("goal").At(new(x, 0, z))).Require<MarkerView>();
        Frames(2);

        var centre = view.badge.ScreenRect.Centre / Engine.Display.Size;
        // The share of the width, 0 to 1, is stretched to -1 to 1 and rounded to a side: 0.97
        // gives 0.94 and so 1, while 0.5 gives 0.
        Assert.Equal((side, atEdge), ((int)MathF.Round((centre.X - 0.5f) * 2), view.IsAtEdge));
        Assert.InRange(centre.X, 0.03f, 0.97f);
    }

    [Theory]
    [InlineData(0.97f, 0.5f)]
    [InlineData(0.5f, 0.96f)]
    [InlineData(0.5f, 0.04f)]
    [InlineData(0.95f, 0.94f)]
    [InlineData(0.04f, 0.06f)]
    public void A_goal_on_the_screen_gets_no_arrow_however_near_the_rim(float across, float up)
    {
        var camera = Spawn(new Camera());
        Goal("goal");
        var ray = camera.RayThrough(new Vector2(across, up) * Engine.Display.Size);
        // The marker stands 20 units along the ray through the chosen screen point, with no height
        // added, so its target is seen at exactly that point.
        var view = Root.Add(Markers.Build("goal", height: 0).At(ray.Origin + ray.Direction * 20)).Require<MarkerView>();
        Frames(2);

        Assert.Equal((false, 0f), (view.IsAtEdge, view.pointer.Rotation));
        // Being on the screen is not enough for the badge alone: caption and pointer must fit
        // entirely too, even in the corner cases.
        foreach (var rect in new[] { view.badge.ScreenRect, view.caption.ScreenRect, view.pointer.ScreenRect })
        {
            Assert.True(rect.Min.X >= 0 && rect.Min.Y >= 0 && rect.Max.X <= Engine.Display.Size.X, $"{rect}");
            Assert.True(rect.Max.Y <= Engine.Display.Size.Y, $"{rect}");
        }
    }

    /// <summary>The van's cream and teal, a pale sky, and the dark of night.</summary>
    [Theory]
    [InlineData(0xF4E7C9)]
    [InlineData(0x3F9A98)]
    [InlineData(0xFFF3DC)]
    [InlineData(0xDCEBF5)]
    [InlineData(0x101418)]
    public void The_distance_reads_against_whatever_lies_behind_it(int behind)
    {
        var view = Root.Add(Markers.Build("goal")).Require<MarkerView>();
        // With a panel behind the text, the contrast is measured against that panel's colour laid
        // over the scene; without one, against the bare scene.
        var under = view.metres.Owner.GetAbove<Panel>() is { } backing
            ? Over(backing.Color, Color.Hex(behind))
            : Color.Hex(behind);
        foreach (var label in view.caption.Owner.Children.Select(child => child.Require<Label>()))
            Assert.InRange(Contrast(label.Color, under), 4.5f, 21);
    }

    /// <summary>The goal lies straight ahead at heading 0, so straight behind at 180; -1 is the left edge, 1 the right.</summary>
    [Theory]
    [InlineData(new[] { 170, 185, 175, 190, 178 }, new[] { -1, -1, -1, -1, -1 })]
    [InlineData(new[] { 190, 175, 185, 170 }, new[] { 1, 1, 1, 1 })]
    [InlineData(new[] { 170, 190, 205, 215, 175 }, new[] { -1, -1, -1, 1, 1 })]
    [InlineData(new[] { 190, 170, 155, 145, 185 }, new[] { 1, 1, 1, -1, -1 })]
    [InlineData(new[] { 170, 0, 190 }, new[] { -1, 0, 1 })]
    [InlineData(new[] { 170, 60, 190 }, new[] { -1, -1, 1 })]
    public void A_goal_behind_keeps_its_edge_until_the_view_has_turned_clearly_past_it(int[] yaws, int[] sides)
    {
        // The side depends on earlier headings. After 170 the badge is on the left and stays there
        // at 205, 25 degrees past straight behind, but has changed by 215, 35 degrees past. Seeing
        // the goal ahead at 0, or merely off to the side at 60, ends that hold, so 190 then goes
        // straight to the right.
        var eye = Spawn(new Camera()).Owner;
        Goal("goal");
        var view = Root.Add(Markers.Build("goal").At(new(0, 0, 20))).Require<MarkerView>();

        // Select is lazy: the camera turns and the frame runs only as the assertion walks the
        // list, in order. Walking it twice would turn the view again and could change the sides.
        var seen = yaws.Select(yaw =>
        {
            eye.At(Vector3.Zero, yaw);
            Frames();
            return (int)MathF.Round((view.badge.ScreenRect.Centre.X / Engine.Display.Size.X - 0.5f) * 2);
        });
        Assert.Equal(sides, seen);
    }

    [Fact]
    public void A_marker_allocates_nothing_as_the_view_turns()
    {
        var eye = Spawn(new Camera()).Owner;
        Goal("goal");
        Root.Add(Markers.Build("goal").At(new(0, 0, 20)));
        // A few frames run first so that one-time allocations at start-up fall outside the
        // measurement.
        Frames(5);

        // The counter covers the current thread only, so work done on another thread would go
        // unnoticed. The 36 steps take the goal through view, both edges and behind.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var yaw = 0; yaw < 360; yaw += 10)
        {
            eye.At(Vector3.Zero, yaw);
            Frames();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
