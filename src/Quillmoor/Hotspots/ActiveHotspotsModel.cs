using Kestrel.InputSystem;
using Kestrel.Utils;
using Quillmoor;
using Quillmoor.Player;

namespace Kestrel.BriskHotspots;

/// <summary>The hotspots that the player stands in, which of them a press would use, and which one is in use. Not saved.</summary>
public sealed class ActiveHotspotsModel : BriskServiceModel
{
    [Stored] private List<InteractionRelation> _interactionRelations = [];
    [Stored] private float _delayedShowTime = 1;
    [Stored] private HeadlampModel? _headlamp;
    [Stored] private PlayerMovementModel _playerMove = null!;
    [Stored] private InputActionDefinition _interactButton = null!;

    private HotspotModel? _activeHotspot;
    private HotspotModel? _targetHotspot;
    private bool _isHotspotAvailable;
    private bool _isActivationInProgress;
    private bool _isHotspotActivationDelayed;
    private Vector3 _primaryInteractorPosition = new(float.NegativeInfinity);

    public event Action<HotspotModel?>? OnActiveHotspotChanged;
    public event Action<HotspotModel?>? OnTargetHotspotChanged;
    public event Action<bool>? OnHotspotAvailableChanged;
    public event Action<bool>? OnIsActivationInProgressChanged;
    public event Action<bool>? OnHotspotActivationDelayedChanged;
    public event Action<Vector3>? OnPrimaryInteractorPositionChanged;
    public event Action<Vector3>? OnHotspotTargetTeleported;

    public IReadOnlyList<InteractionRelation> InteractionRelations => _interactionRelations;

    /// <summary>The seconds for which a delayed hotspot is held back from a player who stands still.</summary>
    public float DelayedShowTime => _delayedShowTime;

    public HeadlampModel? Headlamp => _headlamp;
    public PlayerMovementModel PlayerMove => _playerMove;
    public InputActionDefinition InteractButton => _interactButton;

    /// <summary>In the order in which the player entered them.</summary>
    public ReactiveList<HotspotModel> RegisteredHotspotHandles { get; } = [];

    public HotspotModel? ActiveHotspot
    {
        get => _activeHotspot;
        set => Change.Set(ref _activeHotspot, value, OnActiveHotspotChanged);
    }

    public HotspotModel? TargetHotspot
    {
        get => _targetHotspot;
        set => Change.Set(ref _targetHotspot, value, OnTargetHotspotChanged);
    }

    /// <summary>Whether the game allows any interaction just now, target or no target.</summary>
    public bool IsHotspotAvailable
    {
        get => _isHotspotAvailable;
        set => Change.Set(ref _isHotspotAvailable, value, OnHotspotAvailableChanged);
    }

    public bool IsInteractionInProgress
    {
        get => _isActivationInProgress;
        set => Change.Set(ref _isActivationInProgress, value, OnIsActivationInProgressChanged);
    }

    public bool IsHotspotActivationDelayed
    {
        get => _isHotspotActivationDelayed;
        set => Change.Set(ref _isHotspotActivationDelayed, value, OnHotspotActivationDelayedChanged);
    }

    public Vector3 PrimaryInteractorPosition
    {
        get => _primaryInteractorPosition;
        set => Change.Set(ref _primaryInteractorPosition, value, OnPrimaryInteractorPositionChanged, static (a, b) => a.FuzzyEquals(b));
    }

    public void _InvokeHotspotTargetTeleported(Vector3 position) => OnHotspotTargetTeleported?.Invoke(position);

    public override void ResetAfterPlayInEditor()
    {
        RegisteredHotspotHandles.Clear();
        _activeHotspot = _targetHotspot = null;
        _isHotspotAvailable = _isActivationInProgress = _isHotspotActivationDelayed = false;
        _primaryInteractorPosition = new Vector3(float.NegativeInfinity);
    }

    /// <summary>Holds certain hotspots back after another: at the top of a climb, a last press should not drop the player again.</summary>
    public sealed class InteractionRelation
    {
        [Stored] private InteractionType _type;
        [Stored] private List<InteractionType> _delayTypes = [];

        public InteractionType Type => _type;
        public IReadOnlyList<InteractionType> DelayTypes => _delayTypes;
    }
}
