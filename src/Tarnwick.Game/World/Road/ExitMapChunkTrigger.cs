namespace Tarnwick.Game.World;

/// <summary>Tells a chunk that the van is leaving it.</summary>
public sealed class ExitMapChunkTrigger : MapChunkTrigger
{
    protected override void Fire() => mapChunk?.TriggerExitThisChunk();
}
