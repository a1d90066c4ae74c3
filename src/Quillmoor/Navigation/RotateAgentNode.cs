using Kestrel.Engine.Navigation;

namespace Quillmoor;

/// <summary>Turns a navigation agent, in a fixed time, to the rotation of an object. The agent is switched off meanwhile.</summary>
[OneLine("agent", "target", "rotationTime")]
public sealed class RotateAgentNode : ListeningNode
{
    [Stored] private SharedSceneObject _agent = new();
    [Stored] private SharedSceneObject _target = new();
    [Stored] private SharedFloat _rotationTime = 1f;

    private MeshAgent? _navmeshAgent;
    private Quaternion _startingRotation;
    private float _timer;

    public override void OnNodeUpdate()
    {
        _timer += Clock.DeltaTime;
        var target = _target.Value.Transform.Rotation;

        // Asked the other way round, a turn time that is not a number would never be reached, and the graph would wait for ever.
        if (_navmeshAgent.IsAlive() && _timer < _rotationTime.Value)
        {
            _navmeshAgent.Transform.Rotation = Quaternion.Blend(_startingRotation, target, _timer / _rotationTime.Value);
            return;
        }

        _navmeshAgent.OrNull()?.Transform.Rotation = target;
        CompleteSelf();
    }

    protected override void Begin()
    {
        if (!TryGetComponentOf(_agent, out _navmeshAgent))
            return;

        _navmeshAgent.Enabled = false;
        _startingRotation = _navmeshAgent.Transform.Rotation;
    }

    protected override void End() => _navmeshAgent.OrNull()?.Enabled = true;
}
