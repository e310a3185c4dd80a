namespace Tarnwick.Platform.Ui;

/// <summary>Fades its object's element as another object shrinks, so that a backdrop comes and goes with its card.</summary>
public sealed class FadeWithScale(SceneObject scaled) : Component
{
    protected internal override void OnLateFrame() =>
        Owner.Require<Element>().Alpha = Scalar.Saturate(scaled.LocalScale.X);
}
