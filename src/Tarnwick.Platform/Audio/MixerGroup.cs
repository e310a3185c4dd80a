namespace Tarnwick.Platform.Audio;

/// <summary>A family of sounds whose volume is set as one.</summary>
public enum MixerGroup
{
    Effects,
    Music,
}
