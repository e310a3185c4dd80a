namespace Tarnwick.Content.Screens;

/// <summary>The map's interface: its layers from back to front, and the buttons that open its screens.</summary>
public sealed class MapCanvas
{
    public MapCanvas()
    {
        Hud.Add(Corner(BuildButton, BagButton, InfoButton, StoreButton, SettingsButton));
        var play = Sheet("Play", Touch, Hud, Modes).With(new HiddenUnderScreens());
        Canvas = new Canvas { Children = [play, Screens, Messages, Overlays] };
    }

    public Canvas Canvas { get; }

    /// <summary>The look area and the joystick's zone.</summary>
    public Element Touch { get; } = Sheet("Touch");
    public Element Hud { get; } = Sheet("Hud");

    /// <summary>The prompt, and the HUDs of the tools and of driving.</summary>
    public Element Modes { get; } = Sheet("Modes");
    public Element Screens { get; } = Sheet("Screens");
    public Element Messages { get; } = Sheet("Messages");

    /// <summary>What may come up over any screen: cards, adverts, splashes and fades.</summary>
    public Element Overlays { get; } = Sheet("Overlays");

    public Button BuildButton { get; } = HudButton("build", "build", Key.B).Off();
    public Button BagButton { get; } = HudButton("bag", "bag", Key.Tab);
    public Button InfoButton { get; } = HudButton("objectives", "objectives", Key.J);
    public Button StoreButton { get; } = HudButton("store", "store", Key.P);
    public Button SettingsButton { get; } = HudButton("settings", "settings", Key.Escape);
}
