/*
 * Builds the read-outs of play around one stats component, which is passed to the helpers so that
 * they can store in it the labels, sliders and panels it updates. The counts, meters and winch tip
 * form the returned sheet. The hurt effect is the exception: it goes into the canvas's touch layer
 * as a side effect of Build, so it is not found below the returned element.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The counts, the meters, the winch tip and the red edges of being hurt.</summary>
public static class GameplayHud
{
    public static Element Build(MapCanvas ui)
    {
        var stats = new GameStatsUI();
        var toggles = new UIToggleManager { bagButton = ui.BagButton, buildToolButton = ui.BuildButton };
        // Moved to the very back of the touch layer, so that the full-screen red edges do not lie
        // over the look area and the joystick and take their presses.
        ui.Touch.Add(Hurt(stats)).Owner.MoveToIndex(0);
        return Sheet("Gameplay HUD", Counts(stats), Meters(stats), WinchTip(stats)).With(stats, toggles);
    }

    private static Panel Counts(GameStatsUI stats) =>
        Pill(
                Count("food", out stats.foodCountText),
                Count("scrap", out stats.scrapMetalCountText),
                Count("energy", out stats.energyText),
                Count("cash", out stats.cashText)
            )
            .Set(it => it.Layout = new Row(26))
            .At(HudPlan.Counts)
            .With(new KeepsMarkersOff());

    /// <summary>
    /// The minimum width keeps the row from shifting while a count has few digits. The icon also
    /// names the label: "food" gives "food count".
    /// </summary>
    private static Element Count(string icon, out Label count) =>
        RowOf(8, Icon(icon, 44), count = Figure("0").Light().Named($"{icon} count").Set(it => it.MinSize = new(36, 0)));

    /// <summary>
    /// Health, hunger and charge belong to a meters component of their own, which gets both the
    /// filling picture and the whole dial, so a dial can be hidden.
    /// </summary>
    private static Element Meters(GameStatsUI stats)
    {
        var meters = new GamePlayMetersUI();
        var health = Dial("health", Color.Hex(0xF0604A), out meters.healthImage);
        var hunger = Dial("hunger", Color.Hex(0xF5A544), out meters.hungerImage);
        var charge = Dial("battery", Color.Hex(0x9AD35A), out meters.electricChargeImage);
        (meters.healthMeterGo, meters.hungerMeterGo, meters.electricChargeMeterGo) = (health, hunger, charge);
        // The van's health belongs to the stats component, which expects a slider. The dial's
        // picture serves as the slider's bar, so setting the value fills the dial as it would a
        // straight gauge.
        stats.vehicleHealthSlider = new Slider
        {
            Children = [Dial("van", Color.Hex(0x62C9C3), out var bodywork)],
            Bar = bodywork,
        };
        return RowOf(16, health, hunger, charge, stats.vehicleHealthSlider)
            .At(HudPlan.Meters)
            .With(meters, new KeepsMarkersOff());
    }

    /// <summary>
    /// The text and the pill are switched off separately, so turning the pill on shows the hook
    /// alone until the text is turned on too. WinchHookIconUI is the whole pill and not just its
    /// icon.
    /// </summary>
    private static Panel WinchTip(GameStatsUI stats)
    {
        stats.tipText = Caption().Light().Off();
        var tip = Pill(Icon("winch-hook", 56), stats.tipText)
            .Set(it => it.MaxWidth = 480)
            .At(HudPlan.Tip)
            .Off()
            .With(new KeepsMarkersOff());
        stats.WinchHookIconUI = tip;
        return tip;
    }

    private static Element Hurt(GameStatsUI stats)
    {
        // Starts full, so that no empty bar is seen before the first value arrives.
        stats.playerHealthSlider = Gauge(Theme.Red, 300).Set(it => it.Value = 1);
        var edges = new Picture
        {
            Icon = "hurt",
            Stretches = true,
            Anchor = Anchor.Fill,
        };
        var screen = Sheet(
                "Hurt",
                edges,
                RowOf(10, Icon("health", 44), stats.playerHealthSlider).At(Anchor.Centre, 0, 220)
            )
            .Off();
        // Whatever its name suggests, deathScreen is this whole sheet, with the red edges and the
        // health gauge, and it stays off until it is switched on.
        stats.deathScreen = screen;
        return screen;
    }
}
