namespace Tarnwick.Game.Core;

/// <summary>Switched on for as long as a danger lasts; it outranks every other objective.</summary>
public sealed class WarningObjective : BaseObjective
{
    public bool isRepeatable = true;
}
