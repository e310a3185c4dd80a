namespace Tarnwick.Game.Core;

/// <summary>The bank of effects: one clip for each <see cref="AudioName"/>, in its order.</summary>
public sealed class SoundSO
{
    public required AudioClip[] soundAudioClipArray;
}
