namespace Tarnwick.Platform.Graphics;

/// <summary>A ribbon through points in the world, turned to face the camera.</summary>
public sealed class LineView : Drawn<LineView>
{
    public Vector3[] points = [];
    public float width = 0.03f;
    public Color color = Color.White;

    private protected override List<LineView> ListOn(Stage stage) => stage.Lines;
}
