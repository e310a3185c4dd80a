using Tarnwick.Desktop.Rendering;

namespace Tarnwick.Tests;

/// <summary>What the renderer skips, and what it may draw without cutting at the edges of the view.</summary>
public sealed class FrustumTests
{
    // Looking down +Z from the origin, a right angle wide, seeing from 0.1 m to 100 m.
    private static readonly Frustum View = new(
        new Matrix4x4
        {
            M11 = 1,
            M22 = 1,
            M33 = 100.1f / 99.9f,
            M34 = 1,
            M43 = -20 / 99.9f,
        }
    );

    [Theory]
    [InlineData(0, 0, 10, true, true)]
    [InlineData(10, 0, 10, true, false)]
    [InlineData(0, -10, 10, true, false)]
    [InlineData(0, 0, 0, true, false)]
    [InlineData(0, 0, 100, true, false)]
    [InlineData(30, 0, 10, false, false)]
    [InlineData(0, 0, -10, false, false)]
    public void A_box_is_seen_and_wholly_inside_only_where_it_lies_so(
        float x,
        float y,
        float z,
        bool touches,
        bool encloses
    )
    {
        var box = new Bounds(new Vector3(x, y, z) - Vector3.One, new Vector3(x, y, z) + Vector3.One);
        Assert.Equal((touches, encloses), (View.Touches(box), View.Encloses(box)));
    }

    [Theory]
    [InlineData(-3, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    public void A_wide_box_close_by_is_seen_only_where_some_of_it_is_ahead(float z, bool touches)
    {
        // Like the inside of the van around a driver: far wider than it is deep.
        var box = new Bounds(new Vector3(-20, -20, z - 1), new Vector3(20, 20, z + 1));
        Assert.Equal(touches, View.Touches(box));
    }

    [Theory]
    // Behind the eye, thrown forward into the view or back away from it.
    [InlineData(0, 0, -5, 0, 0, 20, true)]
    [InlineData(0, 0, -5, 0, 0, -20, false)]
    // Off to the side, thrown across the view or further out.
    [InlineData(30, 0, 10, -40, 0, 0, true)]
    [InlineData(30, 0, 10, 40, 0, 0, false)]
    // Above the view, thrown down short of it or down into it.
    [InlineData(0, 30, 10, 0, -10, 0, false)]
    [InlineData(0, 30, 10, 0, -25, 0, true)]
    public void A_box_reaches_the_view_only_where_its_sweep_passes_through_it(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        bool touches
    )
    {
        var box = new Bounds(new Vector3(x, y, z) - Vector3.One, new Vector3(x, y, z) + Vector3.One);
        Assert.Equal(touches, View.Touches(box, new Vector3(dx, dy, dz)));
    }
}
