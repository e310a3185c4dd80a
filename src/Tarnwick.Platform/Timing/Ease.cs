namespace Tarnwick.Platform.Timing;

/// <summary>How a tween speeds up and slows down.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}
