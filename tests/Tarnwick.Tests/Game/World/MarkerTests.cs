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
        Assert.Equal((side, atEdge), ((int)MathF.Round((centre.X - 0.5f) * 2), view.IsAtEdge));
        Assert.InRange(centre.X, 0.03f, 0.97f);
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
        var eye = Spawn(new Camera()).Owner;
        Goal("goal");
        var view = Root.Add(Markers.Build("goal").At(new(0, 0, 20))).Require<MarkerView>();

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
        Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var yaw = 0; yaw < 360; yaw += 10)
        {
            eye.At(Vector3.Zero, yaw);
            Frames();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
