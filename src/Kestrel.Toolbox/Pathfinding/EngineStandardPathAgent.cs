using Kestrel.Engine.Navigation;
using Kestrel.Utils;

namespace Kestrel.Pathfinding;

/// <summary>Drives a <see cref="MeshAgent"/>, by default the one on its own object.</summary>
[RequireComponentInEntity(typeof(MeshAgent))]
public sealed class EngineStandardPathAgent : BriskComponent, IPathAgent
{
    [Stored, DefaultFromSelf(UseEntity = true)] private MeshAgent? _agent;

    // Asked without an agent, it answers that nothing moves rather than failing on the missing agent.
    public bool IsTraversing => _agent.IsAlive() && _agent.HasPath && !VectorUtil.NearZeroVector(_agent.Velocity);

    private MeshAgent Agent => _agent.OrNull() ?? throw new InvalidOperationException("EnginePathAgent was not configured correctly.");

    public IPath CreatePath(Vector3 target) => EnginePath.CreatePath(target);

    public bool ValidPath(IPath? path) => path is EnginePath;

    public void CalculatePath(IPath path)
    {
        var agent = Agent;
        var own = EnginePath.Require(path);
        agent.CalculatePath(own.Target, own.MeshPath);
    }

    public void SetPath(IPath path) => Agent.SetPath(EnginePath.Require(path).MeshPath);

    public void PathTo(Vector3 target) => Agent.SetDestination(target);

    public void PathTo(IPath path)
    {
        CalculatePath(path);
        SetPath(path);
    }

    public void ResetPath() => Agent.ResetPath();

    public void StopPath() => Agent.IsStopped = true;

    public void ResumePath() => Agent.IsStopped = false;

    protected override void OnWake()
    {
        base.OnWake();
        _agent = _agent.OrNull() ?? GetComponent<MeshAgent>();
        if (_agent is not null)
            return;

        Log.Warning("No MeshAgent attached to this EnginePathAgent.", this);
        Enabled = false;
    }
}
