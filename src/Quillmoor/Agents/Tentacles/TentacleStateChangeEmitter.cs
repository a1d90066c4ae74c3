/*
 * Plays one sound event through an emitter at each change of an agent's current state, for as long
 * as the component is enabled.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Audio;
using Quillmoor.AI;

namespace Quillmoor;

/// <summary>Makes a sound whenever an agent changes its state.</summary>
public sealed class TentacleStateChangeEmitter : Behaviour
{
    [Stored] private AgentModel _agent = null!;
    [Stored] private SFXEventModel _sfx = null!;
    [Stored] private SoundEmitter _emitter = null!;

    protected override void OnEnable()
    {
        // Assigned before subscribing, so that the first change already has its event. Enabling by
        // itself plays nothing.
        _emitter.Event = _sfx.Event;
        _agent.OnCurrentStateChange += OnStateChange;
    }

    protected override void OnDisable() => _agent.OnCurrentStateChange -= OnStateChange;

    /// <summary>
    /// The new state is ignored, so losing the state in a reset sounds just as entering one does.
    /// </summary>
    private void OnStateChange(AgentStateModel? state) => _emitter.Play();
}
