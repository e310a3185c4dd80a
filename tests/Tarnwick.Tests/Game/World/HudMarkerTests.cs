using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The badge of the goal in hand, where the goal lies behind a panel of the HUD, with the HUD as it is.</summary>
public sealed class HudMarkerTests : GameTest
{
    [Theory]
    [InlineData("objective card", false)]
    [InlineData("counts", false)]
    [InlineData("bag", false)]
    [InlineData("objectives", false)]
    [InlineData("settings", false)]
    [InlineData("meters", false)]
    [InlineData("Throttle", true)]
    [InlineData("GetOut", true)]
    public void A_goal_behind_a_panel_has_its_badge_beside_the_panel(string panel, bool driving)
    {
        if (driving)
            Bot.TakeWheel();
        var view = MarkerOfTheGoal();
        var behind = Panel(panel).ScreenRect;
        view.findTarget = _ => Through(behind.Centre);
        Bot.Seconds(0.5f);

        Assert.Equal((false, 0f, 1f), (view.IsAtEdge, view.pointer.Rotation, view.badge.Opacity));
        var hud = HudPanels().ToList();
        foreach (var part in Drawn(view))
        {
            var rect = part.ScreenRect;
            Assert.True(rect.Min.X >= 0 && rect.Min.Y >= 0, $"{part.Name} at {rect}");
            Assert.True(rect.Max.X <= Engine.Display.Size.X && rect.Max.Y <= Engine.Display.Size.Y, $"{rect}");
            foreach (var (name, under) in hud)
                Assert.True(under.Overlap(rect).IsEmpty, $"{part.Name} at {rect} lies under {name} at {under}");
        }
        // Just beside the panel, not sent off across the screen.
        var gap = Vector2.Max(behind.Min - view.badge.ScreenRect.Max, view.badge.ScreenRect.Min - behind.Max);
        Assert.InRange(Math.Max(gap.X, gap.Y), 0, view.badge.ScreenRect.Size.Y * 1.5f);
    }

    [Fact]
    public void A_goal_in_the_open_has_its_badge_right_over_it()
    {
        var view = MarkerOfTheGoal();
        view.height = 0;
        var goal = new Vector2(0.4f, 0.45f) * Engine.Display.Size;
        view.findTarget = _ => Through(goal);
        Bot.Seconds(0.5f);

        var badge = view.badge.ScreenRect;
        Assert.False(view.IsAtEdge);
        Assert.InRange(badge.Centre.X, goal.X - 1, goal.X + 1);
        Assert.InRange(badge.Min.Y - goal.Y, 0, badge.Size.Y);
    }

    private MarkerView MarkerOfTheGoal()
    {
        Bot.Seconds(0.5f);
        var view = Engine.Scenes.FindAll<MarkerView>().First(marker => marker.Owner.IsActive);
        view.height = 0;
        return view;
    }

    private static Vector3 Through(Vector2 pixel)
    {
        var ray = Camera.Main!.RayThrough(pixel);
        return ray.Origin + ray.Direction * 12;
    }

    private Element Panel(string name) =>
        name switch
        {
            "objective card" => Cards().First(),
            "counts" => Engine
                .Scenes.FindAll<Label>()
                .Single(label => label.Name == "food count")
                .Owner.GetAbove<Panel>()!,
            "meters" => Engine.Scenes.Find<GamePlayMetersUI>()!.Owner.Require<Element>(),
            _ => Engine.Ui.FindButton(name) ?? throw new InvalidOperationException($"No {name} button is shown."),
        };

    private IEnumerable<Element> Cards() =>
        Engine
            .Scenes.FindAll<Element>()
            .Single(element => element.Name == "Objectives")
            .Owner.Children.Select(card => card.Require<Element>())
            .Where(card => card.IsRunning);

    /// <summary>Every panel of the HUD as it is drawn now: the cards, the counts, the meters and each button and its key.</summary>
    private IEnumerable<(string, Rect)> HudPanels()
    {
        var panels = Cards().Append(Panel("counts")).Append(Panel("meters"));
        var buttons = Engine
            .Ui.DrawOrder.OfType<Button>()
            .Where(button => button.Opacity > 0.05f)
            .SelectMany(button =>
                Engine.Ui.DrawOrder.Where(part => part == button || part.Owner.Parent == button.Owner)
            );
        return panels.Concat(buttons).Select(panel => (panel.Name, panel.ScreenRect));
    }

    /// <summary>What the marker draws: its badge, pointer and distance, and what they hold.</summary>
    private IEnumerable<Element> Drawn(MarkerView view) =>
        Engine.Ui.DrawOrder.Where(part => part.Opacity > 0.05f && part.Owner.IsUnder(view.badge.Owner));
}
