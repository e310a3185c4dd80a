namespace Tarnwick.Game.Player;

/// <summary>What turns a view: the captured mouse, or the one finger that was put down on a look area.</summary>
public sealed class LookDrag
{
    /// <summary>A drag over the screen's height counts as this much mouse movement, whatever the screen's size.</summary>
    public const float CountsPerScreenHeight = 1500;

    public int FingerId { get; private set; } = -1;
    public bool IsDragging => FingerId != -1;

    /// <summary>Follows the finger that has just come down at <paramref name="position"/>, unless one is followed.</summary>
    public void Start(Vector2 position)
    {
        var touches = Engine.Current.Input.Touches;
        for (var i = 0; i < touches.Count && !IsDragging; i++)
        {
            if (
                touches[i].Phase == FingerPhase.Began
                && Vector2.DistanceSquared(touches[i].Position, position) < 1e-10f
            )
                FingerId = touches[i].Id;
        }
    }

    public void Stop() => FingerId = -1;

    /// <summary>This frame's movement in mouse counts, right and up. The drag ends with its finger.</summary>
    public Vector2 Read()
    {
        var input = Engine.Current.Input;
        var finger = input.FindTouch(FingerId);
        if (finger is not { IsLifted: false })
            Stop();
        var dragged =
            (finger?.Delta ?? Vector2.Zero) * CountsPerScreenHeight / Math.Max(1, Engine.Current.Display.Size.Y);
        return input.MouseDelta + dragged;
    }
}
