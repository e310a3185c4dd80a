namespace Tarnwick.Game.Player;

/// <summary>Gives the mouse to the view for as long as the map is running with no screen over it.</summary>
public sealed class PointerCapture : Component
{
    protected override void OnLateFrame() => Engine.Current.Input.ReachesWorld = !Engine.Current.Ui.HasModal;

    protected override void OnDisabled() => Engine.Current.Input.ReachesWorld = false;
}
