namespace Tarnwick.Tests;

/// <summary>Walking into a parked van by its open side door, and out again, from the angles a player comes at it.</summary>
public sealed class DoorwayTests : YardTest
{
    private static readonly Vector3 doorway = new(Hull.HalfWidth, 0, 1.15f);

    /// <param name="angle">Degrees from straight at the doorway, towards the tail; the open door stands on the other side.</param>
    [Theory]
    [InlineData("camper", -10, 2.5f)]
    [InlineData("camper", 0, 2.5f)]
    [InlineData("camper", 30, 2.5f)]
    [InlineData("camper", 55, 2.5f)]
    [InlineData("camper", 70, 3)]
    [InlineData("camper", 40, 1.2f)]
    [InlineData("roamer", 0, 2.5f)]
    [InlineData("roamer", 45, 2.5f)]
    [InlineData("roamer", 70, 3)]
    public void The_open_side_door_is_walked_in_and_out_of_without_a_jump(string which, float angle, float distance)
    {
        var bot = Enter();
        var van = (which == "camper" ? Vans.Camper : Vans.Roamer).Create(new(0, 0.05f, 10), Quaternion.Euler(0, 90, 0));
        var rack = van.Require<Vehicle>().VehicleObjectHolder!.Create(van.Position, van.Rotation);
        rack.Require<ParentFollower>().target = van;
        bot.Seconds(2);
        van.Require<Vehicle>().OpenSideDoor();
        bot.Seconds(1);

        var start = van.PointToWorld(doorway + Quaternion.Euler(0, angle, 0) * Vector3.Right * distance) with { Y = 0 };
        bot.Player.SetPositionAndRotation(start, new(0, (van.PointToWorld(doorway) - start).Heading));
        bot.Seconds(0.3f);
        bot.Hands.Walk(Vector2.UnitY);
        bot.WaitUntil(
            () => van.PointToLocal(bot.Feet) is { X: < 1, Y: > 0.75f and < 1 },
            "the cabin floor",
            seconds: 4
        );

        // Out the way it came, backwards, so that the stick alone does it all.
        bot.Hands.Walk(-Vector2.UnitY);
        bot.WaitUntil(() => van.PointToLocal(bot.Feet) is { X: > 1.9f, Y: < 0.1f }, "the ground outside", seconds: 4);
    }
}
