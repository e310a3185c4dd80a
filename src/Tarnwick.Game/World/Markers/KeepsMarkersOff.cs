using System.Runtime.CompilerServices;

namespace Tarnwick.Game.World;

/// <summary>
/// Marks a panel of the HUD that no marker's badge is to lie under. A badge whose goal lies behind the panel waits
/// just beside it instead. The panel counts as it is laid out, with the parts that hang outside it, such as a
/// button's key.
/// </summary>
public sealed class KeepsMarkersOff : Component
{
    private static readonly ConditionalWeakTable<Engine, List<KeepsMarkersOff>> LiveIn = new();

    private Element? element;

    /// <summary>The panels of the running engine that are up, whether or not they are laid out yet.</summary>
    internal static List<KeepsMarkersOff> Live => LiveIn.GetValue(Engine.Current, static _ => []);

    /// <summary>Where it lies on the screen, in pixels, if it is shown there.</summary>
    internal bool TryGetRect(out Rect rect)
    {
        rect = default;
        if (element is not { IsRunning: true, Opacity: > 0.05f })
            return false;
        rect = element.ScreenRect;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsOn && children[i].Components is [Element { IsRunning: true, Opacity: > 0.05f } part, ..])
                rect = Union(rect, part.ScreenRect);
        }
        return !rect.IsEmpty;
    }

    protected override void OnEnabled()
    {
        element = Owner.Require<Element>();
        Live.Add(this);
    }

    protected override void OnDisabled() => Live.Remove(this);

    private static Rect Union(Rect a, Rect b)
    {
        if (b.IsEmpty)
            return a;
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }
}
