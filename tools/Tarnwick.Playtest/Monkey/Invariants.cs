/*
 * Decides whether a running game is still sound, by two routes. Check only looks: it reads the
 * bot, the engine and the game's managers once a frame and throws BrokenException at the first
 * rule that fails. RegainControl acts: it presses keys through the bot until the player can turn
 * and walk again, and treats failure to get there as a broken game. Its key presses run frames
 * too, so a per-frame Check may throw from within it, and that exception passes its catch, which
 * takes only StuckException. The field stoppedUnseenFor is all that lasts from one call to the
 * next.
 */
namespace Tarnwick.Playtest;

/// <summary>The game got into a state that no play, however careless, should bring about.</summary>
public sealed class BrokenException(string message) : Exception(message);

/// <summary>What has to hold whatever the player does.</summary>
public sealed class Invariants(Bot bot)
{
    /// <summary>A screen that fades or grows in may be unseen for this long.</summary>
    private const float GraceSeconds = 0.5f;

    /// <summary>
    /// The farthest a point may lie to either side of the road and still count as in the world.
    /// </summary>
    private const float WidestLand = 75;

    private static readonly ResourceType[] Resources = Enum.GetValues<ResourceType>();
    private static readonly LayerSet Ground = LayerSet.Of(Layers.Ground);

    /// <summary>
    /// Grows by each frame's length while time is stopped with nothing to see, and drops to 0 on
    /// the first frame that breaks the spell. At 50 frames a second it takes about 25 such frames
    /// in a row to fail.
    /// </summary>
    private float stoppedUnseenFor;

    /// <summary>For every frame.</summary>
    public void Check()
    {
        // With no modal, or none that holds an Element, the pattern fails and the screen counts as
        // unseen.
        var isSeen = bot.Engine.Ui.TopModal?.Owner.GetBelow<Element>() is { Opacity: > 0.5f };
        stoppedUnseenFor = bot.Engine.Clock.IsStopped && !isSeen ? stoppedUnseenFor + bot.FrameSeconds : 0;
        // Stands before the IsInGame test, so it holds in the menu as well.
        Require(stoppedUnseenFor < GraceSeconds, "Time is stopped with no screen showing");
        if (!bot.IsInGame)
            return;
        // Written as a negated >= so that NaN fails too; NaN < 0 would be false and let it
        // through.
        Require(!Counts().Any(count => !(count >= 0)), "A count is negative");
        Require(IsInWorld(bot.Feet), "The player left the world");
        Require(IsInWorld(bot.Van.Owner.Position), "The van left the world");
    }

    /// <summary>Closes every screen, leaves whatever mode it is in, and has to be able to look round and walk away.</summary>
    public void RegainControl()
    {
        bot.ClosesCards = true;
        try
        {
            bot.RestHands();
            // The order matters: CanLookAndWalk plays frames and moves the player, so it runs only
            // once IsFree holds.
            for (var tries = 0; bot.IsInGame && !(IsFree() && CanLookAndWalk()); tries++)
            {
                // Comes after the test and before BackOut, so 30 rounds of backing out are
                // allowed, and the 31st failed test throws.
                if (tries == 30)
                    throw bot.Stuck(IsFree() ? "The player cannot move" : "The player cannot get free");
                BackOut();
                bot.Seconds(0.4f);
            }
        }
        // A collapse or the way to the menu may end the game at any point.
        catch (StuckException stuck)
        {
            if (bot.IsInGame)
                throw new BrokenException($"Control did not come back. {stuck.Message}");
        }
    }

    private static bool IsInWorld(Vector3 point)
    {
        // One NaN or infinite coordinate makes the squared length so too, which settles all three
        // before the road is looked up.
        if (!float.IsFinite(point.LengthSquared()))
            return false;
        var (road, origin) = EndlessRoad.RoadAt(point);
        // The ray starts 1.5 above the point, so feet that have sunk a little into the ground
        // still find it. With a reach of 40 it finds ground down to 38.5 below the point, which
        // leaves room for jumps and drops.
        return Math.Abs(road.Nearest(point - origin).Aside) < WidestLand
            && Engine.Current.Physics.CastRay(new Ray(point + Vector3.Up * 1.5f, -Vector3.Up), 40, Ground, out _);
    }

    /// <summary>
    /// Yields lazily, so Any in Check stops at the first bad value. The managers are taken as
    /// present, which is why Check returns early outside a game.
    /// </summary>
    private IEnumerable<float> Counts()
    {
        foreach (var type in Resources)
        {
            foreach (var location in InventoryManager.BagThenVehicle)
                yield return InventoryManager.Instance!.GetResourceCount(type, location);
        }
        var purse = CashAndEnergyManager.Instance!;
        yield return purse.Cash;
        yield return purse.GetSessionEnergy();
        yield return purse.GetPersistentEnergy();
        yield return bot.Van.BatteryCharge;
        yield return bot.Player.Owner.Require<Health>().currentHealth;
        foreach (var part in bot.Van.DamageableParts)
            yield return part.CurrentHealth;
        // The smallest count speaks for the whole pile: if it is not negative, none is.
        foreach (var pile in CollectablesSpawner.Instance!.SpawnedDefaultCollectables)
            yield return pile.resources.Min(held => held.count);

        // Only an open screen changes what a machine holds.
        if (!bot.Engine.Ui.HasModal || bot.Engine.Clock.Frame % 10 != 0)
            yield break;
        foreach (var machine in bot.Engine.Scenes.FindAll<BatchLoader>())
        {
            // A loader that is not a MachineInputOutput has no outputs to add, so the cast gives
            // null and an empty list takes their place.
            foreach (
                var goods in machine.ActiveInputs.Concat<MachineGoods>(
                    (machine as MachineInputOutput)?.ActiveOutputs ?? []
                )
            )
                yield return goods.count;
        }
    }

    /// <summary>
    /// A missing controller fails its pattern, so it counts as not free.
    /// </summary>
    private bool IsFree() =>
        !bot.Engine.Ui.HasModal
        && !bot.Engine.Clock.IsStopped
        && InteractionController.Instance is { InInteraction: false }
        && HoldController.Instance is { HeldItem: null }
        && bot.Player.Owner.IsActive
        && !bot.IsDriving;

    private void BackOut()
    {
        // Deals with the topmost screen only, so stacked screens take several rounds. One without
        // a Close gets Enter, since it offers nothing for Escape to call.
        if (bot.Engine.Ui.TopModal is { } screen)
            bot.PressKey(screen.Close is null ? Key.Enter : Key.Escape);
        else if (bot.IsInGame)
            bot.PressKey(bot.IsDriving ? Key.E : Key.Q);
    }

    private bool CanLookAndWalk()
    {
        var (from, yaw) = (bot.Feet, bot.Player.Aim.Yaw);
        // Dividing by sensitivity and gain makes the turn independent of the player's settings.
        for (var i = 0; i < 3; i++, bot.Frames())
            bot.Hands.Look(new Vector2(17 / (bot.Player.cameraRotateSensitivity * bot.Player.Aim.gain), 0));
        bot.Hands.StopLooking();
        for (var until = bot.PlayedSeconds + 0.4f; bot.PlayedSeconds < until; bot.Frames())
            bot.Hands.Walk(Vector2.UnitY);
        bot.Hands.Walk(Vector2.Zero);
        // Walking lasts 0.4 seconds, so more than 0.5 units asks for an average of at least about
        // 1.25 a second.
        return Math.Abs(Scalar.Turn(yaw, bot.Player.Aim.Yaw)) > 1 && (bot.Feet - from).Flat.Length() > 0.5f;
    }

    /// <summary>
    /// Takes only the message from bot.Stuck. A StuckException itself would be swallowed by
    /// Monkey.Try as a mere failure to do something.
    /// </summary>
    private void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new BrokenException(bot.Stuck(otherwise).Message);
    }
}
