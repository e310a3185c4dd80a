namespace Tarnwick.Game.Player;

/// <summary>The mode of a tool that an obstacle hands over, and that goes back into the bag when the obstacle is cleared.</summary>
public abstract class ObstacleToolMode<TTool, TObstacle>(InteractionType kind, string animatorParameter)
    : TimedToolMode<TTool, TObstacle>(kind, animatorParameter)
    where TTool : TimedTool
    where TObstacle : ToolObstacle
{
    public event EventHandler? OnStartLookedAtObstacle
    {
        add => OnStartLookedAtTarget += value;
        remove => OnStartLookedAtTarget -= value;
    }

    public event EventHandler? OnEndLookedAtObstacle
    {
        add => OnEndLookedAtTarget += value;
        remove => OnEndLookedAtTarget -= value;
    }

    /// <summary>Never raised: clearing the road costs nothing, so nothing can run short.</summary>
#pragma warning disable CS0067
    public event EventHandler<string>? OnWarningMessage;
#pragma warning restore CS0067

    public TObstacle? CurrentLookedAtObstacle => Target;

    /// <summary>How much of the obstacle is left, while it is being worked on.</summary>
    public (float Health, float Max)? WorkLeft =>
        IsPressed && Target is { } obstacle ? (obstacle.CurrentHealth, obstacle.MaxHealth) : null;

    protected override bool DropsIntoBag => true;

    protected override bool IsFinished(TObstacle target) => target.CurrentHealth <= 0;
}
