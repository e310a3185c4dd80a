namespace Tarnwick.Game.Core;

/// <summary>The looping ambiences. The value is the clip's index among the controller's music.</summary>
public enum MusicName
{
    DayAmbience,
    NightAmbience,
}
