namespace Tarnwick.Game.Player;

/// <summary>The tool that cuts fallen logs.</summary>
public sealed class ChainSaw() : TimedTool(InteractionType.Saw, ToolType.ChainSaw, AudioName.Saw)
{
    public int damageAmount = 10;

    /// <summary>Not charged: a player with no energy must still be able to clear the road.</summary>
    public int energyCostPerSaw = 1;

    public int DamageAmount => damageAmount;
    public int EnergyCostPerSaw => energyCostPerSaw;
    public Animator? ChainSawAnimation => animator;

    protected override string LockedWarning => "You need to unlock the chain saw first";
}
