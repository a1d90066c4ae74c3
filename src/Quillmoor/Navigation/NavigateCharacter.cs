using Kestrel.Engine.Physics;
using Quillmoor;
using Strider;

namespace Kestrel.BriskActionGraph;

/// <summary>
/// Walks a character to a mark and has it face the way the mark does. It slides the last stretch, to stand exactly there,
/// and slides all the way if there is no path, or if somebody is standing in it.
/// </summary>
[OneLine("characterToMove", "destination")]
public sealed class NavigateCharacter : ListeningNode
{
    private const float StuckWithin = 0.05f;
    private const float StuckAfterSeconds = 0.6f;

    public SharedSceneObject CharacterToMove = new();
    public SharedTransform Destination = new();
    public SharedBool Run = false;

    /// <summary>Makes no difference: a path that falls short is always made up by sliding.</summary>
    public SharedBool AllowIncompletePath = false;

    private Strider.Char? _characterComponent;
    private Pathfinder _pathfinder = null!;
    private CapsuleController? _characterController;
    private Transform _destination = null!;
    private bool _navigationComplete;
    private bool _hasArrived;
    private Vector3 _startPosition;
    private Vector3 _endPosition;
    private Vector3 _lastProgress;
    private float _secondsWithoutProgress;
    private float _lerpTime;
    private float _totalCorrectionTime = 1;

    public override void OnNodeUpdate()
    {
        if (!_characterComponent.IsAlive())
            CompleteSelf();
        else if (_navigationComplete)
            Slide(_characterComponent);
        else if (IsStuck(_characterComponent.Transform.Position))
            SlidePastObstacle();
    }

    public override void OnValidate()
    {
        RequireAssigned(CharacterToMove);
        RequireAssigned(Destination);
    }

    protected override void Begin()
    {
        if (!TryGetHeld(Destination, out var destination) || !TryGetComponentOf(CharacterToMove, out _characterComponent))
            return;

        _destination = destination;
        _pathfinder = _characterComponent.SceneObject.GetOrAddComponent<Pathfinder>();
        _characterController = _characterComponent.GetComponent<CapsuleController>();
        _characterComponent.DirectControlAllowed = false;
        (_lastProgress, _secondsWithoutProgress) = (_characterComponent.Transform.Position, 0);

        // Before listening: ending the follow ends its path, and heard here that would count as arriving, so a follower
        // would slide the whole way instead of walking.
        if (_characterComponent is NPC { IsPlayer: false } follower)
            follower.StopFollowing();

        _characterComponent.OnPathfindingComplete += StartSliding;
        if (!TryToPath(_characterComponent))
            StartSliding();
    }

    protected override void End()
    {
        if (!_characterComponent.IsAlive())
            return;

        _characterComponent.OnPathfindingComplete -= StartSliding;
        _characterComponent.Halt();
        _characterComponent.Enabled = true;
        _characterComponent.DirectControlAllowed = true;
        if (_hasArrived)
            _characterComponent.RotateToLookDirection(_destination.Forward, isInstant: false);
    }

    private bool TryToPath(Strider.Char character)
    {
        var points = NavigationManager.GetPointsArray(character.Transform.Position, _destination.Position, character);
        if (points.Length == 0)
            return false;

        var miss = Vector3.Abs(points[^1] - _destination.Position);
        if (MathF.Max(miss.X, miss.Z) >= _pathfinder.HorizontalDistanceThreshold || miss.Y >= _pathfinder.VerticalDistanceThreshold)
            return false;

        character.charState = CharState.Move;
        character.MoveAlongPoints(points, Run.Value);
        return true;
    }

    private bool IsStuck(Vector3 position)
    {
        if (Vector3.Distance(position, _lastProgress) > StuckWithin)
            (_lastProgress, _secondsWithoutProgress) = (position, 0);

        _secondsWithoutProgress += Clock.DeltaTime;
        return _secondsWithoutProgress > StuckAfterSeconds;
    }

    // The player cannot step aside while a scene is playing, so waiting for the way to clear would be for ever.
    private void SlidePastObstacle()
    {
        _characterController = null;
        StartSliding();
    }

    private void StartSliding()
    {
        _characterComponent!.Enabled = false;
        _startPosition = _characterComponent.Transform.Position;
        _endPosition = _destination.Position.WithY(_startPosition.Y);
        var secondsAtFullSpeed = Vector3.Distance(_startPosition, _endPosition) / _pathfinder.CorrectionLerpSpeed;
        _totalCorrectionTime = MathF.Min(secondsAtFullSpeed, _pathfinder.CorrectionMaxLerpTime);
        (_lerpTime, _navigationComplete) = (0, true);
    }

    private void Slide(Strider.Char character)
    {
        _lerpTime += Clock.DeltaTime;
        _hasArrived = _lerpTime > _totalCorrectionTime - float.Epsilon;
        var position = _hasArrived ? _endPosition : Vector3.Blend(_startPosition, _endPosition, _lerpTime / _totalCorrectionTime);
        if (_characterController.IsAlive())
            _characterController.Move(position - character.Transform.Position);
        else
            character.Transform.Position = position;

        if (_hasArrived)
            CompleteSelf();
    }
}
