using Kestrel.Engine.Input;

namespace Kestrel.UI.Camera;

/// <summary>Tilts the camera a little with a handheld, and lets it drift back. Without a gyroscope it switches itself off.</summary>
public sealed class CameraGyroscopeRotate : Behaviour
{
    private const float DriftRate = 0.1f;

    [Stored] private Vector3 _maxDelta;
    [Stored] private Vector3 _sensitivity = new(1, 1, 0);
    [Stored] private float _deadZone = 0.15f;
    [Stored] private float _smoothTime = 1;

    private readonly float[] _velocity = new float[3];
    private Vector3 _startRotation;

    protected override void OnEnable() => Devices.Gyroscope?.Enabled = true;

    protected override void OnStart()
    {
        Enabled = Devices.Gyroscope is not null;
        _startRotation = Transform.EulerAngles;
    }

    protected override void OnLateUpdate()
    {
        var rates = Devices.Gyroscope?.RotationRate ?? Vector3.Zero;
        var angles = Transform.EulerAngles;
        for (var axis = 0; axis < 3; axis++)
            angles[axis] = Turn(axis, angles[axis], rates[axis]);

        Transform.Rotation = Quaternion.Blend(Quaternion.Euler(angles), Quaternion.Euler(_startRotation), Clock.DeltaTime * DriftRate);
    }

    protected override void OnDisable() => Devices.Gyroscope?.Enabled = false;

    private float Turn(int axis, float current, float rate)
    {
        var degrees = Math.Abs(rate) < _deadZone ? 0 : _sensitivity[axis] * Clock.DeltaTime * rate * Maths.RadiansToDegrees;
        var target = current + Maths.DeltaAngle(0, degrees);
        var angle = Maths.SmoothDamp(current, target, ref _velocity[axis], _smoothTime, Clock.DeltaTime);
        var swing = Maths.DeltaAngle(_startRotation[axis], angle);
        if (MathF.Abs(swing) > _maxDelta[axis])
            swing = MathF.Sign(swing) * _maxDelta[axis];

        return _startRotation[axis] + swing;
    }
}
