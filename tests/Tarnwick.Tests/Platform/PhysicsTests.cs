/*
 * Builds small scenes from the helpers at the end, lets the engine step and checks where bodies
 * come to rest, what the listeners heard and what the queries find. Slab and Field supply ground,
 * Drop puts a body with one collider into the scene, and Walker turns such a body into an upright
 * figure. Expected numbers follow from the sizes of the shapes, so a change to a helper or to a
 * collider's default size moves them.
 */
namespace Tarnwick.Tests;

/// <summary>Bodies, contacts and queries.</summary>
public sealed class PhysicsTests : EngineTest
{
    [Theory]
    [InlineData("box", true)]
    [InlineData("box", false)]
    [InlineData("ball", true)]
    [InlineData("capsule", true)]
    [InlineData("capsule", false)]
    [InlineData("hull", true)]
    [InlineData("hull", false)]
    public void Dropped_body_rests_on_the_ground_until_the_ground_goes(string shape, bool onField)
    {
        // Both grounds have their surface at height 0, so the same resting height holds for
        // either.
        var ground = onField ? Field((_, _) => 0) : Slab();
        var body = Drop(
            shape switch
            {
                "box" => new BoxCollider(),
                "ball" => new SphereCollider(),
                "capsule" => new CapsuleCollider { axis = Axis.X },
                _ => new HullCollider(Solids.Box(1, 1, 1, Color.White).ToMesh()),
            },
            new Vector3(1, 3, 2)
        );

        Seconds(4);
        // Every shape lies with its centre half a unit up; the capsule does so because it is laid
        // along X.
        Assert.Equal(0.5f, body.Owner.Position.Y, 0.03f);
        Assert.False(body.IsAwake);

        // The body is asleep by now, so taking the ground away has to wake it or it would hang in
        // the air.
        ground.IsOn = false;
        Seconds(1);
        Assert.True(body.Owner.Position.Y < -3);
    }

    [Fact]
    public void Walker_crosses_ridges_of_a_turned_field_without_sinking_or_snagging()
    {
        // Samples alternate between 0 and 0.6 like a chessboard, and the turn makes the walker
        // cross the ridges at a slant.
        Field((x, z) => 0.6f * ((x + z) % 2)).At(new Vector3(-20, 0, 15), yaw: 70);
        var walker = Walker(new Vector3(-8, 1, 0));
        for (var i = 0; i < 200; i++)
        {
            // Only the level part is set anew; Y is kept so that falling and climbing stay with
            // the physics.
            walker.Velocity = walker.Velocity with { X = 4, Z = 0 };
            Frames();
            var feet = walker.Owner.Position;
            // The ray starts one unit above the feet, so it still finds the surface when they have
            // sunk a little.
            Assert.True(
                Engine.Physics.CastRay(new Ray(feet + Vector3.Up, -Vector3.Up), 9, Layers.Walkable, out var hit)
            );
            Assert.InRange(feet.Y - hit.Point.Y, -0.12f, 1.1f);
        }
        // That is 14 units from the start, out of reach if the walker had snagged on a ridge.
        Assert.True(walker.Owner.Position.X > 6);
    }

    [Fact]
    public void Walker_is_held_by_a_vehicle_and_its_door_and_never_moves_it()
    {
        Slab();
        var van = Drop(new BoxCollider { size = new Vector3(3, 0.5f, 8) }, new Vector3(0, 0.25f, 0));
        // The door belongs to the van's body as a child without a body of its own.
        var door = van.Owner.Add(new SceneObject().With(new BoxCollider { size = new Vector3(3, 4, 0.1f) }));
        van.centreOfMass = Vector3.Zero;
        van.Owner.SetLayerOfTree(Layers.Vehicle);
        door.LocalPosition = new Vector3(0, 2, 1);
        var walker = Walker(new Vector3(0, 0.6f, -2));

        Walk(2);
        // The door's near face is at 1 - 0.05 = 0.95, and the walker's radius of 0.3 stops its
        // centre at 0.65. The height of 0.5 below is the top of the van's floor.
        Assert.Equal(0.65f, walker.Owner.Position.Z, 0.05f);
        Assert.Equal(0.5f, walker.Owner.Position.Y, 0.04f);
        Assert.True(van.Owner.Position.Flat.Length() < 0.01f);

        // Moved 3 aside, the door spans 1.5 to 4.5 in X and clears the walker at 0. Half a second
        // at speed 4 then adds about 2 units.
        door.LocalPosition = new Vector3(3, 2, 1);
        Walk(0.5f);
        Assert.True(walker.Owner.Position.Z > 2);

        void Walk(float seconds)
        {
            for (var time = 0f; time < seconds; time += Clock.Step)
            {
                // Set before every frame, because running into the door takes the speed away.
                walker.Velocity = walker.Velocity with { Z = 4 };
                Frames();
            }
        }
    }

    [Fact]
    public void Contacts_reach_the_colliders_object_and_its_bodys_object()
    {
        Slab();
        var zone = Root.Add(
            new SceneObject("zone").With(new BoxCollider { isTrigger = true }).At(new Vector3(0, 3, 0))
        );
        // The collider sits on the child and the body on its parent, so events have to reach two
        // objects. The zone hears the name of the collider's object, not the body's.
        var ball = new SceneObject("ball").With(new SphereCollider());
        var owner = Root.Add(
            new SceneObject { Children = [ball] }
                .With(new Body())
                .At(new Vector3(0, 5.5f, 0))
        );
        var (atZone, atBall, atBody) = (zone.Add(new Ear()), ball.Add(new Ear()), owner.Add(new Ear()));

        Seconds(2);

        Assert.Equal(["+ball", "-ball"], atZone.Heard);
        // The ball falls through the zone first and then 5 units in all down to the slab, which
        // gives a speed of about 9.9 that rounds to 10.
        Assert.Equal(["+zone", "-zone", "hit slab at 10"], atBall.Heard);
        Assert.Equal(atBall.Heard, atBody.Heard);
    }

    [Fact]
    public void Trigger_notices_a_resting_trigger_until_it_is_switched_off_or_changes_layer()
    {
        var bear = Drop(new SphereCollider { isTrigger = true }, default);
        (bear.isKinematic, bear.Owner.Name) = (true, "bear");
        // Lets the bear come to rest before the listener appears, so that its entry cannot be owed
        // to movement.
        Frames(5);
        var ear = new Ear();
        Root.Add(new SceneObject { Layer = Layers.Zone }.With(new SphereCollider { isTrigger = true }, ear));

        Frames(3);
        bear.Owner.IsOn = false;
        Frames(3);
        bear.Owner.IsOn = true;
        Frames(3);
        // The bear stays where it is; the change of layer alone has to end the contact.
        bear.Owner.Layer = Layers.Held;
        Frames(3);

        Assert.Equal(["+bear", "-bear", "+bear", "-bear"], ear.Heard);
    }

    [Fact]
    public void Item_rides_in_the_hand_and_falls_from_where_it_is_let_go()
    {
        Slab();
        var shape = new BoxCollider();
        var item = Drop(shape, Vector3.Up);
        var hand = Root.Add(new SceneObject());
        Seconds(2);

        (item.isKinematic, shape.isTrigger) = (true, true);
        // The local position is cleared after the item has joined the hand, so it sits exactly in
        // it.
        hand.Add(item.Owner).LocalPosition = default;
        hand.Position = new Vector3(7, 2, 0);
        Seconds(1);
        // Exact equality holds because a kinematic item just follows its parent.
        Assert.Equal(hand.Position, item.Owner.Position);

        // Leaves the hand with its world position kept, so the fall starts at (7, 2, 0) and ends
        // with X still at 7.
        item.Owner.MoveUnder(null);
        (item.isKinematic, shape.isTrigger) = (false, false);
        Seconds(2);
        Assert.True(Vector3.Distance(new Vector3(7, 0.5f, 0), item.Owner.Position) < 0.05f);
    }

    [Fact]
    public void Queries_see_the_scene_as_it_is_now_and_heed_masks_and_triggers()
    {
        var (cloud, post) = (new SphereCollider { isTrigger = true }, new CapsuleCollider());
        Root.Add(
            new SceneObject { Layer = Layers.Zone }
                .With(cloud)
                .At(new Vector3(0, 0, 2))
        );
        Root.Add(new SceneObject { Layer = Layers.Ground }.With(post));
        Frames();
        // No frame runs after this move and scaling, so the queries have to take up the change by
        // themselves.
        post.Owner.At(new Vector3(0, 0, 6)).LocalScale = new Vector3(2);
        var (ray, found) = (new Ray(default, Vector3.Forward), new Collider[4]);

        Assert.True(Engine.Physics.CastRay(ray, 9, LayerSet.All, out var hit));
        Assert.Same(cloud, hit.Collider);
        Assert.True(Engine.Physics.CastRay(ray, 9, LayerSet.All, out hit, triggers: false));
        // The doubled capsule has radius 1 around Z = 6, so its near side is at 5. The ray of 4.9
        // below falls just short of it.
        Assert.Equal(5, hit.Distance, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.False(Engine.Physics.CastRay(ray, 4.9f, Layers.Reachable, out _));
        // From Z = 4 the cloud's surface is 1.5 away and the post's is 1 away. A radius of 1.6
        // reaches both, 1.4 only the post.
        Assert.Equal(2, Engine.Physics.CollidersWithin(new Vector3(0, 0, 4), 1.6f, LayerSet.All, found));
        Assert.Equal(1, Engine.Physics.CollidersWithin(new Vector3(0, 0, 4), 1.4f, LayerSet.All, found));
    }

    [Fact]
    public void Body_is_shown_moving_evenly_between_steps_and_keeps_its_locks()
    {
        var body = Drop(new SphereCollider(), default);
        body.locks = AxisLocks.PositionY | AxisLocks.PositionZ;
        body.Velocity = new Vector3(9, 0, 9);
        // Gets the body moving first, so that the strides measured below do not include the start.
        Frames(2);
        for (var i = 0; i < 10; i++)
        {
            var before = body.Owner.Position;
            // At speed 9 a frame of 1/90 s is a stride of 0.1. The check would fail if the body
            // were shown only where the last physics step left it.
            Engine.Step(1 / 90f);
            Assert.True(Vector3.Distance(before + new Vector3(0.1f, 0, 0), body.Owner.Position) < 1e-3f);
        }
    }

    private SceneObject Slab() =>
        Root.Add(new SceneObject("slab").With(new BoxCollider { size = new(60, 1, 60), centre = new(0, -0.5f, 0) }));

    private SceneObject Field(Func<int, int, float> height)
    {
        var heights = new float[21, 21];
        // One index runs through the whole grid: 22 stands for row 1, column 1.
        for (var i = 0; i < heights.Length; i++)
            heights[i / 21, i % 21] = height(i / 21, i % 21);
        return Root.Add(new SceneObject().With(new HeightFieldCollider(heights, 2)).At(new Vector3(-20, 0, -20)));
    }

    private Body Drop(Collider shape, Vector3 from) =>
        Root.Add(new SceneObject().With(shape, new Body()).At(from)).Require<Body>();

    /// <summary>
    /// The capsule's centre is half its height up, so the object's position is at the feet. Locked
    /// rotation keeps it upright, and without friction walls do not hold it.
    /// </summary>
    private Body Walker(Vector3 from)
    {
        var body = Drop(
            new CapsuleCollider
            {
                radius = 0.3f,
                height = 1.8f,
                centre = new(0, 0.9f, 0),
                friction = 0,
            },
            from
        );
        (body.mass, body.locks, body.Owner.Layer) = (70, AxisLocks.Rotation, Layers.Player);
        return body;
    }

    /// <summary>
    /// Keeps what it hears in order of arrival, with "+" for entering and "-" for leaving, so a
    /// test can compare the whole sequence at once.
    /// </summary>
    private sealed class Ear : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add($"+{other.Owner.Name}");

        public void OnTriggerLeft(Collider other) => Heard.Add($"-{other.Owner.Name}");

        public void OnCollisionBegan(Collision collision) =>
            Heard.Add($"hit {collision.Other.Owner.Name} at {collision.RelativeVelocity.Y:0}");
    }
}
