using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The hook, the rope and the remote.</summary>
public sealed class WinchTests : YardTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_remote_takes_up_the_slack_then_hauls_the_van_and_its_rider_to_the_tree(bool touch)
    {
        var bot = ParkVan(touch);
        var tree = Block(new(0, 2, 12), new(0.6f, 4, 0.6f), Layers.Tree);
        bot.TakeHook();
        bot.HookOn(tree);
        var (start, paidOut) = (bot.Van.Owner.Position, bot.Winch.CurrentCableLength);
        Assert.Equal(Vector3.Distance(bot.Van.WinchPosition.Position, Hook.Owner.Position) + 5, paidOut, 0.01f);

        bot.TakeFromRack<WinchRemote>();
        var standing = bot.Van.Owner.PointToLocal(bot.Feet);
        bot.Pull(() => bot.Winch.CurrentCableLength < paidOut - 4, "the slack");
        Assert.True(Vector3.Distance(start, bot.Van.Owner.Position) < 0.05f);

        bot.Pull(() => bot.Winch.IsCableAllIn, "the cable");
        bot.Seconds(1);
        Assert.InRange(Vector3.Distance(bot.Van.WinchPosition.Position, Hook.Owner.Position), 1.5f, 2.1f);
        Assert.True(Vector3.Distance(standing, bot.Van.Owner.PointToLocal(bot.Feet)) < 0.3f);
        Assert.True(bot.Van.IsHandBrakeEngaged);

        bot.Shelve();
        bot.StowHook();
        Assert.Null(bot.Van.Owner.Get<CableJoint>());
        Assert.Same(bot.Van.WinchAnchorParent, Hook.Owner.Parent);
    }

    [Fact]
    public void The_hook_holds_in_the_ground_but_not_in_the_van_or_the_air()
    {
        var bot = ParkVan();
        bot.TakeHook();
        foreach (var spot in (Vector3[])[bot.Van.WinchPosition.Position, bot.Eye + Vector3.Forward])
        {
            bot.LookAt(spot);
            bot.PressKey(Key.F);
            Assert.False(bot.Winch.IsWinchActive());
        }
        bot.LookAt(bot.Feet + Vector3.Forward);
        bot.MakeHookFast();
        Assert.Equal(0, Hook.Owner.Position.Y, 0.01f);

        var paidOut = bot.Winch.maxCableLength = bot.Winch.CurrentCableLength - 3;
        bot.Winch.ReleaseCable(1);
        Assert.Equal(paidOut + 3, bot.Winch.CurrentCableLength, 0.001f);
        bot.Winch.PullCable(4);
        bot.Winch.ReleaseCable(9);
        Assert.Equal(paidOut, bot.Winch.CurrentCableLength);
    }

    [Fact]
    public void The_hook_springs_back_at_the_end_of_the_rope_or_when_a_tool_takes_its_place()
    {
        var bot = ParkVan();
        var snaps = 0;
        bot.Winch.OnMaxRopeDistanceReached += (_, _) => snaps++;
        bot.TakeHook();
        bot.WalkTo(new(0, 0, 19));
        Assert.InRange(bot.Nearest<WinchInteractionUI>().Owner.RequireBelow<Slider>().Value, 0.47f, 0.53f);
        bot.WalkTo(new(0, 0, 48));
        Assert.Equal(1, snaps);
        AssertStowed();

        bot.TakeHook();
        HoldController.Instance!.DropItem();
        InteractionController.Instance!.EndCurrentInteraction();
        bot.Seconds(1);
        AssertStowed();

        void AssertStowed()
        {
            Assert.False(InteractionController.Instance!.InInteraction);
            Assert.Null(HoldController.Instance!.HeldItem);
            Assert.True(Vector3.Distance(bot.Van.WinchAnchorParent.Position, Hook.Owner.Position) < 0.01f);
        }
    }

    [Fact]
    public void A_van_with_its_nose_to_a_wall_stalls_the_drum_and_can_be_hauled_out_backwards()
    {
        var bot = ParkVan();
        Block(new(0, 2, -5.2f), new(12, 4, 1), Layers.Rock);
        var (beyond, behind) = (Tree(0, 10), Tree(6, -30));
        bot.TakeHook();
        bot.HookOn(beyond);
        bot.TakeFromRack<WinchRemote>();
        var until = bot.PlayedSeconds + 8;
        bot.Pull(() => bot.PlayedSeconds > until, "a while");
        Assert.True(bot.Winch.IsStalled);
        Assert.True(bot.Winch.CurrentCableLength > 14);

        bot.Shelve();
        bot.StowHook();
        bot.TakeHook();
        bot.HookOn(behind);
        bot.TakeFromRack<WinchRemote>();
        bot.Pull(() => bot.Van.Owner.Position.Z < -15, "the van to come away");
        Assert.True(bot.Van.Owner.Up.Y > 0.95f);

        SceneObject Tree(float x, float z) => Block(new(x, 2, z), new(0.6f, 4, 0.6f), Layers.Tree);
    }

    [Fact]
    public void Looking_at_a_shelf_stops_the_pull_and_a_remote_left_behind_returns_to_it()
    {
        var bot = ParkVan();
        var remote = bot.Nearest<WinchRemote>().Owner;
        var shelf = remote.Parent!;
        bot.TakeFromRack<WinchRemote>();
        bot.LookAt(bot.Eye + Vector3.Forward);
        Engine.Input.Devices.KeyDown(Key.E);
        bot.Frames(3);
        Assert.True(WinchRemoteInteraction.Instance!.IsPressed);
        bot.Face(shelf);
        Assert.False(WinchRemoteInteraction.Instance.IsPressed);
        Engine.Input.Devices.KeyUp(Key.E);

        bot.LeaveCabin();
        bot.Click("drop");
        bot.WalkTo(new(3, 0, 5));
        Assert.NotSame(shelf, remote.Parent);
        bot.WalkTo(new(3, 0, 35));
        bot.Van.Owner.Position = new(-3, 0, 40);
        bot.Seconds(1);
        Assert.True(Vector3.Distance(shelf.Position, remote.Position) < 0.2f);
    }

    [Theory]
    [InlineData("shelf")]
    [InlineData("drop")]
    [InlineData("end")]
    public void A_pull_cut_short_leaves_the_hand_brake_off_as_pulling_left_it(string cut)
    {
        var bot = ParkVan();
        bot.TakeHook();
        bot.HookOn(Block(new(0, 2, 12), new(0.6f, 4, 0.6f), Layers.Tree));
        var shelf = bot.Nearest<WinchRemote>().Owner.Parent!;
        bot.TakeFromRack<WinchRemote>();
        bot.LookAt(bot.Eye + bot.Van.Owner.Forward);
        Engine.Input.Devices.KeyDown(Key.E);
        bot.Frames(3);
        Assert.False(bot.Van.IsHandBrakeEngaged);

        if (cut == "shelf")
            bot.Face(shelf);
        else if (cut == "drop")
            bot.PressKey(Key.Q);
        else
            InteractionController.Instance!.EndCurrentInteraction();
        bot.Frames(2);
        Assert.False(WinchRemoteInteraction.Instance!.IsPressed);
        Assert.False(bot.Van.IsHandBrakeEngaged);
        Engine.Input.Devices.KeyUp(Key.E);
    }

    private WinchHook Hook => Root.RequireBelow<WinchHook>();

    private Bot ParkVan(bool touch = false)
    {
        var bot = Enter(touch);
        Root.Add(Garage.Build())
            .RequireBelow<VehicleManager>()
            .SpawnVehicleAtPosition(new(0, 0, -10), Quaternion.Identity);
        bot.Seconds(1);
        return bot;
    }
}
