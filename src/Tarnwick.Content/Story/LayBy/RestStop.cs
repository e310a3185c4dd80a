using static Tarnwick.Content.Templates.Fixtures;

namespace Tarnwick.Content.Story;

/// <summary>The lay-by's furniture, the jetty on the tarn, and the camp a little way up the road.</summary>
public static class RestStop
{
    private const float JettyAlong = 63;
    private const float DeckAboveWater = 0.45f;

    public static void Build(LegScene scene)
    {
        scene.Place(Solid("Picnic table", RestStopModels.PicnicTable, new(1.72f, 0.78f, 1.9f)), 48, 15.2f, yaw: 20);
        scene.Place(Solid("Map board", RestStopModels.MapBoard, new(2.34f, 2.4f, 0.2f)), 41, 16, yaw: 105);
        scene.Place(Solid("Litter bin", RestStopModels.LitterBin), 43.4f, 16.8f);
        scene.Place(Post("Fingerpost", RestStopModels.Fingerpost), 55, -4.9f, yaw: 10);

        var camp = Sites.Campfires[1];
        scene.Place(Post("Fingerpost", RestStopModels.Fingerpost), camp.Along - 3, 5.4f);
        scene.Place(Solid("Tent", RestStopModels.Tent, new(1.8f, 1.3f, 2.1f)), camp, ahead: -2, right: 3, yaw: 122);
        Jetty(scene);
    }

    /// <summary>It starts where the shore has come down to the height of its deck.</summary>
    private static void Jetty(LegScene scene)
    {
        var aside = -10f;
        while (Valley.Point(JettyAlong, aside).Y > Valley.TarnLevel + DeckAboveWater)
            aside -= 0.1f;
        var jetty = scene.Place(Drawn("Jetty", RestStopModels.Jetty), JettyAlong, aside, yaw: -90);
        jetty.Add(BoxCollider.Between(new(-0.8f, -0.3f, 0), new(0.8f, 0, RestStopModels.JettyLength)));
        jetty.Add(Drawn("Dinghy", RestStopModels.Dinghy).At(new Vector3(-1.8f, -DeckAboveWater, 6), yaw: -6));
    }
}
