namespace Tarnwick.Platform.Graphics;

/// <summary>Keeps its object under the camera, so that far scenery stays far however long the journey.</summary>
public sealed class Backdrop : Component
{
    protected internal override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Owner.Position = camera.Owner.Position.Flat;
    }
}
