/*
 * Starts tweens that write a transform's position, rotation or scale, through the runner of the
 * world its owner belongs to. Moves to a fixed end give the runner a getter, a setter and that
 * end. Relative and curved moves give it a function that captures the starting pose and returns
 * the step to run at each progress. Shakes and punches go through a shared helper that adds only
 * differences, whereas the other tweens write whole values and so replace what was written to the
 * same property before them.
 */
namespace Quorvane.Engine.Tweens;

/// <summary>Tweens of a pose, with the transform as their target. Angles are Euler degrees.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        private TweenRunner Runner => transform.Owner.World.Tweens;

        public void KillTweens(bool complete = false) => transform.Runner.Kill(transform, complete);

        public Tween TweenPosition(Vector3 end, float duration) =>
            transform.Runner.To(transform, () => transform.Position, v => transform.Position = v, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) => transform.Runner.To(
            transform, () => transform.LocalPosition, v => transform.LocalPosition = v, end, duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion end, float duration) =>
            transform.Runner.To(transform, () => transform.Rotation, q => transform.Rotation = q, end, duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion end, float duration) => transform.Runner.To(
            transform, () => transform.LocalRotation, q => transform.LocalRotation = q, end, duration);

        // The angles become one orientation before the tween is made, so whole turns are lost:
        // from no rotation, 360 about one axis moves nothing and 270 goes 90 the other way.
        // TweenTurnBy keeps them.
        public Tween TweenRotation(Vector3 euler, float duration) =>
            transform.TweenRotation(Quaternion.Euler(euler), duration);

        public Tween TweenLocalRotation(Vector3 euler, float duration) =>
            transform.TweenLocalRotation(Quaternion.Euler(euler), duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            transform.Runner.To(transform, () => transform.LocalScale, v => transform.LocalScale = v, end, duration);

        /// <summary>Adds to the local scale.</summary>
        public Tween TweenScaleBy(Vector3 gain, float duration) => transform.Runner.Custom(transform, duration, () =>
        {
            var start = transform.LocalScale;
            // Computed from the captured start, not added to the current scale, so the frame count
            // does not matter: from 1 with a gain of 0.5, half progress gives 1.25.
            return progress => transform.LocalScale = start + gain * progress;
        });

        /// <summary>Adds a turn of any size, about the object's own axes or the world's.</summary>
        public Tween TweenTurnBy(Vector3 euler, float duration, bool worldAxes = false) =>
            transform.Runner.Custom(transform, duration, () =>
            {
                var (local, world) = (transform.LocalRotation, transform.Rotation);
                // Scaling the angles before building the quaternion lets large turns through: 720
                // about one axis stands at 180 at a quarter of the progress. The side of the
                // multiplication picks the axes, left for the world's and right for the object's
                // own.
                return worldAxes
                    ? progress => transform.Rotation = Quaternion.Euler(euler * progress) * world
                    : progress => transform.LocalRotation = local * Quaternion.Euler(euler * progress);
            });

        /// <summary>Turns to face a point, as seen from where the object is when the tween begins.</summary>
        public Tween TweenLookAt(Vector3 point, float duration) => transform.Runner.Custom(transform, duration, () =>
        {
            var start = transform.Rotation;
            // A point at the object's own position gives no direction to look in, so the tween
            // then holds the starting rotation.
            var end = point == transform.Position ? start : Quaternion.LookRotation(point - transform.Position);
            return progress => transform.Rotation = Quaternion.Slerp(start, end, progress);
        });

        /// <summary>Moves to a world position in one arc, which peaks that high above the straight line.</summary>
        public Tween TweenJump(Vector3 end, float height, float duration) =>
            transform.Runner.Custom(transform, duration, () =>
            {
                var start = transform.Position;
                // The added height is 0 at both ends and peaks at t = 0.5; a height of 2 gives 1.5
                // at t = 0.25. Linear easing keeps the parabola even in time.
                return t => transform.Position = Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * t * (1 - t));
            }).Eased(Ease.Linear);

        /// <inheritdoc cref="Wobble.Shake"/>
        public Tween ShakePosition(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            var shake = Wobble.Shake(transform.Owner.World.Random, strength, duration, vibrato, randomness, fadeOut);
            return transform.Offset(shake, duration, change => transform.LocalPosition += change.To - change.From);
        }

        /// <inheritdoc cref="Wobble.Shake"/>
        public Tween ShakeRotation(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true)
        {
            var shake = Wobble.Shake(transform.Owner.World.Random, strength, duration, vibrato, randomness, fadeOut);
            // The conjugate takes off the previous offset before the new one goes on, both on the
            // right because rotations do not commute. Normalizing stops rounding errors from
            // building up over the frames.
            return transform.Offset(shake, duration, change => transform.LocalRotation = Quaternion.Normalize(
                transform.LocalRotation
                    * Quaternion.Conjugate(Quaternion.Euler(change.From))
                    * Quaternion.Euler(change.To)));
        }

        /// <inheritdoc cref="Wobble.Punch"/>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var wobble = Wobble.Punch(punch, duration, vibrato, elasticity);
            return transform.Offset(wobble, duration, change => transform.LocalScale += change.To - change.From);
        }

        // Only the change of the offset is applied, so that a wobble rides on top of any other motion.
        private Tween Offset(Wobble wobble, float duration, Action<(Vector3 From, Vector3 To)> shift)
        {
            var offset = Vector3.Zero;
            // The tuple is evaluated left to right, so From reads the old offset before To stores
            // the new one. Offsets of 0.3 then 0.1 pass on changes of 0.3 and -0.2, which sum to
            // the latest offset.
            return transform.Runner
                .Custom(transform, duration, () => progress => shift((offset, offset = wobble.At(progress))))
                .Eased(Ease.Linear);
        }
    }
}
