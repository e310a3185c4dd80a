/*
 * Wraps one action map and routes the started, performed and cancelled events of its actions to a
 * single listener. A derived class pairs actions with listener methods in HandlersOf, and
 * SetCallbacks subscribes those pairs.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>An action map whose actions can all be sent to one listener.</summary>
public abstract class ActionMapView<TListener>(ActionMap map)
    where TListener : class
{
    /// <summary>
    /// The pairs now subscribed, kept because replacing a listener has to remove the very handlers
    /// that were added for it.
    /// </summary>
    private (BoundAction Action, Action<BoundAction> Handler)[] subscribed = [];

    public bool enabled => map.IsEnabled;

    public static implicit operator ActionMap(ActionMapView<TListener> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enable();

    public void Disable() => map.Disable();

    /// <summary>Replaces the listener; none only removes the earlier one.</summary>
    public void SetCallbacks(TListener? listener)
    {
        foreach (var (action, handler) in subscribed)
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Cancelled -= handler;
        }
        subscribed = listener is null ? [] : HandlersOf(listener);
        foreach (var (action, handler) in subscribed)
        {
            action.Started += handler;
            action.Performed += handler;
            action.Cancelled += handler;
        }
    }

    protected abstract (BoundAction, Action<BoundAction>)[] HandlersOf(TListener listener);
}
