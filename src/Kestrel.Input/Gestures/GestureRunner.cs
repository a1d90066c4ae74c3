/*
 * Walks a gesture one point at a time. Run measures the path and rewinds, then each OnUpdate hands
 * the latest input to the current point and acts on its status: update the progress, move to the
 * next point, complete or abandon. Progress is the length of the finished legs plus the part
 * covered of the current one, divided by the whole length.
 */
namespace Kestrel.Gestures;

/// <summary>Follows <see cref="InputPos"/> along a gesture until the last point is reached or one fails.</summary>
public sealed class GestureRunner : Behaviour
{
    [Stored] private Gesture? _gesture;

    private bool _isRunning;
    private int _currentGesturePoint;
    private Vector2 _inputPos;
    /// <summary>
    /// Measured once in Run, so moving a point during a trace does not update it.
    /// </summary>
    private float _totalDistance;
    private float _previousDistance;

    public event Action<GestureRunner>? RunnerComplete;
    public event Action<GestureRunner>? RunnerAbandoned;
    /// <summary>
    /// Raised when the trace advances, not for the first point when it starts.
    /// </summary>
    public event Action<GesturePoint>? OnActiveGesturePointChanged;

    public Gesture? Gesture => _gesture;

    public GesturePoint CurrentGesturePoint => Points[_currentGesturePoint];

    /// <summary>Written by the owner before each frame's step.</summary>
    public Vector2 InputPos
    {
        set => _inputPos = value;
    }

    public float GestureProgressValue
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    private List<GesturePoint> Points => _gesture!.GesturePoints;

    public void Run(Gesture gesture)
    {
        _gesture = gesture;
        Run();
    }

    public void Run()
    {
        if (!_gesture.IsAlive())
            return;

        _totalDistance = LengthOfFirstLegs(Points.Count);
        _currentGesturePoint = 0;
        _previousDistance = 0;
        _isRunning = true;
    }

    protected override void OnUpdate()
    {
        // The index check also stops a gesture without points, where reading the current point
        // would throw.
        if (!_isRunning || _currentGesturePoint >= Points.Count)
            return;

        switch (CurrentGesturePoint.Run(_inputPos))
        {
            case GesturePointTriggerStatus.Failed:
                End(RunnerAbandoned);
                break;
            case GesturePointTriggerStatus.InProgress:
                UpdateProgress();
                break;
            case GesturePointTriggerStatus.Success when _currentGesturePoint + 1 < Points.Count:
                // After the increment the index equals the number of finished legs. For points (0,
                // 1) and (1, 1), reaching the first makes it 1 and the previous distance 1.
                _previousDistance = LengthOfFirstLegs(++_currentGesturePoint);
                OnActiveGesturePointChanged?.Invoke(CurrentGesturePoint);
                break;
            case GesturePointTriggerStatus.Success:
                // A point is reached within its radius, so the measured progress may still be
                // short of 1; it is filled before the listeners read it.
                GestureProgressValue = 1;
                End(RunnerComplete);
                break;
        }
    }

    /// <summary>How far along the leg counts both the distance travelled and how straight it was, and never exceeds 1.</summary>
    private static Vector2 ProjectInputOntoLine(Vector2 start, Vector2 end, Vector2 point)
    {
        var direction = (end - start).Normalized;
        // On the leg from (0, 0) to (0, 1), input (0.3, 0.4) has distance 0.5 and alignment 0.8,
        // so it counts as 0.5. Input (0.8, 0.6) has distance 1 but alignment 0.6, so it counts as
        // 0.6. Input pointing backwards gives a negative value.
        var along = MathF.Min(Vector2.Dot((point - start).Normalized, direction), Vector2.Distance(point, start));
        return Vector2.Clamp(start + direction * along, -Vector2.One, Vector2.One);
    }

    private void End(Action<GestureRunner>? listeners)
    {
        // Reset before the listeners run, so that one of them can start a new trace without having
        // it undone.
        _currentGesturePoint = 0;
        _isRunning = false;
        listeners?.Invoke(this);
    }

    private void UpdateProgress()
    {
        var start = StartOfLeg(_currentGesturePoint);
        var end = CurrentGesturePoint.InputPosition;
        // With points (0, 1) and (1, 1) and input (0.5, 1) on the second leg, 0.5 is covered and 1
        // lies behind, so progress is 1.5 / 2 = 0.75.
        var covered = Vector2.Distance(start, end) - Vector2.Distance(ProjectInputOntoLine(start, end, _inputPos), end);
        // A gesture whose points all sit on the origin has no length to divide by.
        GestureProgressValue = _totalDistance > 0 ? (covered + _previousDistance) / _totalDistance : 0;
    }

    private Vector2 StartOfLeg(int index) => index == 0 ? Vector2.Zero : Points[index - 1].InputPosition;

    private float LengthOfFirstLegs(int count) =>
        Enumerable.Range(0, count).Sum(index => Vector2.Distance(StartOfLeg(index), Points[index].InputPosition));
}
