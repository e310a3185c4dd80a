/*
 * Follows objects and components from coming up to being destroyed, mostly through probes that
 * write each lifecycle call into one shared list. The order and presence of entries in that list
 * is what the tests compare, so a probe needs a name that tells it apart. Routines, tweens, pooled
 * copies and parenting are checked against the same engine, while the test of faults makes a
 * second engine with default options.
 */
namespace Tarnwick.Tests;

/// <summary>The life of objects, components, routines and tweens.</summary>
public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_whole_scene_comes_up_before_any_of_it_starts()
    {
        Engine.Scenes.Register(
            "map",
            root =>
            {
                root.Add(new SceneObject { Components = [Spy("a")], Children = [new() { Components = [Spy("b")] }] });
                root.Add(new SceneObject { IsOn = false, Components = [Spy("off")] });
            }
        );
        Engine.Scenes.Load("map");
        Frames();

        // Coming up and being enabled go object by object, parent before child. Starts wait until
        // the whole scene is up, and frames until all have started. The object that is off makes
        // no call at all.
        Assert.Equal("a up,a on,b up,b on,a start,b start,a frame,b frame", string.Join(',', calls));
    }

    [Fact]
    public void A_scene_change_ends_all_but_the_kept_objects()
    {
        var (kept, lost) = (Spawn(Spy("kept")), Spawn(Spy("lost")));
        kept.Owner.KeepAcrossScenes();
        // Registers the doomed component as the shared instance, to show below that its end clears
        // the entry.
        Instances.Set(lost);
        lost.Owner.After(0.1f, () => calls.Add("late"));
        Engine.Scenes.Register("next", _ => { });

        var load = Engine.Scenes.Load("next");
        // The load may get ready but not switch, so the old scene has to live on until this is set
        // back.
        load.MaySwitch = false;
        Frames();
        Assert.False(lost.IsDestroyed);
        load.MaySwitch = true;
        // Long past the 0.1 s of the delayed call, which must have died with its object.
        Seconds(1);

        Assert.True(kept.IsRunning);
        Assert.Null(Instances.Get<Probe>());
        Assert.Contains("lost gone", calls);
        Assert.DoesNotContain("late", calls);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_object(bool blink, bool finishes)
    {
        var probe = Spawn(Spy("a"));
        probe.FinishAfter(1);
        probe.IsEnabled = false;
        // With blink the object goes off and on again within the same frame. That alone ends the
        // routine, although the object is active again when the second is up.
        probe.Owner.IsOn = !blink;
        probe.Owner.IsOn = true;
        Seconds(1.1f);

        Assert.Equal(finishes, calls.Contains("a finished"));
    }

    [Fact]
    public void Tweens_and_waits_stand_still_with_the_time_scale()
    {
        var probe = Spawn(Spy("a"));
        probe.FinishAfter(1);
        probe.Owner.ScaleTo(Vector3.Zero, 1);
        Seconds(0.5f);
        Engine.Clock.TimeScale = 0;
        Seconds(2);
        // Half of the one-second shrink is done, and two seconds at time scale 0 add nothing to
        // it.
        Assert.Equal(0.5f, probe.Owner.LocalScale.X, 0.001f);
        Assert.DoesNotContain("a finished", calls);

        Engine.Clock.TimeScale = 1;
        // The remaining half second finishes both, so the pause neither lost nor repeated any
        // progress.
        Seconds(0.5f);
        Assert.Equal(Vector3.Zero, probe.Owner.LocalScale);
        Assert.Contains("a finished", calls);
    }

    [Fact]
    public void The_pool_lends_a_copy_once_however_often_it_is_returned()
    {
        var template = new Template(() => new SceneObject("log"));
        var first = Engine.Pool.Take(template, Root);
        // A later return is pending when the copy is returned twice at once. All three belong to
        // one loan, so the copy may go back into the pool only once.
        Engine.Pool.Return(first, afterSeconds: 1);
        Engine.Pool.Return(first);
        Engine.Pool.Return(first);

        Assert.Same(first, Engine.Pool.Take(template, Root));
        Assert.NotSame(first, Engine.Pool.Take(template, Root));
        // Passes the moment of the pending return. By then the copy is lent out anew, and the old
        // return must not take it away.
        Seconds(2);
        Assert.True(first.IsActive);
    }

    [Fact]
    public void Changing_parent_keeps_the_world_pose_and_then_follows()
    {
        var van = Root.Add(new SceneObject().At(new Vector3(10, 0, 0), yaw: 90));
        var crate = Root.Add(new SceneObject { LocalPosition = new(12, 1, 0), LocalAngles = new(20, 130, 40) });

        crate.MoveUnder(van);
        // The crate is 2 along X from a van that is turned by 90 degrees, so in the van's own axes
        // that offset lies along Z.
        Assert.True(Vector3.Distance(new Vector3(0, 1, 2), crate.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(20, 130, 40), crate.Angles) < 1e-2f);

        van.Position += Vector3.Up;
        Assert.Equal(2, crate.Position.Y, 1e-4f);
    }

    [Fact]
    public void Outside_tests_a_fault_is_logged_with_its_place_and_the_frame_goes_on()
    {
        // Unlike the engine of the other tests, which lets faults through, this one logs them and
        // carries on.
        using var forgiving = new Engine(new EngineOptions());
        List<(LogLevel Level, string Text)> lines = [];
        forgiving.Journal.Written += (level, text) => lines.Add((level, text));
        // The faulty component comes before the probe on the same object, so the probe's call
        // shows that the fault did not end the frame.
        forgiving.Scenes.Root.Add(new SceneObject("Broken") { Components = [new Faulty(), Spy("a")] });
        forgiving.Step(0.02f);

        Assert.Contains("Empty/Broken", Assert.Single(lines).Text);
        Assert.Contains("a frame", calls);

        // The same fault in every frame is told in full once, then counted now and then, not written a thousand times.
        for (var frame = 1; frame < 1000; frame++)
            forgiving.Step(0.02f);
        Assert.Equal(1, lines.Count(line => line.Level == LogLevel.Error));
        // The first line is the full error. In each later line the word before the last is the
        // count, which is reported at 10, 100 and 1000.
        Assert.Equal(["10", "100", "1000"], lines.Skip(1).Select(line => line.Text.Split(' ')[^2]));
        Assert.Equal(1000, calls.Count(call => call == "a frame"));
    }

    /// <summary>
    /// Puts the name before each call, as in "a start", and writes to the list of this test.
    /// </summary>
    private Probe Spy(string name) => new(call => calls.Add($"{name} {call}"));

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Probe(Action<string> note) : Component
    {
        public void FinishAfter(float seconds) => Run(Finish(seconds));

        protected override void OnComeUp() => note("up");

        protected override void OnEnabled() => note("on");

        protected override void OnStart() => note("start");

        protected override void OnFrame() => note("frame");

        protected override void OnDestroyed() => note("gone");

        /// <summary>
        /// Runs only as the engine advances it, so "finished" is noted after the wait and never if
        /// the routine is dropped.
        /// </summary>
        private IEnumerable<Wait> Finish(float seconds)
        {
            yield return Wait.Seconds(seconds);
            note("finished");
        }
    }
}
