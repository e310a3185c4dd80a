namespace Tarnwick.Platform.Graphics;

/// <summary>While enabled, draws a line around the meshes on its object and below it. It starts disabled.</summary>
public sealed class Outline : Drawn<Outline>
{
    public Color color = new(1, 0.93f, 0.72f);

    public Outline() => IsEnabled = false;

    private protected override List<Outline> ListOn(Stage stage) => stage.Outlines;
}
