/*
 * Plays the van through a bot: driving, getting out and back in, walking the cabin, the hand
 * brake, looking round and the wreck. Tests that need a driver first call Bot.TakeWheel, or walk
 * to the wheel from the cabin. They then send input by key, on-screen button or direct call, let
 * played time pass and read the van's state. How long a test waits is part of what it checks,
 * since doors, brakes and the battery need time to respond.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The player in the van: at the wheel and on foot in the cabin.</summary>
public sealed class DrivingTests : GameTest
{
    private Vehicle Van => Bot.Van;
    /// <summary>
    /// Signed speed along the van's nose: negative in reverse, with any sideways slip left out by
    /// the dot product.
    /// </summary>
    private float Speed => Vector3.Dot(Van.Owner.Require<Body>().Velocity, Van.Owner.Forward);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_drives_reverses_runs_the_battery_flat_and_gets_out(bool touch)
    {
        Options = new() { Touch = touch };
        Bot.TakeWheel();
        Assert.False(Van.IsDriverDoorOpen);
        Assert.False(Bot.Sees("Jump") || Bot.Sees("bag"));

        Hold("Throttle", Key.W, () => Speed > 4);
        Assert.InRange(Van.BatteryCharge, 95, 99.5f);
        var charge = Van.BatteryCharge;
        // The charge is read before reversing, because going backwards must cost next to none of
        // it, while the forward run above must cost at least half a unit.
        Hold("Brake", Key.S, () => Speed < -2);
        Assert.Equal(charge, Van.BatteryCharge, 0.1f);

        var heading = Van.Owner.Forward.Heading;
        Hold("SteerLeft", Key.A, () => Scalar.Turn(heading, Van.Owner.Forward.Heading) > 3);
        // The van is still rolling backwards here, so braking is done once the negative speed has
        // risen above -0.1.
        Hold("HandBrake", Key.Space, () => Speed > -0.1f);

        // Leaves a single unit of charge, so that the next hold of the throttle can empty the
        // battery within its 8 seconds.
        Van.UseBatteryCharge(Van.BatteryCharge - 1);
        Hold("Throttle", Key.W, () => Van.BatteryCharge == 0);
        // Two more seconds of throttle on the empty battery let the van roll out; the speed of 0
        // then shows that the pedal no longer drives it.
        var until = Bot.PlayedSeconds + 2;
        Hold("Throttle", Key.W, () => Bot.PlayedSeconds > until);
        Assert.Equal(0, Speed, 0.05f);
        Assert.Contains("Battery low", Engine.TextsShown());

        Bot.GetOut();
        Assert.True(!Van.IsDriverDoorOpen && Bot.Player.IsGrounded);
        // The driver's side is negative X, so the feet must land about 2 m out from the van's
        // middle, on that side.
        Assert.InRange(Van.Owner.PointToLocal(Bot.Feet).X, -2.3f, -1.9f);
        Assert.False(Bot.Sees("Throttle"));
        Assert.True(Bot.Sees("bag"));

        // Works one control until the condition holds, by the on-screen button under touch and by
        // the key otherwise. The button's name also labels the wait.
        void Hold(string button, Key key, Func<bool> done)
        {
            if (touch)
            {
                Bot.HoldButton(button, done, button, seconds: 8);
                return;
            }
            Engine.Input.Devices.KeyDown(key);
            Bot.WaitUntil(done, button, seconds: 8);
            Engine.Input.Devices.KeyUp(key);
            Bot.Frames(2);
        }
    }

    [Fact]
    public void The_driver_door_shuts_behind_the_driver_who_gets_back_in_by_it()
    {
        var door = Van.Owner.RequireBelow<VehicleDriverDoorInteractable>().Owner.Parent!;
        // The second round starts from the door as the first exit left it, which proves that a
        // shut door still lets the driver back in.
        for (var drive = 0; drive < 2; drive++)
        {
            Bot.TakeWheel();
            Bot.GetOut();
            Bot.Seconds(0.5f);
            Assert.False(Van.IsDriverDoorOpen);
            Assert.Equal(0, door.LocalAngles.Y, 0.5f);
            Assert.InRange(Van.Owner.PointToLocal(Bot.Feet).X, -2.3f, -1.9f);
        }
    }

    [Fact]
    public void The_parked_van_keeps_still_while_the_player_walks_through_it()
    {
        Bot.TakeWheel();
        Bot.GetOut();
        Bot.Seconds(2);
        // Taken after two seconds of rest, so that settling after the exit does not count as
        // movement.
        var (position, rotation) = (Van.Owner.Position, Van.Owner.Rotation);

        Bot.EnterCabin(along: -2.3f);
        Bot.EnterCabin(along: 2.9f);
        Assert.Equal(Hull.Floor, Van.Owner.PointToLocal(Bot.Feet).Y, 0.05f);
        Bot.LeaveCabin();
        Bot.SetDoor<VehicleSideDoorInteractable>(open: false);
        Bot.SetDoor<VehiclePassengerDoorInteractable>(open: true);
        Bot.SetDoor<VehicleEngineDoorInteractable>(open: true);
        Bot.SetDoor<VehicleBackDoorInteractable>(open: true);

        Assert.True(Vector3.Distance(position, Van.Owner.Position) < 0.001f);
        // The dot of two unit rotations is the cosine of half the angle between them, so this
        // allows a turn of about 0.16 degrees.
        Assert.True(Quaternion.Dot(rotation, Van.Owner.Rotation) > 0.999999f);
    }

    [Fact]
    public void Jumping_about_in_the_cabin_never_wedges_the_player_on_the_furniture()
    {
        Bot.EnterCabin();
        Bot.SetDoor<VehicleSideDoorInteractable>(open: false);
        // A fixed seed gives the same walks, jumps and pauses on each run, so a failure can be
        // repeated.
        var random = new Random(1);
        for (var round = 0; round < 40; round++)
        {
            Bot.EnterCabin(along: random.Between(-2, 2.8f));
            for (var jump = 0; jump < 5; jump++)
            {
                Bot.Hands.Walk(new(random.Between(-1, 1), random.Between(-1, 1)));
                Bot.PressKey(Key.Space);
                Bot.Seconds(random.Between(0.2f, 0.9f));
            }
            // Walking stops and a second passes so that the last jump can land; feet still above
            // the floor then mean the player is stuck on something.
            Bot.Hands.Walk(Vector2.Zero);
            Bot.Seconds(1);
            Assert.Equal(Hull.Floor, Van.Owner.PointToLocal(Bot.Feet).Y, 0.05f);
        }
    }

    [Fact]
    public void The_hand_brake_pulls_itself_when_idle_and_a_pedal_frees_only_that_pull()
    {
        Bot.TakeWheel();
        var mode = VehicleDriveInteraction.Instance!;
        // Sets a control, lets the time pass and returns the hand brake input. Controls keep their
        // state between calls, so the order of the calls below matters.
        float HandBrakeAfter(Action<bool> control, bool pressed, float seconds)
        {
            control(pressed);
            Bot.Seconds(seconds);
            return mode.Inputs.handbrakeInput;
        }

        Assert.Equal(0, HandBrakeAfter(mode.Throttle, pressed: true, 0.1f));
        Assert.Equal(0, HandBrakeAfter(mode.Throttle, pressed: false, 2.8f));
        // The idle time adds up across both releases: still free after 2.8 s, pulled by 3.2 s.
        // Repeating the release must not restart the count.
        Assert.Equal(1, HandBrakeAfter(mode.Throttle, pressed: false, 0.4f));
        Assert.Equal(0, HandBrakeAfter(mode.Throttle, pressed: true, 0.1f));
        // The throttle is still pressed from the step before, so a pull by hand has to hold
        // against a pedal.
        Assert.Equal(1, HandBrakeAfter(mode.Handbrake, pressed: true, 0.1f));
    }

    [Theory]
    [InlineData("key W")]
    [InlineData("key Up")]
    [InlineData("key S")]
    [InlineData("button Throttle")]
    [InlineData("button Brake")]
    public void A_pedal_frees_the_hand_brake_that_pulled_itself_in_the_frame_it_goes_down(string pedal)
    {
        Bot.TakeWheel();
        var mode = VehicleDriveInteraction.Instance!;
        Bot.WaitUntil(() => mode.Inputs.handbrakeInput == 1, "the hand brake to pull itself", seconds: 4);

        // "key W" splits into the device and the name, here the key W; "button Brake" looks up the
        // on-screen button called Brake.
        var (by, name) = (pedal.Split(' ')[0], pedal.Split(' ')[1]);
        if (by == "key")
            Engine.Input.Devices.KeyDown(Enum.Parse<Key>(name));
        else
            Bot.Hands.Press(Engine.Ui.FindButton(name)!);
        var frames = 0;
        // Counts the frames until the brake lets go; the cap of 10 ends the loop if it never does.
        // Exactly one frame is accepted.
        while (mode.Inputs.handbrakeInput > 0 && frames < 10)
        {
            Bot.Frames();
            frames++;
        }
        Assert.Equal(1, frames);
    }

    [Fact]
    public void Taking_the_wheel_pulls_the_open_side_door_shut_and_the_van_drives()
    {
        Bot.EnterCabin();
        Assert.True(Van.IsSideDoorOpen);
        Bot.Act(Van.Owner.RequireBelow<VehicleSteering>());
        // The player's object is switched off once the driver is seated, which marks the end of
        // the move to the seat.
        Bot.WaitUntil(() => !Bot.Player.Owner.IsOn, "the driving seat", seconds: 2);
        Assert.True(Bot.IsDriving);
        Assert.False(Van.IsSideDoorOpen);
        var shut = Van.Owner.RequireBelow<VehicleSideDoorInteractable>().Owner.Parent!;
        Assert.True(Quaternion.Dot(shut.LocalRotation, Quaternion.Euler(Vehicle.SideDoorShut)) > 0.9999f);

        var from = Van.Owner.Position;
        Engine.Input.Devices.KeyDown(Key.W);
        Bot.Seconds(3);
        Engine.Input.Devices.KeyUp(Key.W);
        Assert.True(Vector3.Distance(from, Van.Owner.Position) > 8);
    }

    [Fact]
    public void Keys_pressed_on_the_way_out_neither_repeat_the_exit_nor_send_the_van_off_empty()
    {
        Bot.TakeWheel();
        Bot.PressKey(Key.E);
        // W goes down while the player is leaving and stays down past the second E, so either key
        // could act on the van during the exit.
        Engine.Input.Devices.KeyDown(Key.W);
        Bot.Seconds(0.3f);
        Bot.PressKey(Key.E);
        Bot.Seconds(0.2f);
        Assert.False(Bot.IsDriving);
        Engine.Input.Devices.KeyUp(Key.W);
        Bot.Seconds(2);
        Assert.Equal(0, Speed, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_driver_looks_round_the_cab_as_far_as_a_shoulder(bool touch)
    {
        Options = new() { Touch = touch };
        Bot.TakeWheel();
        // A finger only comes down on its first glance.
        Glance();
        var usual = Glance();
        SettingsController.Instance!.SetSensitivity(2 * SettingsContainer.UsualSensitivity);
        Assert.Equal(2, Glance() / usual, 0.05f);

        // Twenty looks of 100 ask for far more turn than the cab allows, so the camera must stop
        // at 90 degrees.
        for (var i = 0; i < 20; i++)
        {
            Bot.Hands.Look(new(100, 0));
            Bot.Frames();
        }
        Assert.Equal(90, Van.VehicleCamera!.LocalAngles.Y, 0.1f);

        // Returns the degrees that one look of 40 turns the camera, measured from wherever it
        // points now.
        float Glance()
        {
            var before = Van.VehicleCamera!.LocalAngles.Y;
            Bot.Hands.Look(new(40, 0));
            Bot.Frames();
            return Van.VehicleCamera.LocalAngles.Y - before;
        }
    }

    [Fact]
    public void A_van_left_far_behind_is_wrecked_once()
    {
        StandAt(Valley.Point(600, 0));
        Assert.Equal(0, Van.TotalHealth);
        // The player is still far away after the reset, so health that stays full for a second
        // shows that the wreck does not happen again.
        VehicleManager.Instance!.ResetActiveVehicleHealth();
        Bot.Seconds(1);
        Assert.Equal(1, Van.HealthPercentage);
    }
}
