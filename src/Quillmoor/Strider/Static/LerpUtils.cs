/*
 * Eases values over time through a shared base class, Smoother, whose subclasses supply only the
 * comparison and the blend for their type. A caller passes its current value to Update each frame
 * and stores what comes back. Progress is kept between calls, so each quantity needs its own
 * instance. A run ends through End, either on arrival or when the caller stops it.
 */
namespace Strider;

/// <summary>Smoothers, each easing one quantity towards a target and starting afresh whenever that target or the speed changes.</summary>
public static class LerpUtils
{
    public abstract class Smoother<T>(bool linearMotion) where T : struct
    {
        private float moveSpeed;
        private float percentageComplete;
        private T startValue;
        private T targetValue;

        protected bool isRunning;

        /// <summary>Gives the value for this frame. At speed 2 an undisturbed run takes a second.</summary>
        public T Update(T current, T newTarget, float newSpeed)
        {
            if (IsSame(current, newTarget))
                return End(current, newTarget);

            // A restart takes the current value as its new start, so a change of target midway
            // causes no jump.
            if (!isRunning || !IsSame(newTarget, targetValue) || !Maths.Approximately(newSpeed, moveSpeed))
                (moveSpeed, startValue, targetValue, percentageComplete, isRunning) = (newSpeed, current, newTarget, 0, true);

            // At speed 2, a frame of 0.25 seconds adds 0.25 * 2 * 0.5 = 0.25. The cap at 1 keeps a
            // long frame from overshooting.
            percentageComplete = MathF.Min(percentageComplete + Clock.DeltaTime * moveSpeed * 0.5f, 1);
            if (percentageComplete >= 1)
                return End(current, targetValue);

            var left = 1 - percentageComplete;
            // Without linear motion the value starts fast and slows down: a quarter of the way
            // through, the blend is 1 - 0.75 * 0.75 = 0.4375.
            return Blend(startValue, targetValue, linearMotion ? percentageComplete : 1 - left * left);
        }

        /// <summary>
        /// Lands exactly on the target if a run was under way. Otherwise the current value is
        /// returned untouched, even if it differs slightly from the target.
        /// </summary>
        public T End(T current, T target)
        {
            var wasRunning = isRunning;
            isRunning = false;
            return wasRunning ? target : current;
        }

        protected abstract bool IsSame(T a, T b);

        protected abstract T Blend(T from, T to, float t);
    }

    public sealed class FloatLerp(bool linearMotion = false) : Smoother<float>(linearMotion)
    {
        /// <summary>
        /// Drops the run without landing on its target; the next Update that has some way to go
        /// starts afresh.
        /// </summary>
        public void Reset() => isRunning = false;

        protected override bool IsSame(float a, float b) => Maths.Approximately(a, b);

        protected override float Blend(float from, float to, float t) => Maths.Lerp(from, to, t);
    }

    public sealed class Vector2Lerp(bool linearMotion = false) : Smoother<Vector2>(linearMotion)
    {
        protected override bool IsSame(Vector2 a, Vector2 b) => a.IsCloseTo(b);

        protected override Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Blend(from, to, t);
    }

    public sealed class Vector3Lerp(bool linearMotion = false) : Smoother<Vector3>(linearMotion)
    {
        protected override bool IsSame(Vector3 a, Vector3 b) => a.IsCloseTo(b);

        protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Blend(from, to, t);
    }

    public sealed class QuaternionLerp(bool linearMotion = false, bool useSlerp = false) : Smoother<Quaternion>(linearMotion)
    {
        protected override bool IsSame(Quaternion a, Quaternion b) => a.IsCloseTo(b);

        protected override Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            useSlerp ? Quaternion.ArcBlend(from, to, t) : Quaternion.Blend(from, to, t);
    }
}
