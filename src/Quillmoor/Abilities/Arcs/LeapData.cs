namespace Quillmoor.Abilities;

/// <summary>A chain of arcs through points in the world, for something that hops or is thrown.</summary>
public sealed class LeapData : DataAsset
{
    [Stored] private float _moveSpeed = 5;
    [Stored] private float _maxHeight = 5;
    [Stored] private float _smoothing = 0.01f;

    /// <summary>A factor on the speed, over the progress along an arc.</summary>
    [Stored] private Curve _motion = Curve.Constant(1);

    [Stored] private List<Vector3> _leapPoints = [];

    public float MoveSpeed { get => _moveSpeed; set => _moveSpeed = MathF.Max(value, 0); }
    public float MaxHeight { get => _maxHeight; set => _maxHeight = MathF.Max(value, 0); }

    /// <summary>Times <see cref="MoveSpeed"/>, the arcs covered in a second.</summary>
    public float Smoothing { get => _smoothing; set => _smoothing = value; }

    public List<Vector3> LeapPoints { get => _leapPoints; set => _leapPoints = value; }

    /// <summary>A point of the arc that leaves from point <paramref name="index"/>. Past the last arc, the last point.</summary>
    public Vector3 SamplePath(int index, float progress) => index + 1 < _leapPoints.Count
        ? ParabolaUtility.SampleParabola(_leapPoints[index], _leapPoints[index + 1], progress, _maxHeight)
        : _leapPoints[^1];

    public float GetProgress(float currentProgress, float deltaTime) =>
        ParabolaUtility.ConvertProgressValue(currentProgress, deltaTime, _smoothing, _motion.Evaluate(currentProgress) * _moveSpeed);
}

/// <summary>A shared chain of arcs.</summary>
public sealed class SharedLeapData : SharedVariable<LeapData>;
