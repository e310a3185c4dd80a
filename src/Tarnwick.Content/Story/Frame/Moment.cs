namespace Tarnwick.Content.Story;

/// <summary>What can happen in and around the van. A leg listens with <c>When</c>; a template tells with a <see cref="StoryCue"/>.</summary>
public static class Moment
{
    public const string Ate = nameof(Ate);
    public const string ScrapFound = nameof(ScrapFound);
    public const string EnergyGained = nameof(EnergyGained);
    public const string PanelMended = nameof(PanelMended);
    public const string Boarded = nameof(Boarded);
    public const string TookWheel = nameof(TookWheel);
    public const string StorageOpened = nameof(StorageOpened);
    public const string BagStowed = nameof(BagStowed);
    public const string RechargerLoaded = nameof(RechargerLoaded);
    public const string Recharged = nameof(Recharged);
    public const string WorkbenchOpened = nameof(WorkbenchOpened);
    public const string MachineOpened = nameof(MachineOpened);
    public const string BuildMenuOpened = nameof(BuildMenuOpened);
    public const string MachineRemoved = nameof(MachineRemoved);
    public const string HookTaken = nameof(HookTaken);
    public const string HookStowed = nameof(HookStowed);

    public static string Took(ToolType tool) => $"Took.{tool}";

    public static string Crafted(ToolType tool) => $"Crafted.{tool}";

    /// <summary>A pot came into that state. It becomes empty only by a harvest.</summary>
    public static string Grew(CultivationState state) => $"Grew.{state}";

    public static string Built(MachineType machine) => $"Built.{machine}";

    public static string Produced(MachineType machine) => $"Produced.{machine}";
}
