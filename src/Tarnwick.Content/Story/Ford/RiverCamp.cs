/*
 * Sets out the scenery of the camp and supplies the holders that Ford stocks. Build places the
 * fixed things round the site and the jetty on the river, while WoodPile, JunkCrate and Bin return
 * a new, unplaced holder on each call. Meshes are made once and shared. The jetty's mesh, collider
 * and end point are worked out from the same constants, so they change together.
 */
using static Tarnwick.Content.Templates.Fixtures;

namespace Tarnwick.Content.Story;

/// <summary>The anglers' camp: a hut, tents and boats round the yard, and a jetty down on the river.</summary>
public static class RiverCamp
{
    private const float JettyLength = 8.4f;
    private const float JettyAside = -30;

    // Down from the deck, which is level with the bank where it begins, to the water.
    private const float JettyDrop = 0.85f;

    /// <summary>
    /// Gives both the shape of the bunting and the foot of its second pole. It must stay above the
    /// bunting field, which reads it during static initialisation.
    /// </summary>
    private static readonly Vector3 buntingSpan = new(-5, 0, 12);
    private static readonly Mesh hut = RiverCampModels.Hut().ToMesh();
    private static readonly Mesh hutPanes = RiverCampModels.HutPanes().ToMesh();
    private static readonly Mesh orangeTent = RiverCampModels.Tent(Palette.Orange).ToMesh();
    private static readonly Mesh greenTent = RiverCampModels.Tent(Palette.Teal).ToMesh();
    private static readonly Mesh table = RiverCampModels.PicnicTable().ToMesh();
    private static readonly Mesh canoes = RiverCampModels.CanoeRack().ToMesh();
    private static readonly Mesh fish = RiverCampModels.FishRack().ToMesh();
    private static readonly Mesh bunting = RiverCampModels.Bunting(buntingSpan).ToMesh();
    private static readonly Mesh jetty = RiverCampModels.Jetty(JettyLength, JettyDrop).ToMesh();
    private static readonly (Mesh Full, Mesh Empty) woodPile = BothWays(RiverCampModels.WoodPile);
    private static readonly (Mesh Full, Mesh Empty) junkCrate = BothWays(RiverCampModels.JunkCrate);
    private static readonly (Mesh Full, Mesh Empty) bin = BothWays(RiverCampModels.Bin);

    /// <summary>On the deck, near its far end.</summary>
    public static Vector3 JettyEnd =>
        Valley.Road.Point(Sites.RiverCamp.Along, JettyAside - JettyLength + 1.6f) with
        {
            Y = JettyRoot.Y,
        };

    /// <summary>
    /// Slightly above the ground at the bank. JettyEnd takes its height from here, as the deck is
    /// level, and lies 1.6 short of the far end: -30 - 8.4 + 1.6 = -36.8 to the side.
    /// </summary>
    private static Vector3 JettyRoot => Valley.Point(Sites.RiverCamp.Along, JettyAside) + Vector3.Up * 0.05f;

    public static void Build(LegScene scene)
    {
        var site = Sites.RiverCamp;
        scene
            .Place(Solid("Hut", hut, new(4.8f, 4, 5.2f)), site, ahead: 7, right: -4.5f, yaw: 135)
            .Add(Lamps.Lit(hutPanes, lightAt: new(0, 2.6f, 4.2f)));
        scene.Place(Solid("Tent", orangeTent, new(2.6f, 1.8f, 3.1f)), site, ahead: -6.5f, right: -7, yaw: 70);
        scene.Place(Solid("Tent", greenTent, new(2.6f, 1.8f, 3.1f)), site, ahead: -10, right: -2.5f, yaw: 55);
        scene.Place(Solid("Picnic table", table, new(2, 0.8f, 1.7f)), site, ahead: -3, right: -2.5f, yaw: 105);
        scene.Place(Solid("Canoes", canoes, new(1.3f, 1.9f, 4.4f)), site, ahead: 10.5f, right: 3.5f, yaw: 70);
        scene.Place(Solid("Fish rack", fish, new(3, 2, 1)), site, ahead: -2.6f, right: -9.5f, yaw: 95);
        scene.Place(Drawn("Bunting", bunting, Pole(Vector3.Zero), Pole(buntingSpan)), site, ahead: -9, right: -4.8f);

        // The box's top is at height 0, the level of the deck, and it runs from the root along Z
        // for the full length.
        var pier = Drawn(
            "Jetty",
            jetty,
            new BoxCollider { size = new(1.9f, 0.4f, JettyLength), centre = new(0, -0.2f, JettyLength / 2) }
        );
        // The yaw points the jetty's length away from the road. Setting the position afterwards
        // replaces only where Place put it and keeps that turn.
        scene.Place(pier, site.Along, JettyAside, yaw: -90).LocalPosition = JettyRoot;
    }

    public static CollectablesHolder WoodPile() => Holder("Wood pile", woodPile, new(ResourceType.Wood, 8));

    public static CollectablesHolder JunkCrate() => Holder("Junk crate", junkCrate, new(ResourceType.Scrap, 4));

    public static CollectablesHolder Bin() => Holder("Bin", bin, new(ResourceType.Trash, 5));

    /// <summary>
    /// The collider is fitted to the empty model, so it does not depend on what is left inside.
    /// </summary>
    private static CollectablesHolder Holder(string name, (Mesh Full, Mesh Empty) model, ResourceAmount yield) =>
        Holders.Build(name, model.Full, model.Empty, yield, BoxCollider.Around(model.Empty.Bounds));

    /// <summary>
    /// The box is centred 2 above the foot and is 4 high, so it stands on the foot.
    /// </summary>
    private static BoxCollider Pole(Vector3 foot) =>
        new() { centre = foot + Vector3.Up * 2, size = new(0.14f, 4, 0.14f) };

    /// <summary>
    /// Full comes first, to match the named pairs above. Both are plain meshes, so the compiler
    /// would not notice a swap.
    /// </summary>
    private static (Mesh, Mesh) BothWays(Func<bool, Shape> model) => (model(true).ToMesh(), model(false).ToMesh());
}
