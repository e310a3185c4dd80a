namespace Tarnwick.Content.Templates;

/// <summary>Lanterns and lit windows.</summary>
public static class Lamps
{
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
            Components = [new MeshView(panes) { material = Material.Glowing, castsShadow = false }],
            Children = [new SceneObject("Light").At(lightAt).With(light, new NightLamp(light))],
        };
    }
}
