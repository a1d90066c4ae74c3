using Kestrel.Engine.Animation;
using Kestrel.Engine.Content;
using Kestrel.Engine.Navigation;

namespace Quillmoor;

/// <summary>Feeds a navigation agent's speed over the ground to an animator, so that the walk matches the movement.</summary>
public sealed class NavAgentVelocityAnimParamUpdater : Behaviour
{
    [Stored, FromSameObject] private Animator _animator = null!;
    [Stored, FromSameObject] private MeshAgent _navMeshAgent = null!;
    [Stored] private string _parameterName = "";
    [Stored] private float _velocityToParameterValueScalar = 1;

    private int _parameterHash;

    protected override void OnWake() => _parameterHash = Animator.Hash(_parameterName);

    protected override void OnUpdate() =>
        _animator.SetFloat(_parameterHash, (_navMeshAgent.Velocity with { Y = 0 }).Length() * _velocityToParameterValueScalar);
}
