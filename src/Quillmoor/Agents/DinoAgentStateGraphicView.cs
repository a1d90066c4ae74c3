namespace Quillmoor.AI;

/// <summary>Shows an object only while an agent is in one of some states.</summary>
public sealed class DinoAgentStateGraphicView : Behaviour
{
    [Stored] private AgentModel _agent = null!;
    [Stored] private List<AgentStateModel> _enabledStates = [];
    [Stored] private SceneObject _graphic = null!;

    protected override void OnEnable()
    {
        _agent.OnCurrentStateChange += Show;
        Show(_agent.CurrentState);
    }

    protected override void OnDisable() => _agent.OnCurrentStateChange -= Show;

    private void Show(AgentStateModel? state)
    {
        if (state is not null)
            _graphic.SetActive(_enabledStates.Contains(state));
    }
}
