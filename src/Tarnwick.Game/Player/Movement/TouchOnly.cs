namespace Tarnwick.Game.Player;

/// <summary>Takes its object's element off the screen while the game is played with keys and a mouse.</summary>
public sealed class TouchOnly : Component
{
    protected override void OnFrame() => Owner.Require<Element>().IsEnabled = Engine.Current.Input.IsTouchMode;
}
