namespace Tarnwick.Content.Templates;

/// <summary>Lanterns and lit windows.</summary>
public static class Lamps
{
    private static readonly Mesh Glass = Roadside.LanternGlass().Moved(0, -0.8f, 0).ToMesh();
    private static readonly Mesh Cage = Roadside
        .LanternCage()
        .Add(Solids.Cylinder(0.012f, 0.3f, 4, Palette.Iron).Moved(0, 0.5f, 0))
        .Moved(0, -0.8f, 0)
        .ToMesh();

    /// <summary>A lantern that hangs from the origin.</summary>
    public static SceneObject Hanging(Vector3 lightAt) =>
        Lit(Glass, lightAt).With(new MeshView(Cage) { castsShadow = false, drawDistance = 70 });

    /// <summary>Panes that always glow, and one light that comes on at dusk.</summary>
    public static SceneObject Lit(Mesh panes, Vector3 lightAt)
    {
        var light = new Light
        {
            color = Palette.Lamplight,
            intensity = 1.6f,
            range = 14,
        };
        return new SceneObject("Lamp")
        {
            Components = [MeshView.Glowing(panes)],
            Children = [new SceneObject("Light").At(lightAt).With(light, new NightLamp(light))],
        };
    }
}
