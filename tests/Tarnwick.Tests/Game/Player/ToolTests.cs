/*
 * Exercises shared tool behaviour with a private axe, its mode, its HUD and a stump that is
 * finished after three blows. The constructor builds them into the player's rig and unlocks the
 * tool type the axe goes by, so each test starts from a usable tool. Asking the stump swaps the
 * axe into the hand, holding the key gathers time, and each full stretch adds a blow through the
 * mode. The rack, the saved unlocks and the purchase are tested without any blows.
 */
using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>What all tools share, shown on an axe made for the purpose.</summary>
public sealed class ToolTests : YardTest
{
    private readonly Axe axe = new() { positionOffset = new(0.2f, -0.2f, 0.5f), shelfPositionOffset = Vector3.Up };
    private readonly AxeMode mode = new();
    private readonly Stump stump = new();
    private readonly Bot bot;

    public ToolTests()
    {
        Block(new(0, 1, 2), new(1, 2, 1), Layers.Interactable).Add(stump);
        var model = new SceneObject().With(new MeshView(Solids.Box(0.1f, 0.4f, 0.1f, Palette.Iron).ToMesh()));
        bot = Enter(equip: rig =>
        {
            rig.Find("Interactions").Add(mode);
            rig.Find("Modes").Add(ToolHud.Build("hand", parts => new AxeUI(parts)).Owner);
            rig.GetBelow<ToolPickManager>()?.toolObjects.Add(rig.Add(ToolObject.Build(axe, model)));
        });
        // The axe is registered as a hand saw, so this is the unlock that lets the stump hand it
        // over.
        Unlocks.UnlockTool(ToolType.HandSaw);
    }

    /// <summary>
    /// Read afresh on each use, and fails the test at once if there is no instance or it is of
    /// another type.
    /// </summary>
    private static UnlockTools Unlocks => Assert.IsType<UnlockTools>(UnlockTools.Instance);
    /// <summary>
    /// Null when the hands are empty and also when there is no controller.
    /// </summary>
    private static SceneObject? Held => HoldController.Instance?.HeldItem;

    [Fact]
    public void One_long_hold_fetches_the_tool_does_the_job_and_puts_the_tool_away()
    {
        // One press covers the fetching and all three blows. A blow takes between 1.8 and 2.1
        // seconds, as the next test shows, so about 6 of the 6.6 to 6.9 seconds are work and the
        // rest is handling the tool.
        bot.HoldButton("interact", () => stump.blows == 3, "the job", seconds: 7);

        Assert.InRange(bot.PlayedSeconds, 6.6, 6.9);
        Assert.Null(Held);
        Assert.False(axe.Owner.IsOn || mode.Enabled || mode.IsPressed || bot.Sees("use"));
        Assert.True(bot.Sees("interact"));
    }

    [Fact]
    public void Letting_go_or_looking_away_loses_the_time_gathered()
    {
        bot.Act(stump);
        // Two holds of 1.8 seconds each fall just short of a blow. Were the time kept between
        // them, 3.6 seconds would have given one.
        for (var i = 0; i < 2; i++)
        {
            var until = bot.PlayedSeconds + 1.8;
            bot.HoldButton("use", () => bot.PlayedSeconds > until, "a while");
        }
        Engine.Input.Devices.KeyDown(Key.MouseLeft);
        bot.Seconds(1.5f);
        // The mouse button stays down while the bot looks away and back, so only the lost target
        // can clear the first 1.5 seconds. The count then starts again: 1.5 is too little, and 0.6
        // more makes 2.1 and the first blow.
        bot.LookAt(bot.Eye + Vector3.Right);
        bot.Face(stump.Owner);
        bot.Seconds(1.5f);
        Assert.Equal(0, stump.blows);
        bot.Seconds(0.6f);
        Assert.Equal(1, stump.blows);
    }

    [Fact]
    public void A_tool_dropped_in_mid_use_falls_and_is_idle_when_taken_again()
    {
        // With the bag refused, a dropped axe stays in the world, where its fall can be measured.
        mode.bagged = false;
        bot.Act(stump);
        Engine.Input.Devices.KeyDown(Key.MouseLeft);
        bot.Seconds(1);
        bot.Click("drop");
        bot.Seconds(3);
        Assert.InRange(axe.Owner.Position.Y, 0, 0.25f);

        Engine.Input.Devices.KeyUp(Key.MouseLeft);
        bot.Act(axe);
        bot.Face(stump.Owner);
        // Longer than a blow needs, so a press left over from before the drop would show up as a
        // blow here.
        bot.Seconds(3);
        Assert.Equal((axe.Owner, 0), (Held, stump.blows));
        Assert.InRange(Vector3.Distance(axe.positionOffset, axe.Owner.LocalPosition), 0, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_tool_handed_over_is_worked_by_the_key_that_asked_for_it_and_any_by_a_fresh_press(bool handedOver)
    {
        var devices = Engine.Input.Devices;
        if (!handedOver)
        {
            // The axe has to be fetched by way of the stump before it can be put on the shelf,
            // from where it is then taken directly instead of being handed over.
            var shelf = Block(new(3, 0.5f, 0), Vector3.One, Layers.Fitting).Add(new Shelf());
            bot.Act(stump);
            bot.Face(shelf.Owner);
            bot.Click("place");
            bot.Seconds(2);
        }
        IInteractable target = handedOver ? stump : axe;
        bot.Face(((Component)target).Owner);
        // The key goes to whatever the prompt is for, so the press must wait until that is the
        // chosen target.
        bot.WaitUntil(() => InteractionController.Instance?.GetInteractableObject() == target, "the prompt", 2);
        devices.KeyDown(Key.E);
        bot.Seconds(1);
        // The same key is still down in both cases. It works the axe that the stump handed over,
        // but not the one picked off the shelf.
        Assert.Equal((axe.Owner, handedOver), (Held, mode.IsPressed));

        devices.KeyUp(Key.E);
        // Gives the release frames of its own, so that the next key down counts as a fresh press.
        bot.Frames(2);
        devices.KeyDown(Key.E);
        bot.Frames(2);
        Assert.True(mode.IsPressed);
    }

    [Fact]
    public void A_shelf_offers_itself_only_while_looked_at_and_keeps_the_tool()
    {
        var shelf = Block(new(3, 0.5f, 0), Vector3.One, Layers.Fitting).Add(new Shelf());
        bot.Act(stump);
        Assert.False(bot.Sees("place"));

        bot.Face(shelf.Owner);
        bot.Click("place");
        bot.Seconds(2);
        Assert.Null(Held);
        // The shelf's centre at height 0.5 plus the axe's shelf offset of 1 upwards gives 1.5.
        Assert.InRange(Vector3.Distance(new(3, 1.5f, 0), axe.Owner.Position), 0, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Work_stops_when_a_screen_opens_or_the_window_loses_focus(bool byScreen)
    {
        bot.Act(stump);
        Engine.Input.Devices.KeyDown(Key.MouseLeft);
        // Long enough to be at work but too short for a blow. The button is never let go, so the 3
        // seconds that follow would bring one if the work went on.
        bot.Seconds(1);
        Assert.True(mode.IsPressed);

        if (byScreen)
            Root.Add(new Canvas { Components = [new Modal()] }.Owner);
        else
            Engine.SetFocus(false);
        bot.Seconds(3);
        Assert.Equal((false, 0), (mode.IsPressed, stump.blows));
    }

    [Fact]
    public void A_thrown_tool_flies_ahead_and_is_solid_again()
    {
        bot.Act(stump);
        bot.LookAt(bot.Eye + Vector3.Right);
        HoldController.Instance?.ThrowItem();
        bot.Seconds(3);

        Assert.Null(Held);
        Assert.True(axe.Owner.Position is { X: > 3, Y: > 0 and < 0.25f }, $"It lies at {axe.Owner.Position}");
    }

    [Fact]
    public void A_rack_shelves_by_key_the_first_that_matches_and_skips_what_has_none()
    {
        var shelf = Block(new(3, 0.5f, 0), Vector3.One, Layers.Fitting).Add(new Shelf());
        HeldTool[] tools = [new HammerTool(), new WrenchSpanner(), new BearSpray()];
        var rack = Spawn(new AssignToolToShelf());
        // Two tools share the key "a", so moving by that key must pick the first of them and leave
        // the second.
        foreach (var (tool, key) in tools.Zip(["a", "a", ""]))
        {
            tool.shelfPositionOffset = Vector3.Up;
            var details = Spawn(tool).Owner.Add(new ToolDetails { toolType = tool.toolType });
            rack.toolShelfAssignments.Add(
                new()
                {
                    key = key,
                    shelf = shelf,
                    toolDetails = details,
                }
            );
        }

        rack.MoveToolToShelf("a");
        Assert.Equal([true, false, false], tools.Select(tool => tool.Owner.Parent == shelf.Owner));
        rack.MoveAllToolsToShelf();
        // The parent changes at once, but the heights are read only after the tools have had time
        // to move. 1.5 is the shelf's 0.5 plus the offset of 1, 0.5 is the shelf without the
        // offset, and 0 is a tool that was not shelved.
        bot.Seconds(0.4f);
        // Only the rack's own kinds of tool have a pose there.
        Assert.Equal([1.5f, 0.5f, 0], tools.Select(tool => MathF.Round(tool.Owner.Position.Y, 3)));
    }

    [Fact]
    public void A_locked_tool_stays_in_the_bag_and_starts_no_mode()
    {
        // Loading no data clears the unlock made in the constructor.
        Unlocks.ApplyToolsSaveData(null);
        bot.Act(stump);

        Assert.Null(Held);
        // Comparing with false makes a missing controller fail the test too, since null is not
        // false.
        Assert.False(axe.Owner.IsOn || mode.Enabled || InteractionController.Instance?.InInteraction != false);
    }

    [Fact]
    public void Saved_unlocks_keep_their_order_and_skip_what_is_no_tool()
    {
        // Of the unlocked names only "ChainSaw" and "HammerTool" survive: a number, an unknown
        // word and a name in the wrong case are dropped, and the repeated "ChainSaw" counts once.
        Unlocks.ApplyToolsSaveData(
            new()
            {
                unlockedTools = ["ChainSaw", "4", "Spoon", "bearspray", "HammerTool", "ChainSaw"],
                craftedTools = ["BearSpray"],
            }
        );

        Assert.Equal(["ChainSaw", "HammerTool"], Unlocks.GetToolsSaveData().unlockedTools);
        Assert.Equal(["BearSpray"], Unlocks.GetToolsSaveData().craftedTools);
    }

    [Fact]
    public void A_tool_is_bought_once_and_only_with_enough_cash()
    {
        Spawn(new SaveController());
        var purse = Spawn(new CashAndEnergyManager());
        Frames();
        var price = Unlocks.GetCashToUnlock(ToolType.ChainSaw);
        purse.AddCash(price - 1);
        Assert.False(Unlocks.UnlockToolByCash(ToolType.ChainSaw));

        // Brings the purse from one short of the price to twice the price. After the purchase one
        // full price is left, so the second attempt is refused for being owned already and not for
        // want of cash, and the final balance shows that refusals cost nothing.
        purse.AddCash(price + 1);
        Assert.True(Unlocks.UnlockToolByCash(ToolType.ChainSaw));
        Assert.False(Unlocks.UnlockToolByCash(ToolType.ChainSaw) || Unlocks.UnlockToolByCash(ToolType.HandSaw));
        Assert.Equal(price, purse.Cash);
    }

    private sealed class Axe() : TimedTool(InteractionType.Vehicle, ToolType.HandSaw, AudioName.Saw)
    {
        protected override string LockedWarning => "Locked";
    }

    /// <summary>
    /// Passes the same interaction type as the axe. Each blow adds one to the stump, and the job
    /// ends when the count is exactly 3.
    /// </summary>
    private sealed class AxeMode() : TimedToolMode<Axe, Stump>(InteractionType.Vehicle, "chopping")
    {
        public bool bagged = true;

        protected override bool UsesShelves => true;
        protected override bool DropsIntoBag => bagged;

        protected override void OnComeUp() => Instances.Set(this);

        protected override void Act(Axe tool, Stump target) => target.blows++;

        protected override bool IsFinished(Stump target) => target.blows == 3;
    }

    private sealed class AxeUI(ToolHudParts parts) : ToolUI<AxeMode>(parts)
    {
        protected override bool IsHandedOver => true;
    }

    private sealed class Stump() : Interactable(InteractionType.MoveableObstacle, InteractType.Hold)
    {
        public int blows;

        /// <summary>
        /// Succeeds only if the swap to the axe does; without a manager the result is false as
        /// well.
        /// </summary>
        public override bool Interact(InteractType interactType) =>
            ToolPickManager.Instance?.SwapTool(ToolType.HandSaw, MachineType.None, true, false) == true;

        public override string GetInteractionText() => "A stump";

        public override string GetInteractionButtonText() => "Chop";
    }
}
