namespace Tarnwick.Game.Core;

/// <summary>A link in the story line.</summary>
public sealed class MainObjective : BaseObjective;
