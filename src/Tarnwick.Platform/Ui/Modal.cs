namespace Tarnwick.Platform.Ui;

/// <summary>
/// Put on a screen's root. While it runs the pointer is free, and nothing reaches the world or anything drawn behind
/// the screen. Of several, the one drawn last is on top. Disabled, as while a screen slides away, it leaves the
/// screen to be seen but takes it out of reach of pointer and keys.
/// </summary>
public sealed class Modal : Component
{
    /// <summary>What Esc does; without it the screen cannot be dismissed.</summary>
    public Action? Close { get; set; }

    /// <summary>A second key that closes the screen, such as the one that opened it.</summary>
    public Key CloseKey { get; set; }

    protected override void OnEnabled() => Ui.Modals.Add(this);

    protected override void OnDisabled() => Ui.Modals.Remove(this);

    private static UserInterface Ui => Engine.Current.Ui;
}
