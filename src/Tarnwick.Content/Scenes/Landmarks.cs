namespace Tarnwick.Content.Scenes;

/// <summary>The thirteen campfires and the bridge at the Ford.</summary>
public static class Landmarks
{
    public const string BridgeId = "bridge_ford";

    // Just proud of the road, so that the deck shows where it overlaps the banks.
    private const float DeckLift = 0.03f;

    /// <summary>Counted from 0 in the order of <see cref="Sites.Campfires"/>.</summary>
    public static string CampfireId(int index) => $"campfire_{index}";

    public static SceneObject Build()
    {
        var landmarks = new SceneObject("Landmarks");
        foreach (var (index, site) in Sites.Campfires.Index())
            landmarks.Add(Valley.Place(Props.Campfire(CampfireId(index)).Owner, site, yaw: 90 * Math.Sign(site.Aside)));

        var bridge = TimberBridge.Build(BridgeId, ResourceType.WoodPlank, cost: 6).Owner;
        landmarks.Add(
            bridge.At(Valley.Road.Point(Valley.Bridge) + Vector3.Up * DeckLift, Valley.Road.Heading(Valley.Bridge))
        );
        return landmarks;
    }
}
