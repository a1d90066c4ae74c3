namespace Quillmoor;

/// <summary>A node that has a character's own motor turn it, at its own pace or at once.</summary>
public abstract class MotorTurnNode : SingleOutputNode
{
    [Stored] private SharedSceneObject _character = new();
    [Stored] private SharedBool _instant = true;
    [Stored] private SharedBool _waitUntilComplete = false;

    private Strider.Char? _characterInstance;

    protected abstract Vector3 TargetDirection { get; }

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        if (TryGetComponentOf(_character, out _characterInstance))
            _characterInstance.RotateToLookDirection(TargetDirection, _instant.Value);

        if (_instant.Value || !_waitUntilComplete.Value)
            CompleteSelf();
    }

    public override void OnNodeUpdate()
    {
        if (!_characterInstance.IsAlive() || !_characterInstance.IsTurning())
            CompleteSelf();
    }
}

/// <summary>Turns a character to face the same way as an object.</summary>
[OneLine("character", "targetRotation")]
public sealed class RotateCharacterNode : MotorTurnNode
{
    [Stored] private SharedSceneObject _targetRotation = new();

    protected override Vector3 TargetDirection => _targetRotation.Value.Transform.Forward;
}

/// <summary>Turns a character to face the same way as a transform.</summary>
[OneLine("character", "targetRotation")]
public sealed class RotateCharacterWithTransformNode : MotorTurnNode
{
    [Stored] private SharedTransform _targetRotation = new();

    protected override Vector3 TargetDirection => _targetRotation.Value.Forward;
}
