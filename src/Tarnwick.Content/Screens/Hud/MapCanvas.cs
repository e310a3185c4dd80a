namespace Tarnwick.Content.Screens;

/// <summary>The map's interface: its layers from back to front, and the buttons that open its screens.</summary>
public sealed class MapCanvas
{
    public MapCanvas()
    {
        Hud.Add(Corner(BuildButton, BagButton, InfoButton, StoreButton, SettingsButton));
        var play = Sheet("Play", Touch, Hud, Modes).With(new HiddenUnderScreens());
        Canvas = new Canvas { Children = [play, Messages, Fades, Screens, Overlays] };
    }

    public Canvas Canvas { get; }

    /// <summary>The look area and the joystick's zone.</summary>
    public Element Touch { get; } = Sheet("Touch");
    public Element Hud { get; } = Sheet("Hud");

    /// <summary>The prompt, and the HUDs of the tools and of driving.</summary>
    public Element Modes { get; } = Sheet("Modes");

    /// <summary>The banners and floating texts of play; a screen opened over them covers them.</summary>
    public Element Messages { get; } = Sheet("Messages");

    /// <summary>What covers play for a while, such as the night of sleep, and stays under every screen.</summary>
    public Element Fades { get; } = Sheet("Fades");
    public Element Screens { get; } = Sheet("Screens");

    /// <summary>The screens that may come up over any other: cards, adverts and splashes.</summary>
    public Element Overlays { get; } = Sheet("Overlays");

    public Button BuildButton { get; } = HudButton("build", "build", Key.B).Off();
    public Button BagButton { get; } = HudButton("bag", "bag", Key.Tab);
    public Button InfoButton { get; } = HudButton("objectives", "objectives", Key.J);
    public Button StoreButton { get; } = HudButton("store", "store", Key.P);
    public Button SettingsButton { get; } = HudButton("settings", "settings", Key.Escape);
}
