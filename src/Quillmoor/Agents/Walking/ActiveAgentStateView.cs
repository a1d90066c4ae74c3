using Kestrel.Engine.Rendering;
using Strider;

namespace Quillmoor.AI;

/// <summary>A state that drives the agent's motor and watches for the player. One such state holds the motor at a time.</summary>
public abstract class ActiveAgentStateView : AgentStateView, IMarkerSource
{
    private NPC? _character;

    public NPC Character
    {
        get => _character ??= GetComponent<NPC>()!;
        set
        {
            if (Change.Set(ref _character, value))
                InitCharacter();
        }
    }

    protected AgentActiveStateModel State => (AgentActiveStateModel)Model;

    /// <summary>The motor tells its events to every state. Only the one that holds it may answer by moving it.</summary>
    protected bool HoldsMotor { get; private set; }

    private AgentController? Controller { get; set; }

    public void OnDrawMarkers(bool isSelected)
    {
        Markers.Space = Transform;
        Markers.DrawBox(Vector3.Zero, State.DetectionBoxBounds, State.DetectionBoxGizmoColour);
        Markers.DrawWireBox(Vector3.Zero, State.CaptureBoxBounds, State.CaptureBoxGizmoColour);
    }

    protected override void OnEnable()
    {
        // Made at each enabling rather than once: a change of agent enables the view again, and the controller must follow it.
        Controller = Agent.CreateController();

        // Listening comes first: a path to a point underfoot is complete as soon as it starts.
        AddListeners();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveListeners();
    }

    protected override void OnAgentStateChange(AgentStateModel? state)
    {
        if (!IsStateEnabled)
        {
            ReleaseMotor();
            return;
        }

        // The old state may hear of the change after this one, and its stop would then cancel our start.
        foreach (var view in GetComponents<ActiveAgentStateView>())
            view.ReleaseMotor();

        HoldsMotor = true;
        InitCharacter();
        StartPathing();
    }

    protected virtual void AddListeners()
    {
        Character.OnPathfindingComplete += OnPathfindingComplete;
        Character.OnPathfindingCancelled += OnPathfindingCancelled;
        Agent.OnPlayerDetectedChanged += OnPlayerDetected;
        Agent.OnPlayerCapturedChanged += OnPlayerCaptured;
    }

    protected virtual void RemoveListeners()
    {
        Character.OnPathfindingComplete -= OnPathfindingComplete;
        Character.OnPathfindingCancelled -= OnPathfindingCancelled;
        Agent.OnPlayerDetectedChanged -= OnPlayerDetected;
        Agent.OnPlayerCapturedChanged -= OnPlayerCaptured;
    }

    protected virtual void InitCharacter()
    {
        Character.walkSpeedScale = State.PursuitSpeed;
        Character.runSpeedScale = State.CatchUpSpeed;
    }

    protected virtual void OnPathfindingComplete()
    {
    }

    protected virtual void OnPathfindingCancelled()
    {
    }

    protected abstract void StartPathing();

    protected abstract void StopPathing();

    protected override void OnUpdate()
    {
        if (!IsStateEnabled || !CanSensePlayer)
            return;

        Controller!.SetDetectPlayer(IsPlayerInBox(Transform, State.DetectionBoxBounds));
        Controller.SetCapturePlayer(IsPlayerInBox(Transform, State.CaptureBoxBounds));
    }

    protected virtual void OnPlayerDetected(bool isDetected)
    {
    }

    protected virtual void OnPlayerCaptured(bool isCaptured)
    {
        if (isCaptured)
            CatchPlayer();
    }

    private void ReleaseMotor()
    {
        if (!HoldsMotor)
            return;

        HoldsMotor = false;
        StopPathing();
    }
}
