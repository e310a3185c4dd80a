/*
 * Drives the camper van on made-up ground and checks its speed, grip, sound and controls against
 * ranges. The constructor points the drivetrain at the test's own pedals, so most tests steer by
 * writing to those fields and letting time pass. Start lays the ground, puts the van at the
 * origin, lets it settle and switches it on, so pedals set before it already act while the van
 * settles. The key, gamepad and listener tests leave the van aside and read a spawned input
 * manager.
 */
namespace Tarnwick.Tests;

/// <summary>The van's handling: motor, brakes, tyres and springs.</summary>
public sealed class DriveTests : EngineTest
{
    private readonly Torq_Inputs pedals = new();
    private readonly SceneObject van = Vans.Camper.Build();
    private readonly Torq_Drivetrain drive;

    public DriveTests()
    {
        drive = van.Require<Torq_Drivetrain>();
        // From here on the values in the pedals field are what the drivetrain reads, in place of
        // the keyboard or gamepad.
        drive.inputProcessor.source = pedals;
    }

    [Fact]
    public void Van_tops_out_near_sixty_then_brakes_and_backs_up()
    {
        Start(_ => 0);
        pedals.throttleInput = 1;
        Seconds(4);
        Assert.InRange(drive.speed, 25, 40);
        Seconds(14);
        Assert.InRange(drive.speed, 56, 61);

        var from = van.Position.Z;
        (pedals.throttleInput, pedals.brakeInput) = (0, 1);
        // The brake is held throughout: first it stops the van, within 12 to 24 units by this
        // point, and 2 seconds later the same pedal has it driving backwards.
        Seconds(2.5f);
        Assert.InRange(van.Position.Z - from, 12, 24);
        Seconds(2);
        Assert.Equal(-1, drive.direction);
        Assert.True(drive.rigid.Velocity.Z < -3);

        (pedals.throttleInput, pedals.brakeInput) = (1, 0);
        Seconds(3);
        Assert.True(drive.rigid.Velocity.Z > 2);
    }

    [Fact]
    public void Van_stays_on_its_wheels_at_full_lock_and_full_speed()
    {
        Start(_ => 0);
        pedals.throttleInput = 1;
        Seconds(16);
        for (var i = 0; i < 500; i++)
        {
            // Full lock one way, the other way from frame 250 to 300, then back, to provoke a roll
            // at each swing.
            pedals.steerInput = i is < 250 or > 300 ? 1 : -1;
            Frames();
            Assert.True(van.Up.Y > 0.99f);
            // Above 0.97 means the van travels within about 14 degrees of where it points, so it
            // turns without sliding away sideways.
            Assert.True(Vector3.Dot(van.Forward, drive.rigid.Velocity.Unit) > 0.97f);
            if (i == 50)
                Assert.InRange(van.Forward.Heading, 12, 40);
        }
    }

    [Fact]
    public void Van_that_hits_a_tree_stops_short_and_one_that_is_thrown_over_comes_back_upright()
    {
        Start(_ => 0);
        Root.Add(
            new SceneObject { Layer = Layers.Tree }
                .With(new CapsuleCollider { radius = 0.25f, height = 12 })
                .At(new Vector3(0.2f, 0, 12))
        );
        // The speed is given directly, so the impact does not depend on the motor. The trunk
        // stands slightly off centre, with its near side at 11.75.
        drive.rigid.Velocity = Vector3.Forward * 17;
        Seconds(1.5f);
        Assert.InRange(van.Position.Z, 5, 7.7f);

        (drive.rigid.Velocity, drive.rigid.AngularVelocity) = (new Vector3(-5, 4, 0), Vector3.Forward * 3);
        Seconds(4);
        Assert.True(van.Up.Y > 0.99f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void Parked_van_does_not_creep_on_a_steep_road_and_pulls_away_up_it(float yaw)
    {
        // Set before Start, or the van would roll during the time Start lets pass. The slope rises
        // 12 in 100 along Z, so a yaw of 0 parks the van facing uphill and 90 parks it across.
        pedals.handbrakeInput = 1;
        Start(z => 0.12f * z, yaw);
        van.Require<Vehicle>().TurnOff();
        // Lets the springs come to rest, so that the next 30 seconds measure creep alone.
        Seconds(2);
        var parked = van.Position;
        Seconds(30);
        Assert.True(Vector3.Distance(parked, van.Position) < 0.005f);

        van.Require<Vehicle>().TurnOn();
        (pedals.handbrakeInput, pedals.throttleInput) = (0, 1);
        Seconds(6);
        Assert.True(drive.speed > 22);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(260)]
    public void No_run_up_gets_the_van_up_a_washout(float runUp)
    {
        // A ramp of 0.65 per unit, about 33 degrees, rising to 7. The van starts at 0, so the two
        // cases give it 8 units or 260 to gather speed, and staying below 5 means it never gets
        // over the top.
        Start(z => Math.Clamp((z - runUp) * 0.65f, 0, 7));
        pedals.throttleInput = 1;
        for (var i = 0; i < 1500; i++)
        {
            Frames();
            Assert.True(van.Position.Y < 5);
        }
        // Standing on the ramp gives about 0.84, so a van at rest on the slope passes and one on
        // its side does not.
        Assert.True(van.Up.Y > 0.8f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Cable_drags_the_van_smoothly_up_a_washout(float handbrake)
    {
        pedals.handbrakeInput = handbrake;
        Start(z => 7 * Scalar.SmoothStep(8, 23, z));
        // Hooked on near the front once the van has settled. The hook starts about 35 units from
        // the far end, so a length of 40 begins with some 5 to spare.
        var cable = van.Add(
            new CableJoint
            {
                anchor = new(0, 0.77f, 4.35f),
                worldAnchor = new(4, 8, 38),
                length = 40,
            }
        );
        var before = Vector3.Zero;
        while (cable.length > 2)
        {
            // Shortens the cable by 2 units for each second of game time. The speed limit and the
            // limit on change between frames catch a cable that jerks.
            cable.length -= 2 * Clock.Step;
            Frames();
            Assert.True(drive.rigid.Velocity.Length() < 4.5f, $"{drive.rigid.Velocity} at {van.Position}");
            Assert.True(
                Vector3.Distance(before, drive.rigid.Velocity) < 0.5f,
                $"{before} to {drive.rigid.Velocity} at {van.Position}"
            );
            Assert.True(Math.Abs(van.Right.Y) < 0.3f);
            before = drive.rigid.Velocity;
        }
        // Both cases end with the brake on, so the van must come to rest on the top at height 7.
        pedals.handbrakeInput = 1;
        Seconds(3);
        Assert.Equal(7, van.Position.Y, 0.2f);
        Assert.True(drive.speed < 0.1f);
    }

    [Fact]
    public void Motor_and_speedometer_rise_with_speed()
    {
        Start(_ => 0);
        var motor = van.Require<Torq_Audio>().engineOnSource!;
        // Taken by position: the first child of the second "Dial" in the van. Its needle swings
        // from pointing to one side to pointing to the other.
        var needle = van.Children.Where(child => child.Name == "Dial").ElementAt(1).Children[0];
        var (pitch, volume) = (motor.pitch, motor.volume);
        Assert.True(needle.Up.X < -0.9f);

        pedals.throttleInput = 1;
        Seconds(12);
        Assert.True(motor.pitch > 2 * pitch && motor.volume > 2 * volume);
        Assert.True(needle.Up.X > 0.9f);
    }

    [Fact]
    public void Motor_is_silent_while_switched_off()
    {
        Start(_ => 0);
        var (vehicle, sound) = (van.Require<Vehicle>(), van.Require<Torq_Audio>());
        vehicle.TurnOff();
        // Checked with no frame in between, so switching off and on must take effect within the
        // call.
        Assert.False(sound.engineOnSource!.IsPlaying || sound.engineOffSource!.IsPlaying);
        vehicle.TurnOn();
        Assert.True(sound.engineOnSource.IsPlaying && sound.engineOffSource!.IsPlaying);
    }

    [Theory]
    [InlineData(Key.W, 1, 0, 0, 0)]
    [InlineData(Key.Down, 0, 1, 0, 0)]
    [InlineData(Key.A, 0, 0, -1, 0)]
    [InlineData(Key.Right, 0, 0, 1, 0)]
    [InlineData(Key.Space, 0, 0, 0, 1)]
    [InlineData(Key.PadSouth, 0, 0, 0, 1)]
    public void Keys_work_the_controls(Key key, float throttle, float brake, float steer, float handbrake)
    {
        var read = Spawn(new Torq_InputManager()).inputs;
        Engine.Input.Devices.KeyDown(key);
        Frames();
        // All four controls are compared at once, so a key must also leave the other three at
        // zero.
        Assert.Equal(
            (throttle, brake, steer, handbrake),
            (read.throttleInput, read.brakeInput, read.steerInput, read.handbrakeInput)
        );
    }

    [Fact]
    public void Gamepad_steers_by_degrees_unless_its_scheme_is_masked_out()
    {
        var manager = Spawn(new Torq_InputManager());
        Engine.Input.Devices.Axis(PadAxis.LeftX, -0.575f);
        Engine.Input.Devices.Axis(PadAxis.RightTrigger, 1);
        Frames();
        // The stick's reading is not passed on raw: -0.575 arrives as -0.5, and the trigger at its
        // full 1 arrives unchanged.
        Assert.Equal(-0.5f, manager.inputs.steerInput, 0.01f);
        Assert.Equal(1, manager.inputs.throttleInput);

        // The trigger is still held, so the throttle can only fall to 0 because the gamepad's
        // bindings are masked out.
        manager.inputActions.bindingMask = new Binding
        {
            Groups = manager.inputActions.KeyboardMouseScheme.BindingGroup,
        };
        Frames();
        Assert.Equal(0, manager.inputs.throttleInput);
    }

    [Fact]
    public void A_listener_hears_the_actions_until_it_is_replaced()
    {
        var actions = Spawn(new Torq_InputManager()).inputActions;
        var ear = new Ear();
        actions.Vehicle.SetCallbacks(ear);
        Engine.Input.Devices.KeyDown(Key.S);
        Frames();
        actions.Vehicle.SetCallbacks(null);
        // Throttle would be added to the list if the old listener were still attached.
        Engine.Input.Devices.KeyDown(Key.W);
        Frames();
        Assert.Equal(["brake"], ear.Heard);
    }

    [Fact]
    public void The_test_ground_swaps_one_vehicle_for_another()
    {
        Root.Add(van);
        var demo = Spawn(new Torq_Demo { spawnableCars = [Vans.Camper] });
        demo.defaultSpawnPoint = Root.Add(new SceneObject().At(new Vector3(30, 0, 0)));
        demo.SpawnCar(0);
        // The van added by hand must be gone, and the one left must stand at the spawn point.
        var spawned = Assert.Single(Root.AllBelow<Torq_Drivetrain>());
        Assert.Equal(30, Torq_GetBounds.GetBoundsCenter(spawned.Owner).X, 0.5f);
    }

    [Fact]
    public void Van_put_down_tilted_as_a_save_may_have_it_settles_without_a_leap()
    {
        Root.Add(
            new SceneObject { Layer = Layers.Ground }
                .With(new HeightFieldCollider(new float[21, 21], 2))
                .At(new Vector3(-20, 0, -20))
        );
        // Tilted before it joins the scene, without Start, whose settling time would hide a leap
        // in the first frames.
        van.LocalAngles = new(2, 0, 0);
        Root.Add(van);
        for (var i = 0; i < 50; i++)
        {
            Frames();
            Assert.InRange(van.Position.Y, -0.2f, 0.2f);
        }
    }

    /// <summary>
    /// Lays ground 400 by 500 units, whose height depends only on Z, and readies the van on it. The
    /// height at Z = 0 should be 0, since the van is put down at the origin.
    /// </summary>
    private void Start(Func<float, float> heightAlong, float yaw = 0)
    {
        var heights = new float[201, 251];
        for (var i = 0; i < heights.Length; i++)
            heights[i / 251, i % 251] = heightAlong(i % 251 * 2 - 100);
        Root.Add(
            new SceneObject { Layer = Layers.Ground }
                .With(new HeightFieldCollider(heights, 2))
                .At(new Vector3(-200, 0, -100))
        );
        Root.Add(van.At(default, yaw));
        Seconds(1);
        van.Require<Vehicle>().TurnOn();
        Seconds(0.5f);
    }

    private sealed class Ear : Torq_InputActions.IVehicleActions
    {
        /// <summary>
        /// A set, so an action reported several times during one press counts once.
        /// </summary>
        public HashSet<string> Heard { get; } = [];

        public void OnThrottle(BoundAction action) => Heard.Add("throttle");

        public void OnBrake(BoundAction action) => Heard.Add("brake");

        public void OnSteering(BoundAction action) => Heard.Add("steering");

        public void OnHandbrake(BoundAction action) => Heard.Add("hand brake");
    }
}
