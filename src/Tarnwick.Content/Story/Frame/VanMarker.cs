/*
 * Names the points inside the van as plain string keys, which goals, errands and warnings take as
 * their marker so that a step leads the player into the van and not to a spot beside the road.
 */
namespace Tarnwick.Content.Story;

/// <summary>The keys of the markers that ride in the van.</summary>
public static class VanMarker
{
    public const string Wheel = "Van.Wheel";
    public const string Door = "Van.Door";
    public const string Bed = "Van.Bed";
    public const string Storage = "Van.Storage";
    public const string Hammer = "Van.Hammer";
    public const string Spray = "Van.Spray";
    public const string Recharger = "Van.Recharger";
    public const string Workbench = "Van.Workbench";
    public const string Tables = "Van.Tables";
    public const string Winch = "Van.Winch";
    public const string Hook = "Van.Hook";
    public const string Remote = "Van.Remote";
}
