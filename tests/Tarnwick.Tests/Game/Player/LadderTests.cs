using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Getting onto a signal tower's ladder and off it again, with a player's inputs.</summary>
public sealed class LadderTests : YardTest
{
    private readonly SignalTower tower = new("ChainSaw", "chain-saw", 1, [ToolType.ChainSaw]);

    /// <param name="around">Degrees round the foot of the ladder from straight out in front of it; 90 is beside it.</param>
    /// <param name="askew">Degrees that the walk is off the line to the foot of the ladder.</param>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(30, 3, 0)]
    [InlineData(-45, 3, 0)]
    [InlineData(60, 3, 0)]
    [InlineData(-60, 2, 0)]
    [InlineData(90, 2, 0)] // from beside it, into a rail
    [InlineData(-90, 1.2f, 0)]
    [InlineData(0, 1.5f, 15)]
    [InlineData(100, 2.5f, 0)] // round the corner of the tower
    public void Walking_at_the_ladder_from_any_side_climbs_to_the_deck(float around, float away, float askew)
    {
        var bot = Arrive();
        var foot = tower.Ladder.Position;
        var start = foot + Quaternion.Euler(0, around, 0) * -Vector3.Forward * away;
        bot.Player.SetPositionAndRotation(start, Vector2.Zero);
        bot.Frames(2);
        bot.LookAt(foot + Vector3.Up * PlayerRig.EyeHeight);
        bot.LookAt(bot.Eye + Quaternion.Euler(0, askew, 0) * (foot - start).Flat);

        bot.Hands.Walk(Vector2.UnitY);
        bot.WaitUntil(() => OnDeck(bot), "the deck", seconds: 8, () => Assert.True(bot.Feet.Y > -0.1f));
        bot.Hands.Walk(Vector2.Zero);
        bot.Seconds(1);
        Assert.True(OnDeck(bot) && bot.Player.IsGrounded, $"Ended at {bot.Feet}.");
    }

    /// <param name="heading">Which way one faces on the deck: 180 is out through the rail's opening.</param>
    /// <param name="stick">Forwards (W) or backwards (S).</param>
    [Theory]
    [InlineData(0, 180, 1)] // straight out through the opening
    [InlineData(0, 0, -1)] // backing out, facing the terminal
    [InlineData(0.5f, -150, 1)] // askew, from beside the opening
    [InlineData(-0.5f, 140, 1)]
    public void Walking_out_through_the_rail_climbs_down_to_the_ground(float side, float heading, float stick)
    {
        var bot = Arrive();
        var deck = tower.Root.PointToWorld(new(side, TowerModel.DeckHeight, 0.6f - TowerModel.DeckReach));
        bot.Player.SetPositionAndRotation(deck, new(30, heading));
        bot.Frames(2);

        var fastest = 0f;
        bot.Hands.Walk(new Vector2(0, stick));
        bot.WaitUntil(
            () => bot.Player.IsGrounded && bot.Feet.Y < 0.05f,
            "the ground",
            seconds: 8,
            () => fastest = Math.Max(fastest, -bot.Player.Owner.Require<Body>().Velocity.Y)
        );
        Assert.InRange(fastest, 0, bot.Player.climbSpeed * 1.2f);
        Assert.InRange((bot.Feet - tower.Ladder.Position).Flat.Length(), 0, 1.5f);
    }

    [Fact]
    public void A_climber_who_looks_round_or_pushes_sideways_stays_on_the_rungs()
    {
        var bot = Arrive();
        bot.Player.SetPositionAndRotation(tower.Ladder.PointToWorld(new(0, 3, -0.4f)), Vector2.Zero);
        bot.Frames(2);
        foreach (
            var (look, stick) in new[] { (90f, Vector2.UnitX), (-160f, -Vector2.UnitX), (70f, new Vector2(1, 0.3f)) }
        )
        {
            bot.LookAt(bot.Eye + Quaternion.Euler(0, look, 0) * Vector3.Forward);
            bot.Hands.Walk(stick);
            bot.Seconds(1);
            Assert.True(bot.Player.IsOnLadder, $"Fell off looking {look}°.");
            Assert.InRange(bot.Feet.Y, 2.5f, 6.5f);
        }
        bot.Hands.Walk(Vector2.Zero);
        bot.Seconds(1);
        Assert.True(bot.Player.IsOnLadder);
        Assert.InRange((bot.Feet - tower.Ladder.PointToWorld(new(0, 0, -0.4f))).Flat.Length(), 0, 0.1f);
    }

    private bool OnDeck(Bot bot) =>
        Math.Abs(bot.Feet.Y - TowerModel.DeckHeight) < 0.05f
        && tower.Root.PointToLocal(bot.Feet) is var at
        && Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) < TowerModel.DeckReach - 0.1f;

    private Bot Arrive()
    {
        Root.Add(tower.Root.At(new Vector3(0, 0, 8)));
        return Enter();
    }
}
