/*
 * Ends the game as completed on the first entry by an allowed tag; while allowedTags is empty,
 * nothing sets it off.
 */
namespace Tarnwick.Game.World;

/// <summary>Ends the story when it is entered.</summary>
public sealed class GameCompletionTrigger : SceneTrigger
{
    public string[] allowedTags = [];

    protected override string[] WatchedTags => allowedTags;
    protected override bool IsSpent => hasTriggered;

    protected override void OnEntered()
    {
        hasTriggered = true;
        GameManager.Instance?.EndGame(EndGameReason.GameCompleted);
    }
}
