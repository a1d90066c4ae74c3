namespace Kestrel.BriskActionGraph;

/// <summary>Moves a scene object in a straight line to another, following it if it moves.</summary>
public abstract class MoveSceneObjectNode : SingleOutputNode
{
    [Stored] private SharedSceneObject _sceneObject = new();
    [Stored] private SharedSceneObject _target = new();

    private Vector3 _startPos;
    private float _runtime;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        Begin();
    }

    // A save does not hold how far the move had come, so it sets out again from wherever the object is.
    public override void OnNodeLoaded() => Begin();

    public override void OnNodeUpdate()
    {
        if (!TryGetHeld(_sceneObject, out var mover) || !TryGetHeld(_target, out var target))
        {
            CompleteSelf();
            return;
        }

        _runtime += Clock.DeltaTime;
        var duration = Duration;

        // The share of the way is the share of the time, held to 0..1; a move of no time is all the way, not 0 / 0.
        var share = duration == 0 ? 1 : _runtime / duration;
        var destination = target.Transform.Position;
        mover.Transform.Position = share >= 1 ? destination : Vector3.Blend(_startPos, destination, share);
        if (_runtime >= duration)
            CompleteSelf();
    }

    public override void OnValidate()
    {
        RequireAssigned(_sceneObject);
        RequireAssigned(_target);
    }

    /// <summary>How long the move takes, as it stands at this update.</summary>
    protected abstract float Duration { get; }

    /// <summary>Called as the move sets out, with the distance to the target at that moment.</summary>
    protected virtual void OnSetOut(float distance)
    {
    }

    private void Begin()
    {
        if (!_sceneObject.Value.IsAlive() || !_target.Value.IsAlive())
            return;

        _startPos = _sceneObject.Value.Transform.Position;
        OnSetOut(Vector3.Distance(_startPos, _target.Value.Transform.Position));
    }
}

/// <summary>Moves a scene object to another in a given time.</summary>
[OneLine("sceneObject", "target", "transitionTime")]
public sealed class MoveSceneObjectToTargetNode : MoveSceneObjectNode
{
    [Stored] private SharedFloat _transitionTime = 1f;

    protected override float Duration => _transitionTime.Value;
}

/// <summary>Moves a scene object to another in the time that the first distance takes at a given speed.</summary>
[OneLine("sceneObject", "target", "transitionSpeed")]
public sealed class MoveSceneObjectToTargetAtSpeedNode : MoveSceneObjectNode
{
    [Stored] private SharedFloat _transitionSpeed = 1f;

    private float _transitionTime;

    protected override float Duration => _transitionTime;

    // No way to go takes no time, whatever the speed: a speed of 0 would make it 0 / 0 and put the object nowhere.
    protected override void OnSetOut(float distance) => _transitionTime = distance > 0 ? distance / _transitionSpeed.Value : 0;
}
