/*
 * Keeps one entry for each finger, and refuses a change that would hide an earlier one of the same
 * frame. BeginFrame has to run first: it drops the fingers that were lifted and sets the rest to
 * still, after which Press, Move and Lift edit the entries. InputState holds a refused event back
 * and offers it again next frame.
 */
namespace Tarnwick.Platform.Input;

/// <summary>The fingers on the screen, oldest first. A change that must wait for the next frame answers false.</summary>
internal sealed class TouchList
{
    public List<Touch> Current { get; } = [];

    public int IndexOf(int id)
    {
        for (var i = 0; i < Current.Count; i++)
        {
            if (Current[i].Id == id)
                return i;
        }
        return -1;
    }

    public void BeginFrame()
    {
        Current.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Delta = Vector2.Zero, Phase = FingerPhase.Still };
    }

    public bool Press(int id, Vector2 position)
    {
        // A finger already down ignores the press; one lifted this frame keeps its entry until
        // BeginFrame, so the press waits.
        if (IndexOf(id) is var index and >= 0)
            return !Current[index].IsLifted;
        Current.Add(new Touch(id, position, Vector2.Zero, FingerPhase.Began));
        return true;
    }

    public bool Move(int id, Vector2 position)
    {
        var index = IndexOf(id);
        if (index < 0 || Current[index] is var touch && (touch.IsLifted || touch.Position == position))
            return true;
        // Moving now would overwrite Began before the frame's readers saw it.
        if (touch.Phase == FingerPhase.Began)
            return false;
        // Moves within a frame add up: X from 10 to 13 to 18 gives a delta of 3, then 8.
        Current[index] = new Touch(id, position, touch.Delta + position - touch.Position, FingerPhase.Moved);
        return true;
    }

    public bool Lift(int id)
    {
        var index = IndexOf(id);
        if (index < 0 || Current[index].IsLifted)
            return true;
        if (Current[index].Phase == FingerPhase.Began)
            return false;
        Current[index] = Current[index] with { Phase = FingerPhase.Ended };
        return true;
    }

    public void CancelAll()
    {
        for (var i = 0; i < Current.Count; i++)
        {
            if (!Current[i].IsLifted)
                Current[i] = Current[i] with { Phase = FingerPhase.Lost };
        }
    }
}
