namespace Tarnwick.Platform.Graphics;

/// <summary>
/// The meshes below this object are drawn over the world and cast no shadow, so a held tool never sinks into a wall.
/// </summary>
public sealed class Foreground : Drawn<Foreground>
{
    private protected override List<Foreground> ListOn(Stage stage) => stage.Foregrounds;
}
