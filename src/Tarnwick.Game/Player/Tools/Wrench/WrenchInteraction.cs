/*
 * Applies the wrench to the obstacle it is aimed at: each Act takes the tool's DamageAmount, 10
 * unless changed, off the target's health. The HUD drives it through UsingWrench and DropWrench.
 */
namespace Tarnwick.Game.Player;

/// <summary>Holding the wrench.</summary>
public sealed class WrenchInteraction()
    : ObstacleToolMode<WrenchSpanner, CheckPostObstacle>(InteractionType.WrenchSpanner, "is_acting")
{
    public static WrenchInteraction? Instance => Instances.Get<WrenchInteraction>();

    public string ANIM_ACTING
    {
        get => animatorParameter;
        set => animatorParameter = value;
    }

    public void UsingWrench(bool isPressed) => Use(isPressed);

    public void DropWrench() => Drop();

    protected override void OnComeUp() => Instances.Set(this);

    protected override void Act(WrenchSpanner tool, CheckPostObstacle target) => target.ReduceHealth(tool.DamageAmount);
}
