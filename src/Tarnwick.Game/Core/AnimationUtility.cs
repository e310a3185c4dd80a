namespace Tarnwick.Game.Core;

/// <summary>The arc along which a tool hops onto its shelf and a table onto its place.</summary>
public sealed class AnimationUtility : Component
{
    public KeyedCurve animationCurve = new();
    public float curveMultiplier;

    public static AnimationUtility? Instance => Instances.Get<AnimationUtility>();

    public float EvaluateAnimationCurve(float x) => animationCurve.Evaluate(x) * curveMultiplier;

    protected override void OnComeUp() => Instances.Set(this);
}
