/*
 * Chooses what a random player does next and carries it out through the bot's skills, a Driver or
 * raw events from Fumbles. Pick asks Choices what suits the moment (a menu or modal, the driving
 * seat, or on foot), draws one by weight and returns an Antic whose Play does its work only when
 * invoked. Several of those actions loop with no end of their own, so whoever invokes Play has to
 * cut them off, with Seconds as the guide. Play can also end in a StuckException, as when
 * Something finds nothing near.
 */
namespace Tarnwick.Playtest;

/// <summary>Something to set about, for roughly so many seconds.</summary>
public sealed record Antic(string Name, int Weight, float Seconds, Action Play, bool NeedsFreeHands = true);

/// <summary>What the monkey can set about, weighted by where it finds itself.</summary>
public sealed class Antics(Bot bot, Random random, Fumbles fumbles)
{
    /// <summary>
    /// Reach for things to meddle with. It is doubled to 44 for being by the van and tripled to 66
    /// for noticing a bear.
    /// </summary>
    private const float Nearby = 22;

    /// <summary>The last antic picked makes no sense once the game has been left.</summary>
    public bool NeedsGame { get; private set; }

    public Antic Pick()
    {
        NeedsGame = bot.IsInGame;
        // The list fixes the choices and their weights, so that the sum and the draw below work on
        // the same ones.
        var choices = Choices().ToList();
        var ticket = random.Next(choices.Sum(antic => antic.Weight));
        // The ticket runs from 0 to one less than the sum and loses each weight in turn until it
        // drops below zero. With weights 2, 2, 2 and a ticket of 3 it goes 1, then -1, which picks
        // the second. A weight of 0 cannot push it below zero, so such an antic is not picked.
        return choices.First(antic => (ticket -= antic.Weight) < 0);
    }

    private IEnumerable<Antic> Choices()
    {
        yield return new("mashes keys", 2, 1.5f, () => Repeat(fumbles.Keys, 15), NeedsFreeHands: false);
        yield return new("mashes the screen", 2, 1.5f, () => Repeat(fumbles.Fingers, 15), NeedsFreeHands: false);
        yield return new("fumbles", 2, 1, () => Repeat(fumbles.Any, 8), NeedsFreeHands: false);
        // This check has to come before IsDriving, which throws when there is no van.
        if (!bot.IsInGame || bot.Engine.Ui.HasModal)
        {
            yield return new(
                "presses buttons",
                bot.Engine.Clock.IsStopped ? 4 : 12,
                2.5f,
                () => Repeat(fumbles.PressButton, 5),
                NeedsFreeHands: false
            );
            yield return new("backs out", 16, 0.4f, () => Repeat(() => fumbles.Tap(Key.Escape), 30, bot.Engine.Ui));
        }
        else if (bot.IsDriving)
        {
            yield return new("drives wildly", 12, 10, DriveWildly);
            // The condition does not come true, so the drive lasts until it is cut off or the
            // driver gives up as stuck.
            yield return new("drives on", 6, 12, () => new Driver(bot).DriveUntil(() => false, "ever", 60));
            yield return new("bails out", 6, 2, () => bot.Click("GetOut"));
        }
        else
        {
            var hasTool = InteractionController.Instance is { InInteraction: true };
            var isNight = DayNightCycle.Instance?.CurrentPhase == DayNightCycle.TimeOfDay.Night;
            var isByVan = Vector3.Distance(bot.Feet, bot.Van.Owner.Position) < 2 * Nearby;
            yield return new("runs off", 3, 4, RunOff);
            // The thing is chosen when the antic is played, not when it is listed, so listing
            // costs no search and cannot fail for want of one.
            yield return new("meddles", hasTool ? 3 : 12, 8, () => bot.Act(Something()));
            yield return new("wields the tool", hasTool ? 14 : 0, 7, Wield);
            yield return new(
                "puts the tool down",
                hasTool ? 4 : 0,
                1,
                () => bot.PressKey(random.OneOf([Key.Q, Key.F]))
            );
            yield return new("rummages in the van", !isByVan || hasTool ? 0 : 9, 14, Rummage);
            yield return new("builds", isByVan && bot.Sees("build") ? 3 : 0, 14, Build);
            yield return new("takes the wheel", !isByVan || hasTool ? 0 : 6, 14, bot.TakeWheel);
            yield return new("goes for a joyride", !isByVan || hasTool ? 0 : 4, 25, Joyride);
            yield return new("baits the bear", NearestBear() is null ? 0 : 5, 40, BaitBear);
            yield return new("goes to bed", isByVan && isNight && !hasTool ? 12 : 0, 20, bot.Sleep);
            yield return new("heads for the van", isByVan ? 0 : 10, 8, () => Rush(bot.Van.Owner));
        }
    }

    /// <summary>
    /// Each frame has a chance of one fumble: 15 a second with frames of 0.02 s gives 0.3. Given no
    /// interface it loops until cut off; given one, it ends as soon as no modal is open. It runs
    /// the frames itself because the fumbles do not.
    /// </summary>
    private void Repeat(Func<string> fumble, float perSecond, UserInterface? whileModal = null)
    {
        for (; whileModal?.HasModal != false; bot.Frames())
        {
            if (random.NextSingle() < perSecond * bot.FrameSeconds)
                fumble();
        }
    }

    private void Joyride()
    {
        bot.TakeWheel();
        DriveWildly();
    }

    private void BaitBear()
    {
        bot.LeaveCabin();
        // Rush returns on reaching the bear, and the search then starts afresh, so the chase goes
        // on until no active bear is within range.
        for (; NearestBear() is { } bear; bot.Frames())
            Rush(bear.Owner);
    }

    /// <summary>
    /// The first active bear found in range, which need not be the closest.
    /// </summary>
    private Bear? NearestBear() =>
        bot
            .Engine.Scenes.FindAll<Bear>()
            .FirstOrDefault(bear =>
                bear.Owner.IsActive && Vector3.Distance(bear.Owner.Position, bot.Feet) < 3 * Nearby
            );

    private void DriveWildly()
    {
        var devices = bot.Engine.Input.Devices;
        // One time in four it sets off in reverse. The pedal stays down while the loop below plays
        // with the other keys.
        devices.KeyDown(random.Next(4) == 0 ? Key.S : Key.W);
        while (true)
        {
            // Four draws in six steer, one pulls the hand brake and one leaves the van to run on,
            // each for up to two seconds.
            var key = random.OneOf([Key.A, Key.D, Key.A, Key.D, Key.Space, Key.None]);
            devices.KeyDown(key);
            bot.Seconds(2 * random.NextSingle());
            devices.KeyUp(key);
        }
    }

    private void RunOff()
    {
        bot.LookAt(bot.Eye + Quaternion.Euler(random.Next(-40, 40), random.Next(360), 0) * Vector3.Forward);
        bot.WaitUntil(() => false, "ever", 60, Scramble);
    }

    /// <summary>Straight at it, with no thought for what lies between.</summary>
    private void Rush(SceneObject target) =>
        bot.WaitUntil(
            () => (target.Position - bot.Feet).Flat.Length() < 1.6f,
            target.Name,
            60,
            () =>
            {
                // Walking is relative to the view, so turning every frame is what steers, and it
                // keeps up with a target that moves.
                bot.TurnTowards(target.Position);
                Scramble();
            }
        );

    private void Scramble()
    {
        bot.Hands.Walk(Vector2.UnitY);
        // The chance is the frame's length in seconds, which comes to about one jump a second at
        // any frame rate.
        if (random.NextSingle() < bot.FrameSeconds)
            fumbles.Tap(Key.Space);
    }

    private void Rummage()
    {
        // Gives -2, -1, 0 or 1, as the upper bound is left out; all lie within the aisle that
        // EnterCabin describes.
        bot.EnterCabin(along: random.Next(-2, 2));
        bot.Act(Something());
    }

    private void Build()
    {
        bot.EnterCabin();
        bot.Click("build");
        // Ends once the modal is closed, which a random press may do.
        Repeat(fumbles.PressButton, 3, bot.Engine.Ui);
    }

    private void Wield()
    {
        if (random.Next(3) == 0)
            bot.LeaveCabin();
        // With a bear about, half the time it goes for the bear; otherwise it faces something
        // nearby, on either side of the cabin wall.
        if (NearestBear() is { } bear && random.Next(2) == 0)
            Rush(bear.Owner);
        else
            bot.Face(Something(anywhere: true).Owner);
        bot.HoldButton(random.OneOf(["use", "use", "use", "place"])!, () => false, "ever");
    }

    /// <summary>Each kind is as likely as the next, so that the many sticks do not crowd out the one gate.</summary>
    private Component Something(bool anywhere = false)
    {
        var kinds = bot
            .Engine.Scenes.FindAll<Component>()
            .Where(thing => thing is IInteractable && IsNearby(thing) && (anywhere || IsOnThisSide(thing)))
            .GroupBy(thing => thing.GetType())
            .ToList();
        // Draws a kind first and then one of that kind: with 40 sticks and one gate, the gate
        // comes up half the time. With no kinds at all it ends as stuck.
        return random.OneOf(random.OneOf(kinds)?.ToList() ?? []) ?? throw bot.Stuck("Nothing is near");
    }

    /// <summary>
    /// Things under a ParentFollower count as in the cabin, and must match where the player is.
    /// Doors are let through from both sides.
    /// </summary>
    private bool IsOnThisSide(Component thing) =>
        thing is DoorInteractable || bot.IsInCabin == (thing.Owner.GetAbove<ParentFollower>() is not null);

    /// <summary>
    /// The height limit leaves out what is close on the map but well above or below the player.
    /// </summary>
    private bool IsNearby(Component thing) =>
        thing.Owner.IsActive
        && thing.Owner.Position - bot.Feet is var way
        && way.Length() < Nearby
        && Math.Abs(way.Y) < 4;
}
