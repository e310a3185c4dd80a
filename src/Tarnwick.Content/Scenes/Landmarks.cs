namespace Tarnwick.Content.Scenes;

/// <summary>The thirteen campfires and the bridge at the Ford.</summary>
public static class Landmarks
{
    public const string BridgeId = "bridge_ford";

    // Just proud of the road, so that the deck shows where it overlaps the banks.
    private const float DeckLift = 0.03f;

    /// <summary>From the road's middle to the inner and outer edges of the steps out of the river.</summary>
    private const float StepsIn = BridgeModel.Width / 2 + 0.55f;
    private const float StepsWidth = 1.1f;
    private const float StepsOut = StepsIn + StepsWidth;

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
        // Each fence stops short of the bridge by a gap too narrow for the van, beside a flight of steps.
        landmarks.Add(BankFence(-26, -StepsOut));
        landmarks.Add(BankFence(StepsOut, 46));
        landmarks.Add(RiverSteps(-1));
        landmarks.Add(RiverSteps(1));
        landmarks.Add(FarBankGaps());
        return landmarks;
    }

    /// <summary>Stone steps up the near bank beside the bridge, so that whoever falls in by it climbs straight out.</summary>
    private static SceneObject RiverSteps(int side)
    {
        const int Count = 8;
        const float Tread = 0.4f;
        const float Foot = Valley.BridgeGap / 2 - Terrain.CellSize - 1.2f;
        var (shape, steps) = (new Shape(), new SceneObject("River steps"));
        steps.At(Valley.Road.Point(Valley.Bridge, side * StepsIn), Valley.Road.Heading(Valley.Bridge));
        for (var i = 1; i <= Count; i++)
        {
            // Each is solid back into the bank and down below the bed, so that no riser stands proud of the ground.
            var top = Valley.ChannelDepth * (i / (float)Count - 1);
            var (front, back) = (-Foot - Tread * (i - 1), -Foot - Tread * Count - 0.6f);
            var (corner, opposite) = (
                new Vector3(0, -Valley.ChannelDepth - 0.6f, back),
                new Vector3(side * StepsWidth, top, front)
            );
            shape.Add(Solids.Box(corner, opposite, Palette.Stone.Shaded(1 + (i % 2) * 0.06f), 0.02f));
            steps.Add(new BoxCollider { centre = (corner + opposite) / 2, size = Vector3.Abs(opposite - corner) });
        }
        return steps.With(new MeshView(shape.Mottled(0.08f).ToMesh()) { drawDistance = 140 });
    }

    /// <summary>Closes the far bank's guard up to the bridge's side walls, so that nobody steps off the road's end there.</summary>
    private static SceneObject FarBankGaps()
    {
        const float Along = Valley.Bridge + Valley.BridgeGap / 2 - 0.2f;
        var gaps = new SceneObject("Far bank gaps");
        foreach (var side in (int[])[-1, 1])
        {
            // Facing the river, with the body on the far bank.
            var (inner, outer) = (
                Valley.Road.Point(Along, side * 3.4f),
                Valley.Road.Point(Along, side * (Road.HalfWidth + 1.2f))
            );
            Scenery.Wall(gaps, side > 0 ? outer : inner, side > 0 ? inner : outer, height: 24);
        }
        return gaps;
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
