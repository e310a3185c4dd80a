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
            landmarks.Add(
                Valley.Place(Campfires.Build(CampfireId(index)).Owner, site, yaw: 90 * Math.Sign(site.Aside))
            );

        var bridge = TimberBridge.Build(BridgeId, ResourceType.WoodPlank, cost: 6).Owner;
        landmarks.Add(
            bridge.At(Valley.Road.Point(Valley.Bridge) + Vector3.Up * DeckLift, Valley.Road.Heading(Valley.Bridge))
        );
        landmarks.Add(BankFence(-26, -3.7f));
        landmarks.Add(BankFence(3.7f, 46));
        return landmarks;
    }

    /// <summary>A van that went over the near bank could never get out of the channel.</summary>
    private static SceneObject BankFence(float fromAside, float toAside)
    {
        const float Along = Valley.Bridge - BridgeModel.Length / 2;
        var (fence, shape) = (new SceneObject("Bank fence"), new Shape());
        var spans = (int)((toAside - fromAside) / 2.4f);
        Vector3 Post(int i) => Valley.Point(Along, float.Lerp(fromAside, toAside, (float)i / spans));

        for (var i = 0; i <= spans; i++)
            shape.Add(Fences.Post.Near, Matrix4x4.CreateTranslation(Post(i)));
        for (var i = 0; i < spans; i++)
        {
            var span = Post(i + 1) - Post(i);
            var stretched =
                Matrix4x4.CreateScale(1, 1, span.Length()) * Matrix4x4.CreateFromQuaternion(Quaternion.Facing(span));
            shape.Add(Fences.Rails.Near, stretched * Matrix4x4.CreateTranslation(Post(i)));
        }
        Scenery.Wall(fence, Post(spans), Post(0), height: 24);
        return fence.With(new MeshView(shape.ToMesh()) { drawDistance = 140 });
    }
}
