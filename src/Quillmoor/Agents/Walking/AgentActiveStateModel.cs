/*
 * Supplies a walking state with its speeds, follow distances, scene references and capture box.
 * Values are stored as entered and limited only when a property is read, so code that uses the
 * properties needs no range checks of its own. ActiveAgentStateView passes the speeds to the
 * motor, and the chasing state passes on the interval and distances.
 */
using Quillmoor.Memories;

namespace Quillmoor.AI;

/// <summary>A state in which an agent walks about, and catches the player by touching him.</summary>
public sealed class AgentActiveStateModel : AgentStateModel
{
    /// <summary>
    /// The floor for both speeds: a stored 0 or -3 reads as 0.1, so neither setting can halt or
    /// reverse the agent.
    /// </summary>
    private const float SlowestSpeed = 0.1f;

    [Stored] private float _pursuitSpeed = 5;
    [Stored] private float _catchUpSpeed = 15;
    [Stored] private float _pathingUpdateFrequency = 0.25f;
    [Stored] private float _minimumFollowDistance = 0.5f;
    [Stored] private float _maximumFollowDistance = 10;
    [Stored] private SceneObjectReferenceModel? _targetSceneRefModel;
    [Stored] private SceneObjectReferenceModel? _playerSceneRefModel;
    [Stored] private CheckpointModel? _checkpointModel;
    [Stored] private Vector3 _playerCaptureBoxBounds = Vector3.One;
    [Stored] private Color _captureBoxGizmoColour = new(0.8f, 0.33f, 0, 1);

    public float PursuitSpeed => MathF.Max(_pursuitSpeed, SlowestSpeed);

    /// <summary>The speed beyond <see cref="MaximumFollowDistance"/>.</summary>
    public float CatchUpSpeed => MathF.Max(_catchUpSpeed, SlowestSpeed);

    /// <summary>The seconds between looks at where the player has gone.</summary>
    public float PathingUpdateFrequency => MathF.Max(_pathingUpdateFrequency, 0);

    /// <summary>
    /// A negative distance reads as 0.
    /// </summary>
    public float MinimumFollowDistance => MathF.Max(_minimumFollowDistance, 0);
    public float MaximumFollowDistance => MathF.Max(_maximumFollowDistance, 0);
    public SceneObjectReferenceModel? TargetSceneRefModel => _targetSceneRefModel;
    public SceneObjectReferenceModel? PlayerSceneRefModel => _playerSceneRefModel;
    public CheckpointModel? CheckpointModel => _checkpointModel;
    public Vector3 CaptureBoxBounds => _playerCaptureBoxBounds;
    public Color CaptureBoxGizmoColour => _captureBoxGizmoColour;
}
