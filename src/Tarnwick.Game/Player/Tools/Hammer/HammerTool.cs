/*
 * Supplies the amounts that HammerToolInteraction.Act reads for each repair: at the defaults, one
 * scrap and one energy buy 10 health.
 */
namespace Tarnwick.Game.Player;

/// <summary>The tool that beats dents out of the van.</summary>
public sealed class HammerTool() : TimedTool(InteractionType.Hammer, ToolType.HammerTool, AudioName.Hammer)
{
    public int repairAmount = 10;
    public int scrapCostPerRepair = 1;
    public int energyCostPerRepair = 1;

    public int RepairAmount => repairAmount;
    public int ScrapCostPerRepair => scrapCostPerRepair;
    public int EnergyCostPerRepair => energyCostPerRepair;
    public Animator? HammerAnimation => animator;

    /// <summary>
    /// Being non-null, it makes picking up depend on UnlockTools.
    /// </summary>
    protected override string LockedWarning => "You need to unlock the hammer first";
}
