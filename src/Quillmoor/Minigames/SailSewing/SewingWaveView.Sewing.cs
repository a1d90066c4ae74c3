using Kestrel.Engine.Physics;
using Kestrel.Engine.Rendering;

namespace Quillmoor.Minigames.SailSewing;

// The needle stands still at the middle of the picture. The fabric is fed northwards under it, and turned about it.
public sealed partial class SewingWaveView
{
    private Vector3 _needlePosition;
    private float _threadDrawingTimer;
    private bool _checkForCompletion;
    private bool _outOfInnerBounds;
    private bool _outOfOuterBounds;
    private float _outOfBoundsTime;
    private float _outOfBoundsTimer;
    private Vector3 _fabricForwardOnExitBounds;

    public static Vector3 FindNearestPointOnLine(Vector3 origin, Vector3 direction, Vector3 point) =>
        origin + Vector3.Project(point - origin, direction.Normalized);

    private void Sew()
    {
        if (SceneCamera.Main?.Transform is { } camera && PhysicsWorld.Raycast(camera.Position, camera.Forward, out var hit))
            _needlePosition = hit.Point;

        FeedFabric();
        Stitch();
        if (HasClosedSeam())
            Wave.RequestComplete();

        Game.SetOutOfBounds(!_minigameModel.IsInTransition && IsOutsideLane());
        UpdateGauge();
    }

    private void FeedFabric()
    {
        var isOut = _minigameModel.IsOutOfBounds;
        var speed = _waveModel.MoveSpeed * (isOut ? _waveModel.NeedleSpeedOutOfBoundsMultiplier : 1);
        var turnSpeed = _waveModel.TurnSpeed * (isOut ? _waveModel.NeedleTurnSpeedDebuffPercent : 1);
        _fabric.Position += Vector3.Forward * (speed * Clock.DeltaTime);
        _fabric.RotateAround(_needlePosition, Vector3.Up, _minigameModel.Steering.X * turnSpeed * Clock.DeltaTime);
    }

    private void Stitch()
    {
        _threadDrawingTimer += Clock.DeltaTime;
        if (_threadDrawingTimer <= _waveModel.ThreadDrawingFrequency)
            return;

        _threadDrawingTimer = 0;
        _threadDrawer.Points.Add(_fabric.InverseTransformPoint(_needlePosition).WithY(0));
    }

    /// <summary>Whether the needle, having been away, is about to cross the line through its first stitch from behind.</summary>
    private bool HasClosedSeam()
    {
        if (_threadDrawer.Points is not [var first, ..])
            return false;

        var start = _threadDrawer.Transform.TransformPoint(first);
        _checkForCompletion |= Vector3.Distance(start, _needlePosition) > _waveModel.DistanceFromStartThreshold;

        // The line has no ends, so the seam crosses it on the far side of the sail too, but there from the front.
        var along = -_threadDrawer.Transform.Right;
        var toLine = FindNearestPointOnLine(start, along, _needlePosition) - _needlePosition;
        return _checkForCompletion
            && toLine.Length() < _waveModel.CompletionDistanceThreshold
            && Vector3.Dot(Vector3.Back, toLine) > 0
            && Vector3.Dot(Vector3.Cross(along, Vector3.Up).Normalized, (_needlePosition - start).Normalized) < 0;
    }

    private bool IsOutsideLane()
    {
        // Once outside, the lane is measured straight across from its far edge, so that another stretch of it cannot stand in.
        var outer = _outerBoundary.ClosestPoint(_needlePosition);
        var inner = _innerBoundary.ClosestPoint(_outOfInnerBounds ? outer : _needlePosition);
        if (_outOfOuterBounds && !_outOfInnerBounds)
            outer = _outerBoundary.ClosestPoint(inner);

        var inwards = (inner - outer).Normalized;
        _outOfInnerBounds = Vector3.Dot(inwards, (_needlePosition - inner).Normalized) >= 0;
        _outOfOuterBounds = Vector3.Dot(-inwards, (_needlePosition - outer).Normalized) >= 0;
        return _outOfInnerBounds || _outOfOuterBounds;
    }

    private void UpdateGauge()
    {
        if (_minigameModel.IsOutOfBounds)
        {
            _outOfBoundsTime += Clock.DeltaTime;
            _outOfBoundsTimer -= Clock.DeltaTime * DrainRate();
        }
        else
        {
            _outOfBoundsTimer = MathF.Min(_outOfBoundsTimer + Clock.DeltaTime * _waveModel.RecoveryRate, _waveModel.RecoveryTime);
        }

        Game.SetDepletionTime(_outOfBoundsTimer);
    }

    /// <summary>It rises with the time spent outside and with how far the sail has been turned since.</summary>
    private float DrainRate()
    {
        var turned = Vector3.Angle(_fabricForwardOnExitBounds, _fabric.Forward) / _waveModel.OutOfBoundsMaxTurnAngle;
        var lingered = _outOfBoundsTime / _waveModel.MaxOutOfBoundsDrainTime;
        return MathF.Max(_waveModel.MinOutOfBoundsDrainRate, _waveModel.MaxOutOfBoundsDrainRate * (turned + lingered) / 2);
    }

    private void OnOutOfBoundsChanged(bool isOut)
    {
        _outOfBoundsTime = 0;
        if (isOut)
        {
            Shake.RequestCameraShake(_waveModel.OutOfBoundsShakeData, float.PositiveInfinity);
            _fabricForwardOnExitBounds = _fabric.Forward;
        }
        else
        {
            Shake.StopCameraShake();
        }
    }
}
