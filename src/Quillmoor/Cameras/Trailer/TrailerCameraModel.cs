/*
 * Keeps two kinds of data together: stored references to settings, inputs and scene objects, and
 * plain working values that are neither stored nor announced when they change.
 * TrailerCameraController hands this model on, and TrailerCameraView writes false to
 * TrailerCameraEnabled whenever it is enabled.
 */
using Kestrel.InputSystem;

namespace Quillmoor.Cameras;

/// <summary>The settings of a free camera for filming trailers. The released game keeps it switched off.</summary>
public sealed class TrailerCameraModel : BaseDataModel
{
    public const float MinZoom = 1;
    public const int TrailerCameraPriority = 1_000_000;

    /// <summary>
    /// The private setter fixes which setting is referred to, but the Value inside it can still be
    /// written from outside.
    /// </summary>
    [field: Stored] public SingleVariableDataModel<bool> TrailerCameraEnabled { get; private set; } = null!;
    /// <summary>
    /// Nullable references such as this one may be left unassigned, so a reader has to allow for
    /// null.
    /// </summary>
    [field: Stored] public SingleVariableDataModel<bool>? TrailerCameraToggle { get; private set; }
    [field: Stored] public SingleVariableDataModel<float> OrbitSensitivity { get; private set; } = null!;
    [field: Stored] public SingleVariableDataModel<float> PanSensitivity { get; private set; } = null!;
    [field: Stored] public SingleVariableDataModel<float>? ZoomSensitivity { get; private set; }
    [field: Stored] public SingleVariableDataModel<float>? MaxZoomAmount { get; private set; }
    [field: Stored] public SingleVariableDataModel<bool>? HudSetting { get; private set; }
    [field: Stored] public SingleVariableDataModel<bool>? TobbinVisible { get; private set; }

    [field: Stored] public InputActionDefinition? DirectionalInput { get; private set; }
    [field: Stored] public InputActionDefinition? PanActivator { get; private set; }
    [field: Stored] public InputActionDefinition? ZoomInput { get; private set; }
    [field: Stored] public InputActionDefinition? ToggleCameraShortcut { get; private set; }
    [field: Stored] public InputActionDefinition? LockTrailerCamShortcut { get; private set; }
    [field: Stored] public InputActionDefinition? ToggleHUDShortcut { get; private set; }
    [field: Stored] public InputActionDefinition? ToggleTobbinShortcut { get; private set; }

    [field: Stored] public SceneObjectReferenceModel? PlayerSceneObjectReference { get; private set; }
    [field: Stored] public SceneObjectReferenceModel? DirectionalTransformReference { get; private set; }
    [field: Stored] public SceneObjectReferenceModel? GameCameraReference { get; private set; }
    [field: Stored] public Vector3 TargetDefaultOffset { get; private set; } = Vector3.Up;

    /// <summary>
    /// From here on the values change during play, and a reader has to poll them because no event
    /// is raised.
    /// </summary>
    public bool IsPanActive { get; set; }
    public Vector2 InputDirection { get; set; }
    public bool LockCamera { get; set; }
    public bool IsPauseMenuToggled { get; set; }
    public float DefaultDirectionalRotation { get; set; } = 45;
    public float ZoomAmount { get; set; }

    /// <summary>
    /// Looked up at every read, so a change of mode or sensitivity counts at once: with orbit at 2
    /// and pan at 0.5, it gives 0.5 while panning and 2 otherwise. Both settings must therefore be
    /// assigned.
    /// </summary>
    public float MoveSpeed => (IsPanActive ? PanSensitivity : OrbitSensitivity).Value;

    /// <summary>
    /// Clears what one play session left behind, so that the next does not begin panning, locked or
    /// zoomed. The stored settings and DefaultDirectionalRotation are left as they are.
    /// </summary>
    public override void ResetAfterPlayInEditor()
    {
        IsPanActive = LockCamera = IsPauseMenuToggled = false;
        (InputDirection, ZoomAmount) = (Vector2.Zero, 0);
    }
}
