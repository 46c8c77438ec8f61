/*
 * Makes tweens that move, scale or turn a transform. Plain values go through Tweens.To, while
 * rotations build a ValueTween with a blend of their own. Each tween has the transform as its
 * target, by which KillTweens finds it, and reads its starting value when its delay is over, not
 * when it is made.
 */
namespace Vantor.Engine;

/// <summary>Tweens of a transform's placement.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 goal, float duration) =>
            Tweens.To(transform, static t => t.Position, static (t, value) => t.Position = value, goal, duration);

        // Writes Y into the local position as it is at that moment, so X and Z remain free for
        // other code to change meanwhile.
        public Tween TweenLocalY(float goal, float duration) => Tweens.To(
            transform,
            static t => t.LocalPosition.Y,
            static (t, y) => t.LocalPosition = t.LocalPosition with { Y = y },
            goal,
            duration);

        public Tween TweenScale(Vector3 goal, float duration) =>
            Tweens.To(transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, goal, duration);

        public Tween TweenScale(float goal, float duration) => transform.TweenScale(new Vector3(goal), duration);

        /// <summary>Turns the shortest way to a local rotation given in Euler angles.</summary>
        public Tween TweenLocalRotation(Vector3 degrees, float duration) => new ValueTween<Transform, Quaternion>(
            transform,
            static t => t.LocalRotation,
            static (t, value) => t.LocalRotation = value,
            Quaternion.Euler(degrees),
            static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)),
            duration);

        /// <summary>Turns by Euler angles about the object's own axes, however many full turns that is.</summary>
        public Tween TweenSpin(Vector3 degrees, float duration) => new ValueTween<Transform, Quaternion>(
            transform,
            static t => t.LocalRotation,
            static (t, value) => t.LocalRotation = value,
            Quaternion.Identity,
            (start, _, t) => start * Quaternion.Euler(degrees * t),
            duration);

        // Values stay where they are and no completion callback runs. A sequence has no target, so
        // one that holds such a tween plays on without it.
        public void KillTweens() => Tweens.Kill(transform);
    }
}
