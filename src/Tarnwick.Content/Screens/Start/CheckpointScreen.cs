namespace Tarnwick.Content.Screens;

/// <summary>The five legs in a row. One that has not been reached shows a padlock in place of its card.</summary>
public static class CheckpointScreen
{
    private static readonly string[] Icons = ["campfire", "chain-saw", "wrench-spanner", "wood-plank", "bear"];

    public static Element Build(Button opener, IEnumerable<Leg> legs)
    {
        var row = CentredRow(Theme.Gap);
        List<LoadCheckPointUI.Choice> choices = [];
        foreach (var leg in legs)
        {
            var name = $"UI.Checkpoints.{leg.CheckpointName}";
            var locked = Well(Icon("lock", 72).Tinted(Theme.Tan), Caption(name).OneLine())
                .Set(it => it.Layout = new Column(24, Align.Centre, Align.Centre));
            var card = CardButton(
                leg.CheckpointName,
                Icon(Icons[leg.Index], 132),
                Figure(name),
                Caption($"{name}.Text").Centred().Sized(0, 66),
                Cards.Chosen().As(out var mark)
            );
            row.Add(new Element { Size = new(270, 310) }.Holding(locked.At(Anchor.Fill), card.At(Anchor.Fill)));
            choices.Add(new(leg.CheckpointName, card, mark));
        }
        var start = TextButton("start", "UI.LoadGame.Go", "play", shortcut: Key.Enter);
        var frame = new ScreenFrame(
            "Checkpoint panel",
            "UI.Checkpoints.Title",
            "flag",
            1540,
            Body("UI.Checkpoints.Text").Centred(),
            row,
            CentredRow(0, start)
        );
        var screen = new LoadCheckPointUI
        {
            ui_loadchekpoint = frame.Root.Fading(),
            startGameButton = start,
            checkpoints = choices,
        };
        opener.Clicked = screen.Show;
        frame.CloseButton.Clicked = frame.Modal.Close = screen.Hide;
        return Sheet("Checkpoints", frame.Root).With(screen);
    }
}
