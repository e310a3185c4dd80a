namespace Tarnwick.Platform.Ui;

/// <summary>Fades its object's element out while a screen other than its own is on top, so that the two never overlap.</summary>
public sealed class HiddenUnderScreens : Component
{
    private const float Seconds = 0.15f;

    private bool isSettled;

    protected internal override void OnLateFrame()
    {
        var element = Owner.Require<Element>();
        var change = isSettled ? Engine.Current.Clock.RealDelta / Seconds : 1;
        var isCovered = Engine.Current.Ui.TopModal is { } top && top.Owner != Owner;
        element.Alpha = Scalar.Saturate(element.Alpha + (isCovered ? -change : change));
        isSettled = true;
    }
}
