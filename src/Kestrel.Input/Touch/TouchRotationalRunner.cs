/*
 * Recognises a finger drawing circles on the touchscreen. A touch down claims the finger and logs
 * the first point; each accepted move that goes far enough adds another, after which the centre
 * and the whole progress are worked out again. Progress of 1 leads to a final shape check, which
 * sets TargetInputReceived or fails the attempt. Lifting the finger early also fails it, and a
 * failure lets go of the finger and its points together.
 */
using Kestrel.Engine.Input;

namespace Kestrel.InputSystem.Mobile;

/// <summary>Follows a circling finger. The circle's centre is not given: it is the mean of the points logged so far.</summary>
public sealed class TouchRotationalRunner : TouchRunner
{
    /// <summary>Short of a full turn, because people stop drawing a circle before it closes.</summary>
    private const float FullCycleAngleCount = 330;

    private const int MinimumDataPointsRequired = 5;
    private const float PixelsBetweenPoints = 100;

    private readonly RotationalInteractionDefinition _interaction;
    private readonly List<Vector2> _originDataPoints = [];
    private Finger? _currentFinger;
    private Vector2 _origin;

    public TouchRotationalRunner(RotationalInteractionDefinition interaction) : base(interaction)
    {
        _interaction = interaction;
        // One distance does two jobs: the least gap between logged points and the least radius
        // about the centre.
        StickDeadzone = PixelsBetweenPoints;
    }

    public override void ResetRunner()
    {
        base.ResetRunner();

        // A finger lifted while no one listened would stay current and keep every new finger out.
        _currentFinger = null;
    }

    protected override void Subscribe()
    {
        Fingers.Updated += OnFingerUpdate;
        Fingers.Down += OnFingerDown;
        Fingers.Up += OnFingerUp;
    }

    protected override void Unsubscribe()
    {
        Fingers.Updated -= OnFingerUpdate;
        Fingers.Down -= OnFingerDown;
        Fingers.Up -= OnFingerUp;
    }

    private void OnFingerDown(Finger finger)
    {
        if (!IsAvailable || _currentFinger is not null)
            return;

        _currentFinger = finger;
        _originDataPoints.Clear();
        // From here until the finger is let go the list is never empty, which ShouldLogDataPoint
        // relies on when it reads the last point.
        _originDataPoints.Add(finger.StartScreenPosition);
        Progress = 0;
    }

    private void OnFingerUp(Finger finger)
    {
        if (IsAvailable && finger == _currentFinger)
            TriggerFailure();
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (finger != _currentFinger || !Accepts(finger) || !ShouldLogDataPoint(finger.ScreenPosition))
            return;

        _originDataPoints.Add(finger.ScreenPosition);
        _origin = Vector2.Zero;
        foreach (var point in _originDataPoints)
            _origin += point / _originDataPoints.Count;

        // The centre has moved, so the angles of earlier steps have changed too and are summed
        // again from the start.
        Progress = CalculateProgress();
        if (Progress < 1)
            return;

        if (VerifyCompletion())
            TargetInputReceived = true;
        else
            TriggerFailure();
    }

    private bool ShouldLogDataPoint(Vector2 position)
    {
        var last = _originDataPoints[^1];
        if (Vector2.Distance(position, last) <= StickDeadzone)
            return false;

        // One point gives no centre to turn about, so the second is taken whichever way it lies.
        return _originDataPoints.Count == 1
            || (Vector2.Distance(position, _origin) > StickDeadzone && IsPositionPositiveProgress(position, last, out _));
    }

    private bool IsPositionPositiveProgress(Vector2 current, Vector2 previous, out float angle)
    {
        angle = RotationalInteractionDefinition.StepAngle((previous - _origin).Normalized, (current - _origin).Normalized);
        return _interaction.IsForward(angle);
    }

    private float CalculateProgress()
    {
        var sum = 0f;
        for (var i = 1; i < _originDataPoints.Count; i++)
        {
            // With two points the centre lies midway between them, so the step is a half turn
            // whose sign says nothing; only from three points on does a backward step fail the
            // attempt.
            if (IsPositionPositiveProgress(_originDataPoints[i], _originDataPoints[i - 1], out var angle))
                sum += angle;
            else if (_originDataPoints.Count >= 3)
                TriggerFailure();
        }

        // With a RotationsTarget of 2, a sum of 330 degrees gives 0.5 and 660 gives 1. The sign
        // only tells the direction, which IsForward has already checked.
        return MathF.Abs(sum / FullCycleAngleCount) / _interaction.RotationsTarget;
    }

    /// <summary>
    /// Needs at least six points, the first touch included, and measures them against the final
    /// centre, since the centre lay elsewhere when they were logged.
    /// </summary>
    private bool VerifyCompletion() =>
        _originDataPoints.Count > MinimumDataPointsRequired
        && _originDataPoints.TrueForAll(point => Vector2.Distance(point, _origin) >= StickDeadzone);

    /// <summary>
    /// The finger may still be down, but its further moves are ignored; a new attempt starts with
    /// the next touch down.
    /// </summary>
    private void TriggerFailure()
    {
        Progress = 0;
        _currentFinger = null;
        AnyInputReceived = true;
        _originDataPoints.Clear();
    }
}

public sealed class TouchRotationalRunnerDefinition : InputInteractionRunnerDefinition
{
    public override InputInteractionRunner? CreateRunner(InputInteractionDefinition definition) =>
        definition is RotationalInteractionDefinition interaction ? new TouchRotationalRunner(interaction) : null;
}
