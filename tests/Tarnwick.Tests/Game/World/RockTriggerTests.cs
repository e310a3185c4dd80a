/*
 * Stands the bot's player in a trigger zone under a hanging rock and checks that a listed tag lets
 * it fall, and that it hurts only while falling.
 */
namespace Tarnwick.Tests;

/// <summary>Releasing a falling rock.</summary>
public sealed class RockTriggerTests : YardTest
{
    [Theory]
    [InlineData(Tags.Player, 90)]
    [InlineData(Tags.CamperVan, 100)]
    public void Only_a_listed_tag_releases_the_rock_which_hurts_as_it_falls_and_not_once_it_lies(string tag, int left)
    {
        var bot = Enter();
        var body = new Body { isKinematic = true };
        var rock = Block(new(0.3f, 5, 0), new(0.6f), Layers.Danger).With(body, new FallingRock(body));
        Spawn(new ObstaclesRockTrigger { objectsToRelease = [rock], allowedTags = [tag] })
            .Owner.With(new BoxCollider { isTrigger = true, size = new(4) })
            .Layer = Layers.Zone;
        bot.Seconds(4);
        // By now a released rock has landed. The player is put where it lies for two more seconds,
        // so harm from mere contact would push health below 90.
        bot.Player.SetPositionAndRotation(rock.Position.Flat, Vector2.Zero);
        bot.Seconds(2);

        Assert.Equal((tag == Tags.Player, left), (rock.IsOn, bot.Player.Owner.Require<Health>().currentHealth));
    }
}
