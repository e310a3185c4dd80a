namespace Tarnwick.Content.Story;

/// <summary>Short ways to stock a leg. All of it is saved, and comes back when the road is passed at <c>restockAt</c>.</summary>
public static class Supplies
{
    /// <summary>Spots spread round a clearing at a distance from its middle, over an arc in degrees: 0 is ahead, 90 right.</summary>
    public static (float Along, float Aside)[] Ring(
        this Site site,
        int count,
        float distance,
        float from = 0,
        float to = 360
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var bearing = Valley.Road.Heading(site.Along) + float.Lerp(from, to, (i + 0.5f) / count);
                    var reach = distance * (1 + 0.12f * Noise.At(i, (int)site.Along));
                    var offset = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * reach;
                    return Valley.Road.Nearest(Valley.Road.Point(site.Along, site.Aside) + offset);
                }),
        ];

    /// <summary>Spots on the verges between two places on the road, on each side in turn.</summary>
    public static (float Along, float Aside)[] Verges(int count, float from, float to) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                    (float.Lerp(from, to, (i + 0.5f) / count), (i % 2 * 2 - 1) * (4.4f + 0.4f * Noise.At(i, (int)from)))
                ),
        ];

    extension(LegScene scene)
    {
        /// <summary>Each gives one food and some energy. They fire no hooks.</summary>
        public CollectableCollection Hampers(string id, float restockAt, params (float Along, float Aside)[] spots) =>
            Made(Pickups.Hamper, scene.Scatter(id, ResourceType.Food, restockAt, spots));

        /// <summary>Each gives five scrap. They fire no hooks.</summary>
        public CollectableCollection ScrapHeaps(
            string id,
            float restockAt,
            params (float Along, float Aside)[] spots
        ) => Made(Pickups.ScrapHeap, scene.Scatter(id, ResourceType.Scrap, restockAt, spots));

        /// <summary>Each gives two fruit.</summary>
        public CollectablesHolderCollection Bushes(
            string id,
            float restockAt,
            params (float Along, float Aside)[] spots
        ) => scene.Stock(id, restockAt, Stand(scene, () => Holders.BerryBush(), spots));

        /// <summary>Each gives two vegetables.</summary>
        public CollectablesHolderCollection Crates(
            string id,
            float restockAt,
            params (float Along, float Aside)[] spots
        ) => scene.Stock(id, restockAt, Stand(scene, Holders.VegetableCrate, spots));
    }

    private static CollectableCollection Made(Template template, CollectableCollection items)
    {
        items.itemTemplates = [template];
        return items;
    }

    private static CollectablesHolder[] Stand(
        LegScene scene,
        Func<CollectablesHolder> build,
        (float Along, float Aside)[] spots
    ) =>
        [
            .. spots.Select(
                (spot, i) =>
                    scene.Place(build().Owner, spot.Along, spot.Aside, yaw: 80 + 151 * i).Require<CollectablesHolder>()
            ),
        ];
}
