using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>The look from a pointer the window holds and puts back now and then, on a desktop that only says where it is.</summary>
public sealed class WarpedPointerTests
{
    // A script is what the window sees, in order: "x,y" a move to that point of the window, "pump" the end of a pump,
    // "size:w,h" and "corner:x,y" the window's new size and place, "begin" the capture. It starts at 1280 by 720.
    [Theory]
    [InlineData(
        "begin 640,360 650,360 660,360 670,360 680,360 690,360 700,360 710,360 720,360 730,360 740,360 pump",
        100,
        0,
        "640,360"
    )]
    [InlineData("begin 640,360 740,360 pump", 100, 0, "640,360")]
    [InlineData("begin 100,100 110,100 120,100 640,360 650,360", 30, 0, "640,360")]
    [InlineData(
        "begin 640,360 1000,360 1010,360 pump 1020,360 640,360 630,360 pump 270,360 pump 260,360 640,360 pump",
        0,
        0,
        "640,360 640,360 640,360"
    )]
    [InlineData("begin 640,360 640,560 pump 640,570 640,360 pump", 0, 210, "640,360 640,360")]
    [InlineData("begin 640,360 630,360 640,360 pump", 0, 0, "640,360")]
    [InlineData("begin 640,360 1000,360 pump 1010,360 pump 1020,360 pump", 380, 0, "640,360 640,360")]
    [InlineData(
        "begin 640,360 1000,360 pump pump pump pump pump pump pump pump pump pump pump",
        360,
        0,
        "640,360 640,360 640,360"
    )]
    [InlineData("corner:20,37 begin 640,360 650,360 corner:0,0 size:1320,780 670,397 680,397 pump", 20, 0, "640,360")]
    [InlineData("begin 640,360 1000,360 pump size:1320,780 1005,360 640,360 650,360 pump", 375, 0, "640,360 640,360")]
    [InlineData("size:1321,781 begin 660,390 1100,390 pump", 440, 0, "660,390 660,390")]
    public void The_view_turns_by_the_hands_movement_alone(string script, float x, float y, string warps)
    {
        var pointer = new WarpedPointer();
        var (size, corner, moved) = (new Vector2(1280, 720), Vector2.Zero, Vector2.Zero);
        var warped = new List<string>();
        foreach (var step in script.Split(' '))
        {
            var (name, value) = step.Contains(':') ? (step.Split(':')[0], step.Split(':')[1]) : (step, step);
            var point = value.Contains(',')
                ? new Vector2(float.Parse(value.Split(',')[0]), float.Parse(value.Split(',')[1]))
                : default;
            switch (name)
            {
                case "begin":
                    warped.Add(Named(pointer.Begin(corner, size)));
                    break;
                case "pump":
                    if (pointer.WarpFor(size) is { } warp)
                        warped.Add(Named(warp));
                    break;
                case "size":
                    size = point;
                    break;
                case "corner":
                    pointer.WindowMoved(corner = point);
                    break;
                default:
                    moved += pointer.MoveTo(point);
                    break;
            }
        }

        Assert.Equal(new Vector2(x, y), moved);
        Assert.Equal(warps, string.Join(' ', warped));
    }

    private static string Named(Vector2 point) => $"{point.X},{point.Y}";
}
