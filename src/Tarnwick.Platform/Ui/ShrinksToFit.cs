namespace Tarnwick.Platform.Ui;

/// <summary>Scales its object's element down, about its pivot, when it would reach to within <paramref name="clearance"/> of filling the screen's height.</summary>
public sealed class ShrinksToFit(float clearance) : Component
{
    private const float SharePerSecond = 0.8f;

    protected internal override void OnLateFrame()
    {
        var engine = Engine.Current;
        var room = engine.Display.Size.Y / engine.Ui.Scale - clearance;
        var wanted = Math.Min(1, room / Math.Max(1, Owner.Require<Element>().LaidOutSize.Y));
        var (scale, step) = (Owner.LocalScale.X, SharePerSecond * engine.Clock.RealDelta);
        Owner.LocalScale = new Vector3(Math.Clamp(wanted, scale - step, scale + step));
    }
}
