namespace Tarnwick.Game.World;

/// <summary>Tells a chunk that the van has come on to it.</summary>
public sealed class EnterMapChunkTrigger : MapChunkTrigger
{
    protected override void Fire() => mapChunk?.TriggerEnterThisChunk();
}
