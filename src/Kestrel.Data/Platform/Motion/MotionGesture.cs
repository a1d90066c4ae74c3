/*
 * Recognises a gesture by stepping through the array of checkpoints that its type selects. Check
 * picks the array, the matching reading and a comparison, and Advance moves a shared index on when
 * the comparison succeeds. Progress lives in the asset itself, so everything that polls the same
 * asset shares it, and Init must be called to start the gesture again.
 */
using Kestrel.Engine.Rendering;

namespace Kestrel.Runtime.Input;

/// <summary>
/// A controller gesture as a row of checkpoints. Each check tests the next checkpoint, and reports completion on the call after
/// the last was reached.
/// </summary>
public sealed class MotionGesture : DataAsset
{
    /// <summary>
    /// Compared with a squared length, so the motion must be at least about 0.71 long.
    /// </summary>
    private const float MinimumMotionSquared = 0.5f;
    private const float MinimumTouchDeltaSquared = 1e-10f;

    [Stored] private string _gestureName = "";
    [Stored] private Sprite? _gestureSprite;
    [Stored] private GestureType _type;
    [Stored] private float _degreeTolerance = 25;
    [Stored] private int _controllerSlot;
    [Stored] private Vector3[] _rotationCheckpoints = [];
    [Stored] private Vector3[] _motions = [];
    [Stored] private Vector2[] _touchDeltas = [];
    [Stored] private Vector2[] _touchPositions = [];
    [Stored] private float _pixelTolerance = 20;

    /// <summary>
    /// Index of the next checkpoint to reach; equal to the array's length once all are reached.
    /// </summary>
    private int _currentCheckpoint;

    public enum GestureType
    {
        Rotation,
        Motion,
        TouchDelta,
        TouchPosition,
    }

    public string GestureName => _gestureName;
    public Sprite? GestureSprite => _gestureSprite;

    public void Init() => _currentCheckpoint = 0;

    /// <summary>Tests a reading of the sensors against the next checkpoint.</summary>
    public bool Check(in MotionInput input) => _type switch
    {
        GestureType.Rotation => Advance(_rotationCheckpoints, OfController(input.Rotations).EulerAngles, ReachesRotation),
        GestureType.Motion => Advance(_motions, OfController(input.Motions), ReachesMotion),
        GestureType.TouchDelta => Advance(_touchDeltas, input.TouchDelta, ReachesTouchDelta),
        _ => Advance(_touchPositions, input.TouchPosition, ReachesTouchPosition),
    };

    /// <summary>
    /// A null array, or a slot outside it, yields the default value instead of an error. For
    /// motions that is a zero vector, which is too short to reach a checkpoint.
    /// </summary>
    private T OfController<T>(T[]? readings) where T : struct => readings?.ElementAtOrDefault(_controllerSlot) ?? default;

    private bool Advance<T>(T[] checkpoints, T reading, Func<T, T, bool> reaches)
    {
        // Tested before the reading, so with two checkpoints the third call is the earliest that
        // can return true. An empty array completes on the first call, and a finished gesture
        // keeps returning true until Init.
        if (_currentCheckpoint >= checkpoints.Length)
            return true;

        if (reaches(reading, checkpoints[_currentCheckpoint]))
            _currentCheckpoint++;

        return false;
    }

    private bool ReachesRotation(Vector3 angles, Vector3 target) =>
        IsNear(angles.X, target.X) && IsNear(angles.Y, target.Y) && IsNear(angles.Z, target.Z);

    // By the shortest way round: taking 360 minus the angle as its difference would let 270 reach a target of 90.
    private bool IsNear(float angle, float target) => MathF.Abs(Maths.DeltaAngle(angle, target)) <= _degreeTolerance;

    /// <summary>
    /// The length test is needed because the angle ignores strength: a slight drift in the right
    /// direction must not count.
    /// </summary>
    private bool ReachesMotion(Vector3 motion, Vector3 target) =>
        Vector3.AngleOfDirections(motion, target) < _degreeTolerance && motion.LengthSquared() >= MinimumMotionSquared;

    private bool ReachesTouchDelta(Vector2 delta, Vector2 target) =>
        Vector3.AngleOfDirections(delta.WithZ(0), target.WithZ(0)) < _degreeTolerance
        && delta.LengthSquared() >= MinimumTouchDeltaSquared;

    /// <summary>
    /// Each axis is tested alone, so the accepted area is a square. With a tolerance of 20 and a
    /// target X of 100, 119 passes and 120 does not.
    /// </summary>
    private bool ReachesTouchPosition(Vector2 position, Vector2 target) =>
        MathF.Abs(position.X - target.X) < _pixelTolerance && MathF.Abs(position.Y - target.Y) < _pixelTolerance;
}
