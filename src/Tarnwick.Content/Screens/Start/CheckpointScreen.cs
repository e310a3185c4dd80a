/*
 * Builds the row of legs from which a player can start, and passes their buttons and marks to
 * LoadCheckPointUI. The loop makes a cell for each leg with a padlock and a card in the same
 * place, and keeps the card and its mark in a list. The list is then spread over the numbered
 * fields of the component, whose Show and Hide serve the opener and the ways out.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The five legs in a row. One that has not been reached shows a padlock in place of its card.</summary>
public static class CheckpointScreen
{
    /// <summary>
    /// Looked up by leg.Index, so the order is that of the legs, and an index outside 0 to 4
    /// throws.
    /// </summary>
    private static readonly string[] Icons = ["campfire", "chain-saw", "wrench-spanner", "wood-plank", "bear"];

    public static Element Build(Button opener, IEnumerable<Leg> legs)
    {
        var row = CentredRow(Theme.Gap);
        List<(Button Card, Panel Mark)> choices = [];
        foreach (var leg in legs)
        {
            // One key serves twice: the name itself is the card's heading, and with ".Text" after
            // it the caption beneath.
            var name = $"UI.Checkpoints.{leg.CheckpointName}";
            var locked = Well(Icon("lock", 72).Tinted(Theme.Tan.Shaded(0.85f)), Figure(name).Tinted(Theme.FadedInk))
                .Set(it => it.Layout = new Column(24, Align.Centre, Align.Centre));
            var card = CardButton(
                leg.CheckpointName,
                Icon(Icons[leg.Index], 132),
                Figure(name),
                Caption($"{name}.Text").Centred().Sized(0, 66).Set(it => it.VerticalAlign = Align.Start),
                Cards.Chosen().As(out var mark)
            );
            // Both fill the same cell of 270 by 310 and the card comes second, so it hides the
            // padlock while it is on. Switching the card off is enough to uncover the lock, and
            // the row keeps its shape.
            row.Add(new Element { Size = new(270, 310) }.Holding(locked.At(Anchor.Fill), card.At(Anchor.Fill)));
            choices.Add((card, mark));
        }
        var start = TextButton("start", "UI.LoadGame.Go", "play", shortcut: Key.Enter);
        var frame = new ScreenFrame(
            "Checkpoint panel",
            "UI.Checkpoints.Title",
            "flag",
            1540,
            Body("UI.Checkpoints.Text").Centred(),
            row,
            Choices(start)
        );
        // The numbers follow the order in which the legs arrive, not leg.Index, so the legs have
        // to come sorted for the two to agree. There must be at least five, or choices[4] throws;
        // a sixth would get no field here.
        var screen = new LoadCheckPointUI
        {
            ui_loadchekpoint = frame.Root.Fading(),
            startGameButton = start,
            checkpoint_btn_0 = choices[0].Card,
            checkpoint_btn_1 = choices[1].Card,
            checkpoint_btn_2 = choices[2].Card,
            checkpoint_btn_3 = choices[3].Card,
            checkpoint_btn_4 = choices[4].Card,
            checkpoint_icon_0 = choices[0].Mark,
            checkpoint_icon_1 = choices[1].Mark,
            checkpoint_icon_2 = choices[2].Mark,
            checkpoint_icon_3 = choices[3].Mark,
            checkpoint_icon_4 = choices[4].Mark,
        };
        opener.Clicked = screen.Show;
        frame.CloseButton.Clicked = frame.Modal.Close = screen.Hide;
        return Sheet("Checkpoints", frame.Root).With(screen);
    }
}
