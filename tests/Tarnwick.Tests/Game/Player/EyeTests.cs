using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Walking and jumping at the van from all round, and the view never opening inside anything solid.</summary>
public sealed class EyeTests : GameTest
{
    private SceneObject Van => Bot.Van.Owner;

    /// <param name="x">Where the walks start, across the van.</param>
    /// <param name="z">And along it.</param>
    /// <param name="heading">The middle one's heading, from the van's nose; the others fan out either side of it.</param>
    [Theory]
    [InlineData(0, 6, 180, false)] // at the nose and the headlights
    [InlineData(2.4f, 3, -90, true)] // into the passenger's doorway
    [InlineData(-2.4f, 3, 90, true)] // into the driver's
    [InlineData(2.6f, 1.1f, -90, true)] // up the steps at the side door
    [InlineData(2.1f, -2, 10, false)] // along the right flank
    [InlineData(-2.1f, 1, 170, false)] // along the left
    [InlineData(0, -6, 0, true)] // at the back doors
    [InlineData(0, 0.5f, 0, true)] // up the aisle to the front seats
    [InlineData(0.4f, 0.2f, 80, true)] // against the tool rack
    [InlineData(0, 0, 90, true)] // against the workbench
    public void The_view_never_opens_inside_anything_walked_or_jumped_into(float x, float z, float heading, bool open)
    {
        if (open)
            OpenDoors();
        var solid = LayerSet.Of([
            .. Enumerable
                .Range(0, 32)
                .Where(layer => layer != Layers.Player && Engine.Physics.Layers.Meet(Layers.Player, layer)),
        ]);
        var found = new Collider[4];
        var worst = "";
        foreach (var turn in (float[])[-50, -20, 0, 20, 50])
        {
            foreach (var pitch in (float[])[-35, 0, 40])
            {
                var start = Van.PointToWorld(new(x, 0, z));
                var feet = Bot.Player.RoomAt(start + Vector3.Up * (z is > -4 and < 4 && Math.Abs(x) < 1.3f ? 1 : 0));
                Bot.Player.SetPositionAndRotation(feet ?? start, new Vector2(pitch, Van.Angles.Y + heading + turn));
                Bot.Seconds(0.3f);
                Engine.Input.Devices.KeyDown(Key.W);
                for (var frame = 0; frame < 2.5f * Bot.Options.Fps; frame++)
                {
                    if (open && frame % 20 == 5)
                        Engine.Input.Devices.KeyDown(Key.Space);
                    if (frame % 20 == 9)
                        Engine.Input.Devices.KeyUp(Key.Space);
                    Bot.Frames();
                    Check($"turned {turn}, pitched {pitch}, frame {frame}");
                }
                Engine.Input.Devices.KeyUp(Key.W);
                Engine.Input.Devices.KeyUp(Key.Space);
            }
        }
        Assert.True(worst == "", worst);

        void Check(string when)
        {
            var feet = Van.PointToLocal(Bot.Feet);
            var stands = Bot.Player.IsGrounded;
            if (worst == "" && stands && feet is { X: > -1.25f and < 1.25f, Z: > 2 and < 4, Y: > Hull.Floor + 0.1f })
                worst = $"Stood {feet.Y - Hull.Floor:0.00} m up at the front, at {feet:0.00}, {when}";
            foreach (var corner in NearCorners())
            {
                if (worst == "" && Engine.Physics.CollidersWithin(corner, 0.002f, solid, found, triggers: false) > 0)
                    worst = $"The view's corner {Van.PointToLocal(corner):0.00} is in {found[0].Owner.Name}, {when}";
            }
        }
    }

    private void OpenDoors()
    {
        foreach (var door in Van.AllBelow<DoorInteractable>())
        {
            if (!door.IsOpen)
                door.Interact(InteractType.Tap);
        }
        Bot.Seconds(1.5f);
    }

    private IEnumerable<Vector3> NearCorners()
    {
        var camera = Camera.Main!;
        var size = Engine.Display.Size;
        var up = camera.nearPlane * MathF.Tan(float.DegreesToRadians(camera.fieldOfView / 2));
        var across = up * size.X / size.Y;
        foreach (var (right, high) in ((int, int)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            yield return camera.Owner.PointToWorld(new Vector3(right * across, high * up, camera.nearPlane));
    }
}
