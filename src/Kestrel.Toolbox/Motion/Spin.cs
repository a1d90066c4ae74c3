namespace Kestrel.Motion;

/// <summary>Turns an object about its own axes, at once or gathering speed.</summary>
public sealed class Spin : Behaviour
{
    /// <summary>In degrees a second.</summary>
    public Vector3 RotationSpeed = new(0, 90, 0);

    public bool Accelerate;

    /// <summary>A rate, despite its name: the higher it is, the sooner full speed is reached.</summary>
    public float TimeToRotationSpeedFromZero = 5;

    private float _currentRotationSpeed;

    public void SetRotationSpeed(Vector3 maxSpinSpeed)
    {
        RotationSpeed = maxSpinSpeed;
        _currentRotationSpeed = Accelerate ? 0 : 1;
    }

    protected override void OnEnable() => _currentRotationSpeed = 0;

    protected override void OnDisable() => _currentRotationSpeed = 0;

    protected override void OnUpdate()
    {
        _currentRotationSpeed = Accelerate ? Maths.Lerp(_currentRotationSpeed, 1, Clock.DeltaTime * TimeToRotationSpeedFromZero) : 1;
        Transform.Rotate(RotationSpeed * (_currentRotationSpeed * Clock.DeltaTime));
    }
}
