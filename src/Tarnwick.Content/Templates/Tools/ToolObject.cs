namespace Tarnwick.Content.Templates;

/// <summary>Makes a tool's model into something that can be picked up, held, dropped and shelved.</summary>
public static class ToolObject
{
    /// <summary>The fist closes around the Y axis of a grip, which is <paramref name="model"/> itself unless it holds one.</summary>
    public static SceneObject Build(HeldTool tool, SceneObject model)
    {
        if (model.GetBelow<HandGrip>() is null)
            model.Add(new HandGrip());
        var bounds = model.AllBelow<MeshView>().Aggregate(Bounds.Empty, (all, view) => all.Including(view.WorldBounds));
        // A slim handle would be hard to aim at.
        var box = new BoxCollider { centre = bounds.Centre, size = Vector3.Max(bounds.Size, new Vector3(0.1f)) };
        return new SceneObject($"{tool.toolType}")
        {
            Layer = Layers.Item,
            Components =
            [
                new ToolDetails { toolType = tool.toolType, toolName = $"Map1.Tool.{tool.toolType}" },
                new Body
                {
                    mass = 2,
                    isKinematic = true,
                    spinDrag = 2,
                },
                box,
                new Outline(),
                tool,
            ],
            Children = [model],
        };
    }
}
