using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The ways a new player tries to get to the wheel of the parked van, each walked with keys and the mouse.</summary>
public sealed class GettingInTests : GameTest
{
    private SceneObject Van => Bot.Van.Owner;

    private Vector3 Wheel => Van.RequireBelow<VehicleSteering>().Owner.Position;

    /// <param name="standing">Where in the aisle the player turns to the door, from the bed's end to behind the seats.</param>
    [Theory]
    [InlineData(-1.5f)]
    [InlineData(0.2f)]
    [InlineData(1.9f)]
    public void The_side_door_is_shut_from_inside_and_the_aisle_leads_to_the_wheel(float standing)
    {
        Bot.EnterCabin(standing);
        Assert.True(Bot.Van.IsSideDoorOpen);

        ShutTheSideDoorAndWalkToTheWheel(() =>
            Assert.Contains(LookUpLocalText("Map1.TapToCloseSideDoor"), Engine.TextsShown())
        );
    }

    /// <summary>From inside: the doorway itself is what one looks at, wherever the open leaf has got to.</summary>
    private void ShutTheSideDoorAndWalkToTheWheel(Action? onTheDoorway = null)
    {
        Bot.LookAt(Van.PointToWorld(new(Hull.HalfWidth, 1.9f, 1.15f)));
        Bot.Frames(2);
        onTheDoorway?.Invoke();
        Tap(Key.E);
        Bot.Seconds(0.6f);
        Assert.False(Bot.Van.IsSideDoorOpen);

        Bot.LookAt(Bot.Eye + Van.Forward.Flat);
        HoldKey(Key.W, () => Van.PointToLocal(Bot.Feet).Z > 2.7f, "the front of the aisle", seconds: 5);
        TakeWheel();
    }

    /// <param name="along">Where beside the van the player comes up to the open side door: ahead of it, facing it, behind it.</param>
    [Theory]
    [InlineData(2.8f)]
    [InlineData(1.15f)]
    [InlineData(-0.6f)]
    public void Whoever_comes_up_to_the_open_side_door_is_offered_the_way_in_and_goes_on_to_the_wheel(float along)
    {
        Bot.WalkTo(Van.PointToWorld(new(3, 0, 1.15f)), within: 0.4f);
        Bot.SetDoor<VehicleSideDoorInteractable>(open: true);
        Bot.WalkTo(Van.PointToWorld(new(2.6f, 0, along)), within: 0.3f);

        Bot.LookAt(Van.PointToWorld(new(Hull.HalfWidth, 1.6f, 1.15f)));
        Bot.Frames(2);
        Assert.Contains(LookUpLocalText("Map1.Doorway.StepIn"), Engine.TextsShown());
        Tap(Key.E);
        Bot.Frames(2);
        var inside = Van.PointToLocal(Bot.Feet);
        Assert.True(inside.X < 0.8f && Math.Abs(inside.Y - Hull.Floor) < 0.1f, $"Stood at {inside}");
        Assert.True(Vector3.Dot(Bot.Player.Owner.Forward, Van.Right) < -0.9f, "Not facing into the van");
        ShutTheSideDoorAndWalkToTheWheel();
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void At_either_cab_door_a_climb_is_told_how_and_the_wheel_is_held_from_there(int side)
    {
        var doorstep = Van.PointToWorld(new(side * 2.2f, 0, 2.7f));
        Bot.WalkTo(doorstep, within: 0.3f);
        if (side < 0)
            Bot.SetDoor<VehicleDriverDoorInteractable>(open: true);
        else
            Bot.SetDoor<VehiclePassengerDoorInteractable>(open: true);
        Bot.WalkTo(doorstep, within: 0.3f);

        // Straight at the seat, walking and then jumping, as one would to climb in.
        Bot.LookAt(Van.PointToWorld(new(side * 0.8f, 1.5f, 2.75f)));
        var (farthestIn, hint, told) = (float.MaxValue, LookUpLocalText("Map1.Van.HoldOnWheel"), false);
        HoldKey(Key.W, () => false, "nothing", seconds: 1, eachFrame: Watch, failsAtEnd: false);
        Bot.Engine.Input.Devices.KeyDown(Key.W);
        for (var jump = 0; jump < 3; jump++)
        {
            Tap(Key.Space);
            for (var frame = 0; frame < Bot.Options.Fps; frame++, Bot.Frames())
                Watch();
        }
        Bot.Engine.Input.Devices.KeyUp(Key.W);
        Assert.True(farthestIn > 1.3f, $"Got {farthestIn:0.00} m from the middle, into the cab's doorway");
        Assert.True(told);

        TakeWheel();

        void Watch()
        {
            farthestIn = Math.Min(farthestIn, Math.Abs(Van.PointToLocal(Bot.Feet).X));
            told |= Engine.TextsShown().Contains(hint);
        }
    }

    /// <summary>
    /// A rock a hand's breadth from the side leaves no way out on foot, so the door is shut again and the van moved;
    /// further off the door opens far enough to walk out by, and a steep bank stops it as a rock does.
    /// </summary>
    [Theory]
    [InlineData("rock", 0.6f, false)]
    [InlineData("rock", 1.2f, true)]
    [InlineData("bank", 0.3f, false)]
    public void A_door_that_meets_a_rock_or_a_bank_stops_short_says_so_and_traps_nobody(
        string what,
        float gap,
        bool walksOut
    )
    {
        Bot.Seconds(1);
        var doorway = new Vector3(Hull.HalfWidth, 0, 1.15f);
        var foot = Van.PointToWorld(doorway + Vector3.Right * gap);
        var obstacle = new SceneObject(what)
        {
            Layer = what == "rock" ? Layers.Rock : Layers.Ground,
            Components = [new BoxCollider { size = new(3, 3, 4) }],
        };
        // The rock's face, or the foot of the bank, stands so far out from the doorway.
        var tilt = what == "rock" ? 0 : 55;
        var lean = Van.Rotation * Quaternion.Euler(0, 0, tilt);
        Engine
            .Scenes.Root.Add(obstacle)
            .SetPose(foot + lean * new Vector3(1.5f, what == "rock" ? 1.5f : -1.5f, 0), lean);
        StandAt(Van.PointToWorld(new(0, Hull.Floor, 1)));

        Bot.LookAt(Van.PointToWorld(new(Hull.HalfWidth, 1.9f, 1.15f)));
        Bot.Frames(2);
        Tap(Key.E);
        var (told, leaf) = (false, Van.RequireBelow<VehicleSideDoorInteractable>().Owner);
        for (var frame = 0; frame < Bot.Options.Fps; frame++, Bot.Frames())
            told |= Engine.TextsShown().Contains(LookUpLocalText("Map1.Van.DoorBlocked"));
        Assert.True(Bot.Van.IsSideDoorOpen);
        Assert.True(told);
        var leafBox = leaf.Require<BoxCollider>();
        var swungOut = Van.PointToLocal(leaf.PointToWorld(leafBox.centre - Vector3.Forward * leafBox.size.Z / 2)).X;
        Assert.True(swungOut > Hull.HalfWidth + 0.15f, $"The door opened only to {swungOut:0.00} m out");
        Assert.False(Overlaps(leafBox, obstacle.Require<BoxCollider>()), "The door swung into the obstacle");

        if (walksOut)
        {
            Bot.LookAt(Van.PointToWorld(doorway + new Vector3(2, 1.6f, -0.8f)));
            HoldKey(Key.W, () => Van.PointToLocal(Bot.Feet) is { X: > 1.6f, Y: < 0.3f }, "the ground outside", 4);
            return;
        }
        ShutTheSideDoorAndWalkToTheWheel();
        Bot.GetOut();
        Assert.True(Math.Abs(Van.PointToLocal(Bot.Feet).X) > 1.6f, "Let out inside the van");
    }

    private static bool Overlaps(BoxCollider a, BoxCollider b)
    {
        // Points over the leaf, each tested against the obstacle's box in its own space.
        var bounds = new Bounds(b.centre - b.size / 2, b.centre + b.size / 2);
        for (var x = 0f; x <= 1; x += 0.25f)
        for (var y = 0f; y <= 1; y += 0.25f)
        for (var z = 0f; z <= 1; z += 0.125f)
        {
            var local = a.centre + a.size * new Vector3(x - 0.5f, y - 0.5f, z - 0.5f);
            var point = b.Owner.PointToLocal(a.Owner.PointToWorld(local));
            if (Vector3.Clamp(point, bounds.Min, bounds.Max) == point)
                return true;
        }
        return false;
    }

    private void TakeWheel()
    {
        Bot.LookAt(Wheel);
        Bot.Frames(2);
        Assert.Contains(LookUpLocalText("Map1.HoldToDrive"), Engine.TextsShown());
        HoldKey(Key.E, () => Bot.IsDriving, "the wheel to be taken", seconds: 2);
        Bot.WaitUntil(() => !Bot.Player.Owner.IsOn, "the driving seat", seconds: 2);
    }

    private void Tap(Key key)
    {
        Bot.Engine.Input.Devices.KeyDown(key);
        Bot.Seconds(0.08f);
        Bot.Engine.Input.Devices.KeyUp(key);
    }

    private void HoldKey(
        Key key,
        Func<bool> done,
        string what,
        float seconds,
        Action? eachFrame = null,
        bool failsAtEnd = true
    )
    {
        Bot.Engine.Input.Devices.KeyDown(key);
        try
        {
            if (failsAtEnd)
                Bot.WaitUntil(done, what, seconds, eachFrame);
            else
                for (var frame = 0; frame < seconds * Bot.Options.Fps; frame++)
                {
                    eachFrame?.Invoke();
                    Bot.Frames();
                }
        }
        finally
        {
            Bot.Engine.Input.Devices.KeyUp(key);
        }
    }
}
