namespace Kestrel.Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale.</summary>
public static class TransformTweens
{
    // The world and local forms share a name, since they drive the same thing and the newest must win over both.
    private const string Position = nameof(Transform.Position);
    private const string Rotation = nameof(Transform.Rotation);
    private const string Scale = nameof(Transform.LocalScale);

    extension(Transform transform)
    {
        public ValueTween TweenPosition(Vector3 end, float duration) =>
            Tweens.Vector(transform, Position, () => transform.Position, value => transform.Position = value, end, duration);

        public ValueTween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.Vector(transform, Position, () => transform.LocalPosition, value => transform.LocalPosition = value, end, duration);

        public ValueTween TweenScale(Vector3 end, float duration) =>
            Tweens.Vector(transform, Scale, () => transform.LocalScale, value => transform.LocalScale = value, end, duration);

        public ValueTween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        /// <summary>Turns to a world rotation by the shortest way.</summary>
        public ValueTween TweenRotation(Quaternion end, float duration) => Tweens.Value(
            transform, Rotation, duration, () => transform.Rotation,
            (start, progress) => transform.Rotation = Quaternion.ArcBlendUnclamped(start, end, progress));

        /// <summary>Turns to world Euler angles by the shortest way.</summary>
        public ValueTween TweenRotation(Vector3 eulerAngles, float duration) =>
            transform.TweenRotation(Quaternion.Euler(eulerAngles), duration);

        /// <summary>Turns by Euler angles about the world's axes, on top of the rotation it starts with. May pass a full turn.</summary>
        public ValueTween TweenRotationBy(Vector3 eulerAngles, float duration) => Tweens.Value(
            transform, Rotation, duration, () => transform.Rotation,
            (start, progress) => transform.Rotation = Quaternion.Euler(eulerAngles * progress) * start);
    }
}
