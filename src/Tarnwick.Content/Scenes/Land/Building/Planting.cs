namespace Tarnwick.Content.Scenes;

/// <summary>One prop where it stands.</summary>
/// <param name="Layer">What it is to whatever runs into it.</param>
/// <param name="Girth">The radius of what stops people and wheels; 0 where nothing does.</param>
/// <param name="Height">How tall that is.</param>
internal readonly record struct Planting(
    Prop Prop,
    Matrix4x4 Pose,
    Color Tint,
    int Layer = Layers.Tree,
    float Girth = 0,
    float Height = 0
);
