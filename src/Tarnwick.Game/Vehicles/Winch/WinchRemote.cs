namespace Tarnwick.Game.Vehicles;

/// <summary>The hand control that winds the winch in.</summary>
public sealed class WinchRemote() : HeldTool(InteractionType.WinchRemote, ToolType.WinchRemote)
{
    public const string Pulling = "is_pulling";

    public Animator? animator;
}
