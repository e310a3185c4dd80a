namespace Tarnwick.Platform.Graphics;

/// <summary>A component that is on one of the stage's lists while it runs.</summary>
public abstract class Drawn<TSelf> : Component
    where TSelf : Drawn<TSelf>
{
    private int slot;

    private protected abstract List<TSelf> ListOn(Stage stage);

    protected override void OnEnabled()
    {
        var list = ListOn(Engine.Current.Stage);
        slot = list.Count;
        list.Add((TSelf)this);
    }

    protected override void OnDisabled()
    {
        var list = ListOn(Engine.Current.Stage);
        list[slot] = list[^1];
        list[slot].slot = slot;
        list.RemoveAt(list.Count - 1);
    }
}
