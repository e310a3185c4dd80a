namespace Tarnwick.Platform.Graphics;

/// <summary>How a light spreads.</summary>
public enum LightKind
{
    Sun,
    Point,
    Spot,
}

/// <summary>A light. The sun and spots shine along their object's forward direction.</summary>
public sealed class Light : Drawn<Light>
{
    public LightKind kind = LightKind.Point;
    public Color color = Color.White;
    public float intensity = 1;
    public float range = 10;

    /// <summary>The full width of a spot's cone, in degrees.</summary>
    public float coneAngle = 60;

    /// <summary>Lamps cast no shadows, so one in a room keeps off the land outside by lighting nothing so large.</summary>
    public bool isIndoors;

    private protected override List<Light> ListOn(Stage stage) => stage.Lights;
}
