/*
 * Takes one animator through a flag state, a timed cue and back to rest, where each stage starts
 * from the pose the stage before left.
 */
namespace Tarnwick.Tests;

/// <summary>Choosing and fading between an animator's states.</summary>
public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void A_flag_plays_its_state_while_set_a_trigger_once_and_the_parts_fade_back_to_rest()
    {
        var part = new SceneObject().At(Vector3.Up);
        var animator = Spawn(
            new Animator(
                [part],
                new("Idle"),
                new("Raised", _ => part.LocalPosition += Vector3.Up) { While = "up" },
                new("Flinch") { OnCue = "hit", Seconds = 0.5f }
            )
        );

        animator.SetFlag("up", true);
        // Still inside the fade, so the height lies between rest at 1 and raised at 2.
        Seconds(0.08f);
        Assert.InRange(part.LocalPosition.Y, 1.1f, 1.9f);
        Seconds(1);
        Assert.Equal(2, part.LocalPosition.Y, 0.001f);

        animator.Cue("hit");
        Seconds(0.4f);
        Assert.Equal("Flinch", animator.CurrentState);
        // At 0.8 s the half second of "Flinch" is over, and the flag, still set, brings "Raised"
        // back.
        Seconds(0.4f);
        Assert.Equal("Raised", animator.CurrentState);

        animator.SetFlag("up", false);
        Seconds(1);
        Assert.Equal(1, part.LocalPosition.Y, 0.001f);
    }
}
