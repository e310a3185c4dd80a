/*
 * Lays out the theme's widgets in one studio frame and takes a single picture of them. Take builds
 * the frame with a passage in each language, a row of buttons and switches, a row of inputs and
 * two grids of cards, then fills the grids and puts the frame on a canvas. Passage builds one of
 * the two text wells and picks its alignment from the language the interface is in.
 */
namespace Tarnwick.Playtest;

/// <summary>The widgets side by side, and rich text in both directions.</summary>
public sealed class ThemeShots : IShots
{
    /// <summary>
    /// Mixes bold, italic, key, colour and size marks in one sentence, so that a broken tag shows
    /// in the picture.
    /// </summary>
    private const string English =
        "The bridge needs <b>15 planks</b>. Hold <key>E</key> to mend it, or <i>look for</i> <color=#BE4630>more wood</color> <size=80%>by the old sawmill</size>.";
    /// <summary>
    /// Has the bold, key and colour marks in right-to-left text, with digits and a Latin key name
    /// to try the mixing of directions.
    /// </summary>
    private const string Arabic =
        "يحتاج الجسر إلى <b>15 لوحًا</b>. اضغط <key>E</key> مطوّلًا لإصلاحه، أو ابحث عن <color=#BE4630>مزيد من الخشب</color> قرب المنشرة القديمة.";

    public void Take(Shoot shoot)
    {
        var root = shoot.StartInStudio().Scenes.Root;
        // The grids hand back their lists through out parameters while the frame is being built,
        // so they can only be filled after this statement.
        var frame = new ScreenFrame(
            "Widgets",
            "Tarnwick",
            "van",
            1300,
            RowOf(
                Theme.Gap,
                Passage("The Ford", English, !shoot.Game.Ui.IsRightToLeft),
                Passage("المخاضة", Arabic, shoot.Game.Ui.IsRightToLeft)
            ),
            CentredRow(
                Theme.Gap,
                TextButton("play", "Drive on", "play", shortcut: Key.Enter),
                TextButton("wait", "Not now", color: Theme.Wood),
                TextButton("buy", "250", "cash", Theme.Green).Set(it => it.IsInteractable = false),
                Switch("on").Set(it => it.IsChecked = true),
                Switch("off")
            ),
            RowOf(
                Theme.Gap,
                DragSlider("slider", 0, 1).Set(it => it.Value = 0.6f),
                TextBox("name", "Your name", 20).Growing(),
                Gauge(Theme.Orange, 300).Set(it => it.Value = 0.4f)
            ),
            Rule(),
            CentredRow(
                Theme.Gap,
                Cards.Grid(2, new(300, 140), Cards.Recipe, out var recipes, 0),
                Cards.Grid(3, new(140), Cards.Resource, out var goods, 3)
            )
        );
        // The last argument is true for wood and false for trash, so the two cards show both
        // states side by side.
        recipes.Rebuild(
            ["wood", "trash"],
            (string icon, MachineInputOutputUIItem card) =>
                card.SetupPossibleInput(icon, "fiber", 2, 1, null, icon == "wood")
        );
        goods.Rebuild(
            ["fruit", "scrap"],
            (string icon, MachineInputOutputUIItem card) => card.SetupActiveOrOutput(icon, 12, null)
        );

        root.Add(new Canvas().Holding(frame.Root).Owner);
        shoot.Snap("widgets");
    }

    /// <summary>
    /// Start and end follow the interface's direction, so a passage in the other direction is set
    /// to the end. In a left-to-right interface English sits at the start, on the left, and Arabic
    /// at the end, on the right; in a right-to-left one the two sides swap along with the flags.
    /// </summary>
    private static Panel Passage(string heading, string text, bool inSelectedLanguage)
    {
        var side = inSelectedLanguage ? Align.Start : Align.End;
        return Well(Heading(heading).Set(it => it.Align = side), Body(text).Set(it => it.Align = side)).Growing();
    }
}
