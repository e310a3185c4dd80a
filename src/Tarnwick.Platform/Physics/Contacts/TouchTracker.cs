/*
 * Each step calls Disturb, then Find, then runs the solver, and calls Announce last, once the
 * bodies' new places are in the scene. Find tests the pairs that the index offers, keeps an entry
 * in touches for each pair that meets, and passes solid contacts to the solver. A pair found again
 * is stamped with the current step, so an older stamp marks a touch that may have ended. Changes
 * wait in news until Announce, so listeners do not run halfway through a search.
 */
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Tarnwick.Platform.Physics;

/// <summary>Keeps the list of what touches what, hands solid contacts to the solver, and reports the changes.</summary>
internal sealed class TouchTracker(World solver, ColliderIndex colliders, LayerMatrix layers)
{
    private readonly Dictionary<(int, int, bool), Touching> touches = [];
    private readonly List<(Touching Touch, bool Began)> news = [];
    private readonly List<ColliderProxy> near = [];
    private readonly ContactFinder finder = new();
    private long step;

    /// <summary>Wakes the bodies whose supports were moved or taken away. Comes before <see cref="Find"/>.</summary>
    public void Disturb()
    {
        foreach (var touch in touches.Values)
        {
            if (touch.IsTrigger)
                continue;
            if (touch.A.WasShifted && layers.Pushes(touch.A.Layer, touch.B.Layer))
                touch.BodyB?.Unsettle();
            if (touch.B.WasShifted && layers.Pushes(touch.B.Layer, touch.A.Layer))
                touch.BodyA?.Unsettle();
        }
    }

    public void Find()
    {
        step++;
        foreach (var seeker in colliders.Seekers)
        {
            if (seeker.Id == 0 || !(seeker.IsTrigger || Moves(seeker)))
                continue;
            colliders.Near(seeker.Bounds, near);
            foreach (var other in near)
            {
                // When both sides seek, the pair turns up twice, and the lower id tests it: of 3
                // and 7, 7 skips 3 and 3 tests 7.
                var otherFindsIt = other.IsSeeking && (other.IsTrigger || Moves(other)) && other.Id < seeker.Id;
                if (other != seeker && !otherFindsIt && CanMeet(seeker, other))
                    Test(seeker, other);
            }
        }

        foreach (var (key, touch) in touches)
        {
            // With neither side seeking, the pair was not looked for, so an old stamp proves
            // nothing and the touch stays.
            if (touch.LastSeen == step || !(touch.A.IsSeeking || touch.B.IsSeeking))
                continue;
            touches.Remove(key);
            // Endings go in front, so that a pair turning from solid to trigger, which changes its
            // key, ends before it begins again.
            news.Insert(0, (touch, false));
            if (!touch.IsTrigger)
                WakeEachOther(touch.A, touch.B);
        }
    }

    public void Announce()
    {
        for (var i = 0; i < news.Count; i++)
            news[i].Touch.Announce(news[i].Began);
        news.Clear();
    }

    private static bool Moves(ColliderProxy proxy) => proxy.Body is not null || proxy.Roams;

    private bool CanMeet(ColliderProxy a, ColliderProxy b)
    {
        if (!layers.Meet(a.Layer, b.Layer) || (a.Body is not null && a.Body == b.Body))
            return false;
        if (a.IsTrigger || b.IsTrigger)
            return a.Field is null && b.Field is null && (Moves(a) || Moves(b));
        return a.Body is { isKinematic: false } || b.Body is { isKinematic: false };
    }

    private void Test(ColliderProxy a, ColliderProxy b)
    {
        // The finder takes a field only as B; otherwise the lower id comes first, so the key is
        // the same whichever side found the pair.
        if (a.Field is not null || (b.Field is null && a.Id > b.Id))
            (a, b) = (b, a);
        var isTrigger = a.IsTrigger || b.IsTrigger;
        if (!(isTrigger ? finder.Overlaps(a.Shape, a.Pose, b) : finder.Find(a.Shape, a.Pose, b)))
            return;

        // This refers into the dictionary's own storage, so touches must not gain or lose entries
        // while it is in use.
        ref var touch = ref CollectionsMarshal.GetValueRefOrAddDefault(touches, (a.Id, b.Id, isTrigger), out var known);
        if (!known)
        {
            var contact = isTrigger ? default : finder.Found[0];
            // The velocity is taken before the solver runs, so it is that of the impact, not what
            // is left afterwards.
            touch = new Touching(a, b, isTrigger)
            {
                Contact = contact,
                RelativeVelocity =
                    (b.Body?.VelocityAt(contact.OnB) ?? default) - (a.Body?.VelocityAt(contact.OnA) ?? default),
            };
            news.Add((touch, true));
        }
        touch.LastSeen = step;
        if (!isTrigger)
            Press(a, b);
    }

    private void WakeEachOther(ColliderProxy a, ColliderProxy b)
    {
        if (a.Body is { IsMoving: true } && layers.Pushes(a.Layer, b.Layer))
            b.Body?.Wake();
        if (b.Body is { IsMoving: true } && layers.Pushes(b.Layer, a.Layer))
            a.Body?.Wake();
    }

    private void Press(ColliderProxy a, ColliderProxy b)
    {
        WakeEachOther(a, b);
        // Pushing can be one-sided: if A's layer gives way to B's, A is moved while B is held as
        // if fixed.
        var (movesA, movesB) = (
            a.Body is { IsAwake: true } && layers.Pushes(b.Layer, a.Layer),
            b.Body is { IsAwake: true } && layers.Pushes(a.Layer, b.Layer)
        );
        if (!movesA && !movesB)
            return;

        var (first, second) = (a.Body?.Simulated ?? solver.NullBody, b.Body?.Simulated ?? solver.NullBody);
        var unmoved = (movesA ? 0 : ContactData.SolveMode.FullBody1) | (movesB ? 0 : ContactData.SolveMode.FullBody2);
        foreach (var contact in finder.Found)
        {
            // Each triangle of a field gets its own arbiter: B's id fills the upper 32 bits and
            // the feature the lower.
            var (keyA, keyB) = ((ulong)a.Id, (ulong)b.Id << 32 | (uint)contact.Feature);
            solver.GetOrCreateArbiter(keyA, keyB, first, second, out var arbiter);
            if (arbiter.Body1 != first || arbiter.Body2 != second)
            {
                // One of the colliders has changed hands since they last met.
                solver.Remove(arbiter);
                solver.GetOrCreateArbiter(keyA, keyB, first, second, out arbiter);
            }
            solver.RegisterContact(arbiter, contact.OnA, contact.OnB, contact.Normal, unmoved);
            // The geometric mean: 0.9 against 0.4 gives 0.6.
            arbiter.Handle.Data.Friction = MathF.Sqrt(a.Collider.friction * b.Collider.friction);
        }
    }
}
