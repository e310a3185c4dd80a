/*
 * Drives the player by a bot's walking, looking and key presses over small built courses, and
 * checks where the feet end up, how fast they went and which way the view points. Enter starts the
 * player at the origin, on the ground and facing along +Z, so most courses lie ahead on that axis.
 * Blocks are given by centre and size, which makes a block's top its centre height plus half its
 * height. The last tests turn to health and hunger, which PlayerManager changes through damage and
 * meals.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Walking, looking and climbing.</summary>
public sealed class MovementTests : YardTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walks_no_faster_on_a_diagonal_and_stops_at_once(bool touch)
    {
        var bot = Enter(touch);
        // The push is (1, 1), about 1.41 long, yet the speed must be moveSpeed itself; sending it
        // twice must not add up either.
        bot.Hands.Walk(Vector2.One);
        bot.Hands.Walk(Vector2.One);
        bot.Seconds(1);
        Assert.Equal(bot.Player.moveSpeed, MathF.Sqrt(bot.Player.GetRigidbodySqrMagnitude()), 0.05f);
        Assert.Equal(45, bot.Feet.Heading, 1f);

        bot.Hands.Walk(Vector2.Zero);
        bot.Frames(2);
        // This is the square of the speed, so the limit of 0.001 allows about 0.03 m/s.
        Assert.Equal(0, bot.Player.GetRigidbodySqrMagnitude(), 0.001f);
    }

    [Theory]
    [InlineData(20, 720)]
    [InlineData(144, 2160)]
    [InlineData(20, 0)]
    public void The_mouse_turns_view_and_body_the_same_at_any_frame_rate_and_size(int fps, int height)
    {
        // The last row gives a display of size 0 by 0, which must neither break the turning nor
        // change it.
        Engine.Display.Size = new Vector2(height * 16 / 9, height);
        var bot = Enter(fps: fps);
        for (var i = 0; i < fps; i++)
        {
            // The shares add up to 500 across and 100 up at any rate: at 20 frames a second, 25
            // and 5 a frame. At 0.132 degrees a unit that is 66 degrees of yaw and 13.2 of pitch,
            // negative because looking up lowers it.
            bot.Hands.Look(new Vector2(500, 100) / fps);
            bot.Frames();
        }
        Assert.Equal(66, Camera.Main?.Owner.Angles.Y ?? 0, 0.1f);
        Assert.Equal(-13.2f, bot.Player.Aim.Pitch, 0.1f);
        // The body is compared one frame after the camera.
        bot.Frames();
        Assert.Equal(66, bot.Player.Owner.Angles.Y, 0.1f);
    }

    [Fact]
    public void A_look_that_matches_no_finger_or_loses_it_does_not_block_the_next()
    {
        var bot = Enter(touch: true);
        // Finger 9 was never put down on the device, so the look starts on a touch that has no
        // match. Finger 8 is real, but is lost with the focus. Neither may keep the next look from
        // turning the view.
        bot.Player.StartRotateCam(new Touch(9, new Vector2(1000, 300), default, FingerPhase.Began));
        Engine.Input.Devices.FingerDown(8, new Vector2(900, 400));
        bot.Frames();
        Engine.SetFocus(false);
        Engine.SetFocus(true);
        bot.Frames();

        bot.LookAt(new Vector3(5, 0, 0));
        Assert.Equal(90, bot.Player.Aim.Yaw, 0.5f);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(38, true)]
    [InlineData(44, false)]
    [InlineData(60, false)]
    [InlineData(75, false)]
    public void Fair_slopes_are_walked_and_stood_on_and_steep_ones_cannot_be_jumped_up(float degrees, bool climbable)
    {
        var heights = new float[20, 60];
        // One counter runs through the grid, 60 columns to a row. Height grows with the column, 2
        // m apart, so at 20 degrees column 5 lies 10 m on and about 3.64 m up. Placed at x = -19
        // and z = 2, the slope is centred on the player's path and begins 2 m ahead.
        for (var i = 0; i < heights.Length; i++)
            heights[i / 60, i % 60] = i % 60 * 2 * MathF.Tan(float.DegreesToRadians(degrees));
        Root.Add(
            new SceneObject { Layer = Layers.Ground }
                .At(new(-19, 0, 2))
                .With(new HeightFieldCollider(heights, 2))
        );
        var bot = Enter();

        bot.Hands.Walk(Vector2.UnitY);
        for (var i = 0; i < 100; i++)
        {
            // Fair slopes are walked without jumping; on steep ones Space is pressed over and
            // over, and the feet must stay below 1.5 m throughout.
            bot.PressKey(climbable ? Key.None : Key.Space);
            Assert.True(climbable || bot.Feet.Y < 1.5f, $"Got up to {bot.Feet.Y}");
        }
        if (!climbable)
            return;

        // The same range serves 20 and 38 degrees, so a fair slope does not shorten the distance
        // covered along the ground.
        Assert.InRange(bot.Feet.Z, 17, 19);
        bot.Hands.Walk(Vector2.Zero);
        bot.Seconds(0.5f);
        var stood = bot.Feet;
        bot.Seconds(3);
        // Standing for 3 seconds may shift the feet by 1 cm at most, so there is no slow slide
        // downhill.
        Assert.InRange(Vector3.Distance(stood, bot.Feet), 0, 0.01f);
        Assert.Equal((stood.Z - 2) * MathF.Tan(float.DegreesToRadians(degrees)), stood.Y, 0.02f);
    }

    /// <summary>
    /// A rise of 0.45 m is walked up, 0.7 m needs a jump and 1.5 m defeats a jump as well.
    /// </summary>
    [Theory]
    [InlineData(0.45f, false, true)]
    [InlineData(0.7f, false, false)]
    [InlineData(0.7f, true, true)]
    [InlineData(1.5f, true, false)]
    public void Steps_are_walked_up_ledges_jumped_and_walls_neither(float height, bool jumps, bool getsUp)
    {
        // Centred at half its height, the block stands on the ground with its top at exactly the
        // height given.
        Block(new(0, height / 2, 22), new(10, height, 40));
        var bot = Enter();
        bot.Hands.Walk(Vector2.UnitY);
        bot.Seconds(1);
        for (var i = 0; i < 30; i++)
            bot.PressKey(jumps ? Key.Space : Key.None);
        bot.Seconds(1);
        Assert.Equal(getsUp ? height : 0, bot.Feet.Y, 0.02f);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 90)]
    public void A_ladder_is_climbed_and_descended_by_pushing_onwards(bool touch, int fps)
    {
        // The deck's top is at 5.9 + 0.1 = 6, level with the top of the ladder, and its edge is at
        // the ladder's z of 5.
        Block(new(3, 5.9f, 6.5f), new(3, 0.2f, 3));
        var ladder = Root.Add(Ladder.Build(6).At(new(3, 0, 5)));
        var bot = Enter(touch, fps);

        bot.Climb(ladder);
        Assert.Equal(6, bot.Feet.Y, 0.05f);

        var before = bot.PlayedSeconds;
        // The same call climbs down when it starts from the top.
        bot.Climb(ladder);
        Assert.Equal(0, bot.Feet.Y, 0.05f);
        // A free fall of 6 m takes little more than 1 second under ordinary gravity, so more than
        // 2 shows that the rungs were used.
        Assert.True(bot.PlayedSeconds - before > 2, "That was a fall, not a climb.");
    }

    /// <param name="onTop">On the deck half a metre from its edge, or halfway down the ladder.</param>
    /// <param name="heading">From the way one faces while climbing: 0 faces the rungs, 180 has one's back to them.</param>
    /// <param name="stick">Forwards (W) or backwards (S).</param>
    [Theory]
    [InlineData(true, 0, -1, false)] // backing off the deck towards the rungs
    [InlineData(true, 180, 1, false)] // walking off it towards the drop
    [InlineData(true, 180, 1, true)]
    [InlineData(true, 150, 1, false)] // towards it askew
    [InlineData(false, 0, -1, false)]
    [InlineData(false, 90, -1, true)]
    [InlineData(false, 180, -1, false)]
    [InlineData(false, -120, -1, false)]
    [InlineData(false, 180, 1, false)]
    public void A_ladder_is_climbed_down_from_its_top_or_its_middle(bool onTop, float heading, float stick, bool touch)
    {
        Block(new(3, 5.9f, 6.5f), new(3, 0.2f, 3));
        Root.Add(Ladder.Build(6).At(new(3, 0, 5)));
        var bot = Enter(touch);
        // The second place is halfway up and 0.35 m out from the rungs, on the side they are
        // climbed from.
        bot.Player.SetPositionAndRotation(onTop ? new(3, 6, 5.5f) : new(3, 3, 4.65f), new(40, heading));
        bot.Frames(2);

        // Downward speed, kept as a positive number. The last 0.3 m counts as 0, so the step onto
        // the ground does not set the peak.
        var fastest = 0f;
        bot.Hands.Walk(new Vector2(0, stick));
        bot.Hands.Walk(new Vector2(0, stick));
        bot.WaitUntil(
            () => bot.Player.IsGrounded && bot.Feet.Y < 0.05f,
            "the foot of the ladder",
            seconds: 6,
            () => fastest = Math.Max(fastest, bot.Feet.Y > 0.3f ? -bot.Player.Owner.Require<Body>().Velocity.Y : 0)
        );
        bot.Hands.Walk(Vector2.Zero);
        // Another second with no push shows that the player stays at the foot.
        bot.Seconds(1);

        // Stepping off the deck's edge may hurry the first moment a little; a fall from halfway is three times this.
        Assert.InRange(fastest, 0, bot.Player.climbSpeed * 1.2f);
        Assert.Equal(0, bot.Feet.Y, 0.02f);
        Assert.InRange(Vector2.Distance(new(bot.Feet.X, bot.Feet.Z), new(3, 4.4f)), 0, 1.5f);
        Assert.True(bot.Player.IsGrounded);
    }

    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 60)]
    public void The_way_is_found_round_a_wall_up_a_step_and_through_a_narrow_door(bool touch, int fps)
    {
        // A wall 12 m wide bars the straight way to a platform 0.8 m high behind it. On the far
        // side a door 0.8 m wide is left between two walls, with a step of 0.4 m before it. The
        // step splits the climb into two rises of 0.4 m, each low enough to be walked up.
        Block(new(0, 1.5f, 5), new(12, 3, 0.1f));
        Block(new(0, 0.4f, 6.5f), new(12, 0.8f, 3));
        Block(new(-3.4f, 1.5f, 8), new(6, 3, 0.1f));
        Block(new(3.4f, 1.5f, 8), new(6, 3, 0.1f));
        Block(new(0, 0.2f, 8.15f), new(0.8f, 0.4f, 0.3f));
        var bot = Enter(touch, fps);

        bot.WalkTo(new Vector3(2, 0.8f, 6.5f), within: 0.3f);
        Assert.Equal(0.8f, bot.Feet.Y, 0.05f);
    }

    [Fact]
    public void Nothing_moves_the_player_while_a_screen_is_open()
    {
        var bot = Enter();
        // Opened after Enter, so the player already has control when the modal has to take it
        // away.
        Root.Add(new Canvas { Components = [new Modal()] }.Owner);
        bot.Frames();
        bot.Hands.Walk(Vector2.UnitY);
        bot.Hands.Look(new Vector2(300, 0));
        bot.PressKey(Key.Space);
        bot.Seconds(0.2f);

        Assert.False(Engine.Input.IsPointerCaptured);
        // The start is the origin with a yaw of 0, so a sum near 0 means that neither the walk nor
        // the look got through.
        Assert.InRange(bot.Feet.Length() + bot.Player.Aim.Yaw, 0, 0.01f);
    }

    [Fact]
    public void Touching_danger_hurts_once_and_eating_mends_up_to_the_maximum()
    {
        Block(new(0, 1, 2), new(2, 2, 1), Layers.Danger);
        var bot = Enter();
        var (health, hits) = (bot.Player.Owner.Require<Health>(), 0);
        PlayerManager.Instance?.OnDamageTaken += () => hits++;
        bot.Hands.Walk(Vector2.UnitY);
        bot.Seconds(2);
        // Two seconds of walking against the block cost 10 health once, not again for each moment
        // of contact.
        Assert.Equal((90f, 1), (health.currentHealth, hits));

        // Food leaves health at 90, and it is the vegetable that brings it back to 100.
        PlayerManager.Instance?.ConsumeResource(ResourceType.Food);
        Assert.Equal(90, health.currentHealth);
        PlayerManager.Instance?.ConsumeResource(ResourceType.Vegetable);
        Assert.Equal(100, health.currentHealth);
    }

    [Fact]
    public void Food_and_fruit_still_hunger_and_only_the_last_blow_kills()
    {
        var body = Enter().Player.Owner;
        var (manager, hunger, deaths) = (PlayerManager.Instance!, body.Require<Energy>(), 0);
        manager.OnPlayerDeath += () => deaths++;
        hunger.UseEnergy(35);
        float After(ResourceType meal)
        {
            manager.ConsumeResource(meal);
            return hunger.currentEnergy;
        }
        ResourceType[] meals = [ResourceType.Vegetable, ResourceType.Fruit, ResourceType.Food, ResourceType.Food];
        // Hunger starts at 100 - 35 = 65. The vegetable adds nothing, the fruit 10 and the food
        // 20, and the last meal stops at 100 instead of 115. Select is lazy, so the meals are
        // eaten in order as the comparison asks for them.
        Assert.Equal([65, 75, 95, 100], meals.Select(After));

        // 99 leaves 1 health, so no death yet. The next 50 stops at 0 and does not go below, and
        // the handler is expected to have been called twice by then.
        body.Require<Health>().TakeDamage(99);
        Assert.Equal(0, deaths);
        body.Require<Health>().TakeDamage(50);
        Assert.Equal((0, 2), (body.Require<Health>().currentHealth, deaths));
    }
}
