/*
 * Sends an agent to the target's position as read on activation or load, so later moves of the
 * target are not followed. Each update then checks whether the agent has arrived or its path has
 * failed. Failure is logged but still completes the node, so the route goes on either way.
 */
using Kestrel.Engine.Navigation;

namespace Kestrel.BriskActionGraph;

/// <summary>Sends a navigation agent to where a target is now, and waits until it is near or cannot get there.</summary>
[OneLine("agent", "target")]
public sealed class NavigateAgentNode : SingleOutputNode
{
    [Stored] private SharedSceneObject _agent = new();
    [Stored] private SharedSceneObject _target = new();
    [Stored] private SharedFloat _completeDistance = 0.5f;

    private MeshAgent? _navmeshAgent;

    public override void OnNodeActivated()
    {
        base.OnNodeActivated();
        SetOut();
    }

    public override void OnNodeLoaded() => SetOut();

    public override void OnNodeUpdate()
    {
        // Nearness is tested first, so an agent already within range completes without an error
        // even if its path is not complete. The test is strict: at a limit of 0.5, a distance of
        // exactly 0.5 still waits.
        if (_navmeshAgent.IsAlive() && _navmeshAgent.RemainingDistance < _completeDistance.Value)
            CompleteSelf();
        else if (!_navmeshAgent.IsAlive() || _navmeshAgent.PathStatus != PathStatus.Complete)
            GiveUp();
    }

    public override void OnValidate()
    {
        RequireAssigned(_agent);
        RequireAssigned(_target);
    }

    private void SetOut()
    {
        var isOnItsWay = TryGetHeld(_agent, out var walker)
            && TryGetHeld(_target, out var target)
            && TryGetComponentOf(walker, out _navmeshAgent)
            && _navmeshAgent.SetDestination(target.Transform.Position);

        if (!isOnItsWay)
            GiveUp();
    }

    private void GiveUp()
    {
        Log.Error("Agent cannot navigate to target!", this);
        CompleteSelf();
    }
}
