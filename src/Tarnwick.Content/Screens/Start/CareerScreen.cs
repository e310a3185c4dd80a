/*
 * Builds the career screen, with the player's own level, score and start button on the left and
 * the table from LeaderboardScreen beside them. LoadCareerModeUI is given the labels, the button
 * and the fader, while opening and closing are wired here straight to the fader.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The player's level and score, beside the leaderboard.</summary>
public static class CareerScreen
{
    public static Element Build(Button opener)
    {
        var start = TextButton("start career", "UI.Career.Start", "play");
        var own = CentredColumn(
            Theme.Gap,
            Medal(Icon("trophy", 132)),
            Heading().OneLine().As(out var level),
            Heading().OneLine().Tinted(Theme.Teal.Shaded(0.8f)).As(out var score),
            Caption("UI.Career.Text").Centred(),
            start
        );
        var board = LeaderboardScreen.Build(out var nameDialog);
        var frame = new ScreenFrame("Career", "UI.Career.Title", "star", 1540, CentredRow(40, own.Sized(500), board));
        // Added after the frame's own content, so that the name dialog covers the whole screen and
        // not just the board it came from.
        frame.Root.Add(nameDialog);
        var fader = frame.Root.Fading();
        // The opener belongs to the caller, and its handler is replaced here, so one set on it
        // earlier would be lost.
        opener.Clicked = fader.FadeIn;
        frame.CloseButton.Clicked = frame.Modal.Close = fader.FadeOut;
        return frame.Root.With(
            new LoadCareerModeUI
            {
                ui_career_mode_splash = fader,
                level_text = level,
                score_text = score,
                StartButton = start,
            }
        );
    }
}
