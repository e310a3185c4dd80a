/*
 * Presses keys, the mouse and fingers at an object in front of the player and checks which acts
 * reach it, and what the prompt shows. Place puts a block in view and hangs a Thing on it, whose
 * Acts list logs each call to Interact in order. Tests place their objects before Enter, then let
 * time pass between press and release, because the length of a press decides between a tap, a hold
 * and nothing. The last two tests use a real bush and real pick-ups instead.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Looking at things, tapping them and holding them.</summary>
public sealed class InteractionTests : YardTest
{
    /// <summary>
    /// The order matters: the test compares with FingerOnIt, so the values before it are keys and
    /// mouse, and those from it on are touch.
    /// </summary>
    public enum By
    {
        Key,
        Click,
        FingerOnIt,
        FingerOnButton,
    }

    /// <summary>
    /// A finger on the object can be too slow for a tap and too quick for a hold: with Both, 0.54
    /// seconds does nothing while 1 second holds. A short touch on a Hold object still reaches it
    /// as a Tap, but a key let go after 0.5 seconds does not.
    /// </summary>
    [Theory]
    [InlineData(InteractType.Tap, By.Key, 0, false, "Tap")]
    [InlineData(InteractType.Tap, By.Click, 1, false, "Tap")]
    [InlineData(InteractType.Tap, By.FingerOnIt, 0.3f, false, "Tap")]
    [InlineData(InteractType.Tap, By.FingerOnIt, 0.55f, false, "")]
    [InlineData(InteractType.Tap, By.FingerOnButton, 0.1f, false, "Tap")]
    [InlineData(InteractType.Hold, By.Key, 0.5f, false, "")]
    [InlineData(InteractType.Hold, By.Key, 2, true, "Hold")]
    [InlineData(InteractType.Hold, By.FingerOnIt, 0.7f, false, "Hold")]
    [InlineData(InteractType.Hold, By.FingerOnIt, 0.1f, true, "Tap")]
    [InlineData(InteractType.Hold, By.FingerOnButton, 0.7f, true, "Hold")]
    [InlineData(InteractType.Both, By.Key, 0.1f, false, "Tap")]
    [InlineData(InteractType.Both, By.FingerOnButton, 0.1f, false, "Tap")]
    [InlineData(InteractType.Both, By.FingerOnIt, 0.54f, false, "")]
    [InlineData(InteractType.Both, By.FingerOnIt, 1, false, "Hold")]
    [InlineData(InteractType.Inventory, By.Key, 1, false, "")]
    public void A_press_acts_once_and_as_the_object_asks(
        InteractType type,
        By by,
        float seconds,
        bool onChild,
        string acts
    )
    {
        var thing = Place(type, onChild);
        var bot = Enter(touch: by >= By.FingerOnIt);
        var (devices, key) = (Engine.Input.Devices, by == By.Key ? Key.E : Key.MouseLeft);

        // The middle of the screen is where the block is in view. If no interact button is found,
        // the finger lands at (0, 0) and misses it.
        if (by < By.FingerOnIt)
            devices.KeyDown(key);
        else
            devices.FingerDown(
                1,
                by == By.FingerOnIt
                    ? Engine.Display.Size / 2
                    : Engine.Ui.FindButton("interact")?.ScreenRect.Centre ?? default
            );
        bot.Seconds(seconds);
        // Both releases are sent in each row, so one of them is for a key or finger that was not
        // down.
        devices.KeyUp(key);
        devices.FingerUp(1);
        // Leaves time for a late second act, which would make the joined text read "Tap Tap", and
        // for the outline to come back.
        bot.Seconds(1);

        Assert.Equal(acts, string.Join(' ', thing.Acts));
        Assert.True(thing.outline?.IsEnabled, "It is still in view, so it is the focus again.");
    }

    [Fact]
    public void Dragging_the_view_across_something_does_not_act_on_it()
    {
        var thing = Place(InteractType.Both);
        var bot = Enter(touch: true);
        // The target lies on the block's near face, at z = 1, so the drag ends with the block
        // still in view and must not count as a press on it.
        bot.LookAt(new Vector3(0.3f, 1.6f, 1));
        Assert.Empty(thing.Acts);
    }

    [Fact]
    public void A_hold_is_lost_by_looking_away_and_by_losing_focus()
    {
        var thing = Place(InteractType.Hold);
        var bot = Enter();
        Engine.Input.Devices.KeyDown(Key.E);
        bot.Seconds(0.3f);
        // The key is not let go in between, so only the loss of focus can end this hold.
        Engine.SetFocus(false);
        Engine.SetFocus(true);
        bot.Seconds(1);

        Engine.Input.Devices.KeyDown(Key.E);
        // Looking back with the key still down must not start the hold afresh, though the second
        // that follows would be long enough for one.
        bot.LookAt(new Vector3(0, 1.6f, -1));
        bot.LookAt(new Vector3(0, 1.6f, 1));
        bot.Seconds(1);
        Assert.Empty(thing.Acts);
    }

    [Fact]
    public void Nothing_is_reached_through_a_wall_but_one_can_walk_round()
    {
        var thing = Place(InteractType.Hold);
        // The wall stands at z = 0.6, between the player and the block's face at z = 1, and
        // reaches 4 m to either side. The prompt must therefore be missing at first, and Act has
        // to bring the bot round an end.
        Block(new(0, 1.5f, 0.6f), new(8, 3, 0.1f));
        var bot = Enter();
        Assert.False(bot.Sees("interact"));

        bot.Act(thing);
        Assert.Equal([InteractType.Hold], thing.Acts);
    }

    [Fact]
    public void The_prompt_translates_keys_and_fills_during_a_hold_until_it_is_let_go()
    {
        Engine.Localization.Selected = Locale.Arabic;
        Place(InteractType.Hold);
        var bot = Enter();
        var prompt = Root.RequireBelow<InteractionUI>();
        // The button's text is a key that gets translated, while "A thing" is shown as it is.
        Assert.Equal(("A thing", "التقاط"), (prompt.InteractionText.Text, prompt.InteractionButtonText.Text));

        Engine.Input.Devices.KeyDown(Key.E);
        bot.Seconds(0.3f);
        // After 0.3 seconds the ring is about half full, so a whole hold takes around 0.6 seconds.
        // Letting go empties it within two frames.
        Assert.InRange(prompt.holdToInteractFillImage.FillAmount, 0.4f, 0.6f);
        Engine.Input.Devices.KeyUp(Key.E);
        bot.Frames(2);
        Assert.Equal(0, prompt.holdToInteractFillImage.FillAmount);

        bot.LookAt(new Vector3(0, 1.6f, -1));
        Assert.False(bot.Sees("interact"));
    }

    [Fact]
    public void An_emptied_bush_says_so_and_offers_nothing_to_do()
    {
        Root.Add(Holders.BerryBush().Owner.At(new(0, 0.8f, 1.5f)));
        var bot = Enter();
        var prompt = Root.RequireBelow<InteractionUI>();
        Assert.Equal(("Pick Up", true), (prompt.InteractionButtonText.Text, bot.Sees("interact")));

        Engine.Input.Devices.KeyDown(Key.E);
        bot.Frames(2);
        Engine.Input.Devices.KeyUp(Key.E);
        bot.Seconds(0.5f);
        // A single tap empties the bush; the prompt stays to say so, but its button goes.
        Assert.Equal(("Already collected", false), (prompt.InteractionText.Text, bot.Sees("interact")));
    }

    [Fact]
    public void A_pick_up_cut_short_by_a_quicker_one_still_flies_into_the_hand_out_of_the_look_and_pays()
    {
        Root.Add(Managers.Lasting());
        Root.Add(Managers.OfMap());
        var bot = Enter();
        var inventory = InventoryManager.Instance!;
        var had = inventory.GetResourceCount(ResourceType.Wood, StorageLocation.Bag);
        // Taken from the pool, as the finished pick-ups are expected to be inactive again and not
        // destroyed.
        Collectable Lay(float x) =>
            Engine
                .Pool.Take(Pickups.Of(ResourceType.Wood), new(x, 0.1f, 1.3f), Quaternion.Identity)
                .Require<Collectable>();
        var (first, second) = (Lay(-0.4f), Lay(0.4f));

        first.Interact(InteractType.Tap);
        bot.Seconds(0.1f);
        second.Interact(InteractType.Tap);
        // What is left of the first one's flight at the moment the second cuts in. If that is 0.9
        // m, at most 0.3 m may remain 0.15 seconds later, so the first must not stop or start
        // again.
        var way = Vector3.Distance(first.Owner.LocalPosition, first.holdPositionOffset);
        bot.Seconds(0.15f);
        Assert.InRange(Vector3.Distance(first.Owner.LocalPosition, first.holdPositionOffset), 0, way / 3);
        var eye = bot.Eye;
        // A ray from the eye towards the flying item must not find it, or it would block the look
        // at whatever lies behind.
        var seen = Engine.Physics.ObjectAlong(new Ray(eye, (first.Owner.Position - eye).Unit), 3, Layers.Reachable);
        Assert.NotSame(first, InteractionController.InteractableOf(seen));

        bot.Seconds(0.4f);
        Assert.Equal(had + 2, inventory.GetResourceCount(ResourceType.Wood, StorageLocation.Bag));
        Assert.False(first.Owner.IsActive || second.Owner.IsActive);
        Assert.Null(HoldController.Instance!.HeldItem);
    }

    /// <summary>
    /// With colliderOnChild the block hangs below the Thing's own object, so a look that hits the
    /// collider has to search upwards to find the Interactable.
    /// </summary>
    private Thing Place(InteractType type, bool colliderOnChild = false)
    {
        var thing = new Thing(type);
        var block = Block(new(0, 1.5f, 1.5f), new(3, 3, 1), Layers.Interactable);
        if (colliderOnChild)
            block.MoveUnder(Spawn(thing).Owner);
        else
            block.Add(thing);
        return thing;
    }

    /// <summary>
    /// Logs what it is asked to do and does nothing else, so a test sees the acts in order, repeats
    /// included.
    /// </summary>
    private sealed class Thing(InteractType type) : Interactable(InteractionType.CampFire, type)
    {
        public List<InteractType> Acts { get; } = [];

        // Asking for a mode that does not exist must not lock the player out.
        public override bool Interact(InteractType interactType)
        {
            Acts.Add(interactType);
            return true;
        }

        public override string GetInteractionText() => "A thing";

        public override string GetInteractionButtonText() => "Map1.PickUp";
    }
}
