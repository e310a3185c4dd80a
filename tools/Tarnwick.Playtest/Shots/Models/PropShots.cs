/*
 * Takes a studio portrait of each resource type, then of the fixed models for piles, holders and
 * the campfire.
 */
namespace Tarnwick.Playtest;

/// <summary>The things to gather, light and mend, each alone in the studio.</summary>
public sealed class PropShots : IShots
{
    public void Take(Shoot shoot)
    {
        // The list comes from the enum, so a new type is pictured without a change here, under its
        // name in lower case: DownloadTicket gives "downloadticket".
        foreach (var type in Enum.GetValues<ResourceType>())
            shoot.Portrait(type.ToString().ToLowerInvariant(), ResourceModels.Of(type));
        shoot.Portrait("pile", ResourceModels.Pile);
        shoot.Portrait("hamper", ResourceModels.Hamper);
        shoot.Portrait("scrap-heap", ResourceModels.ScrapHeap);
        shoot.Portrait("bush", HolderModels.FullBush);
        shoot.Portrait("crate", HolderModels.FullCrate);
        shoot.Portrait("hearth", CampfireModel.Hearth);
        shoot.Portrait("seat", CampfireModel.Seat);
    }
}
