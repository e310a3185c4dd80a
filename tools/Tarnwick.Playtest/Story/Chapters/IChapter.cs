namespace Tarnwick.Playtest;

/// <summary>The playing of one leg of the valley.</summary>
public interface IChapter
{
    /// <summary>The checkpoint that the leg starts at; empty for the first.</summary>
    string Checkpoint { get; }

    void Play(Journey journey);
}
