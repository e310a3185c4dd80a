namespace Tarnwick.Content.Screens;

/// <summary>The joystick on the left half of the screen, the look area on the right, the jump button and the centre dot.</summary>
public static class MovementControls
{
    /// <summary>Builds the controls and connects them to <paramref name="player"/>.</summary>
    public static Element Build(PlayerController player)
    {
        var knob = Disc(116, Theme.Parchment.WithAlpha(0.88f), Theme.Outline);
        var ring = Disc(260, Theme.Ink.WithAlpha(0.3f), new(4, Theme.Parchment.WithAlpha(0.6f)))
            .At(HudPlan.Joystick)
            .Holding(knob);
        var stickArea = new PointerArea { Name = "joystick" }.Holding(ring);
        var lookArea = new PointerArea
        {
            Name = "look",
            Down = player.StartRotateCam,
            Up = _ => player.StopRotateCam(),
        };
        var halves = Sheet("Fingers", Half(stickArea), Half(lookArea)).With(new TouchOnly());
        halves.Layout = new Row(align: Align.Stretch) { Mirrors = false };

        var joystick = player.movementJoystick = new FloatingJoystick
        {
            area = stickArea,
            ring = ring,
            knob = knob,
        };
        var jump = HudButton("jump", "jump", Key.Space, 120).At(HudPlan.Jump);
        // A light middle in a dark rim reads on pale grass and sky as on night's shadows, and hides little.
        var dot = Disc(15, Theme.Cream, new(3.5f, Theme.Ink)).Named("Centre dot");
        return Sheet("OnFoot", halves, dot, jump)
            .With(joystick, new MovementUI { movementJoystick = joystick, jumpButton = jump });
    }

    private static Panel Disc(float size, Color color, Stroke border) =>
        new()
        {
            Size = new(size),
            Radius = Panel.Round,
            Color = color,
            Border = border,
        };

    // Floating, so that the joystick's ring gives its half no extra width.
    private static Element Half(Element area) => new Element().Growing().Holding(area.Floating(Anchor.Fill));
}
