namespace Tarnwick.Platform.Timing;

/// <summary>Starts tweens and delayed calls that belong to a scene object.</summary>
public static class Tweening
{
    extension(SceneObject owner)
    {
        /// <summary>Calls <paramref name="apply"/> every frame with the eased progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> apply) =>
            Engine.Current.Tweens.Start(new Tween(owner, seconds, apply));

        public Tween Animate(float from, float to, float seconds, Action<float> apply) =>
            owner.Animate(seconds, t => apply(float.Lerp(from, to, t)));

        public Tween ScaleTo(Vector3 scale, float seconds)
        {
            var from = owner.LocalScale;
            return owner.Animate(seconds, t => owner.LocalScale = Vector3.Lerp(from, scale, t));
        }

        public Tween MoveLocallyTo(Vector3 position, float seconds)
        {
            var from = owner.LocalPosition;
            return owner.Animate(seconds, t => owner.LocalPosition = Vector3.Lerp(from, position, t));
        }

        public Tween TurnLocallyTo(Quaternion rotation, float seconds)
        {
            var from = owner.LocalRotation;
            return owner.Animate(seconds, t => owner.LocalRotation = Quaternion.Slerp(from, rotation, t));
        }

        public Tween After(float seconds, Action action) =>
            Engine.Current.Tweens.Start(new Tween(owner, seconds, null)).Then(action);

        /// <summary>Cancels this object's tweens and delayed calls, not its children's.</summary>
        public void CancelTweens() => Engine.Current.Tweens.Cancel(owner);
    }
}
