namespace Tarnwick.Game.Player;

/// <summary>The tool that works a rusted gate loose.</summary>
public sealed class WrenchSpanner()
    : TimedTool(InteractionType.WrenchSpanner, ToolType.WrenchSpanner, AudioName.WrenchSpanner, InteractType.Hold)
{
    public int damageAmount = 10;

    /// <summary>Not charged: a player with no energy must still be able to open the road.</summary>
    public int energyCostPerAction = 1;

    public int DamageAmount => damageAmount;
    public int EnergyCostPerAction => energyCostPerAction;
    public Animator? WrenchAnimation => animator;

    protected override string LockedWarning => "You need to unlock the wrench first";
}
