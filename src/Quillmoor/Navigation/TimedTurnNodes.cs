namespace Quillmoor;

/// <summary>A node that turns a character in a fixed time, with its motor switched off meanwhile.</summary>
public abstract class TimedTurnNode : ListeningNode
{
    [Stored] private SharedSceneObject _character = new();
    [Stored] private SharedFloat _turnTime = new();

    private Strider.Char? _characterInstance;
    private Quaternion _startingRotation;
    private float _timer;

    protected abstract Vector3 TargetDirection { get; }

    public override void OnNodeUpdate()
    {
        _timer += Clock.DeltaTime;

        // Asked the other way round, a turn time that is not a number would never be passed, and the graph would wait for ever.
        if (_characterInstance.IsAlive() && _timer <= _turnTime.Value)
        {
            var progress = Maths.InverseLerp(0, _turnTime.Value, _timer);
            _characterInstance.TransformRotation = Quaternion.Blend(_startingRotation, Quaternion.LookRotation(TargetDirection), progress);
            return;
        }

        _characterInstance.OrNull()?.RotateToLookDirection(TargetDirection, isInstant: true);
        CompleteSelf();
    }

    protected override void Begin()
    {
        if (!TryGetComponentOf(_character, out _characterInstance))
            return;

        _characterInstance.Enabled = false;
        _startingRotation = _characterInstance.TransformRotation;
    }

    protected override void End() => _characterInstance.OrNull()?.Enabled = true;
}

/// <summary>Turns a character, in a fixed time, to face the same way as an object.</summary>
[OneLine("character", "targetRotation", "turnTime")]
public sealed class RotateCharacterOverTime : TimedTurnNode
{
    [Stored] private SharedSceneObject _targetRotation = new();

    protected override Vector3 TargetDirection => _targetRotation.Value.Transform.Forward;
}

/// <summary>Turns a character, in a fixed time, to face the same way as a transform.</summary>
[OneLine("character", "targetRotation", "turnTime")]
public sealed class RotateCharacterOverTimeWithTransformNode : TimedTurnNode
{
    [Stored] private SharedTransform _targetRotation = new();

    protected override Vector3 TargetDirection => _targetRotation.Value.Forward;
}

/// <summary>Turns a character, in a fixed time, to face along a direction.</summary>
public sealed class RotateCharacterOverTimeWithVectorNode : TimedTurnNode
{
    [Stored] private SharedVector3 _targetDirection = new();

    protected override Vector3 TargetDirection => _targetDirection.Value;
}
