/*
 * Gathers the protagonist's assigned models and settings, his saved progress and the state of the
 * running session. Mutable properties pass through Change.Set together with their event, so
 * interested code listens and need not poll. CurrentTeleportLocation works as a mailbox between
 * two sides: PlayerController puts a location in, PlayerView reacts to the event and has it
 * performed, and null marks the end. The position, rotation and region belong to the same class
 * and are announced again after a load.
 */
using Kestrel.BriskInventory;
using Quillmoor.Quests;
using Quillmoor.Transitions;
using Quillmoor.Zones;

namespace Quillmoor.Player;

/// <summary>The game's record of the protagonist: what he carries, where he is, and where a continued game puts him.</summary>
public sealed partial class PlayerModel : LocationModel
{
    [Stored] private SingleVariableDataModel<RunControlSchemeType> _runModeSetting = null!;
    [Stored] private PlayerMovementModel _playerMovement = null!;
    [Stored] private QuestSystemModel _questSystem = null!;
    [Stored] private CurrencyModel _dropletsCurrency = null!;
    [Stored] private InventoryModel _toolInventory = null!;
    [Stored] private InventoryModel _itemInventory = null!;
    [Stored] private SingleVariableDataModel<bool> _hapticsEnabled = null!;
    [Stored] private SingleVariableDataModel<bool> _hudOrientation = null!;
    [Stored] private TransitionModel _entryTransition = null!;
    /// <summary>
    /// While this is true, the entry transition played backwards uncovers the screen, and
    /// _exitTransition may stay empty.
    /// </summary>
    [Stored] private bool _exitTransitionIsReversedEntry = true;
    /// <summary>
    /// Required once the flag above is false, since TeleportWithTransition then plays it without
    /// checking for null.
    /// </summary>
    [Stored] private TransitionModel? _exitTransition;
    [Stored] private float _transitionMinimumTime = 1;
    [Stored] private float _radius = 0.28f;
    [Stored] private SceneObjectReferenceModel _dropletDestinationTransformReference = null!;
    [Stored] private ZoneModel _emptyAudioZone = null!;
    [Stored] private ZoneSystemModel _audioZoneSystem = null!;

    /// <summary>
    /// This field and the respawn location are marked for JSON, as the pose is; the three after
    /// them describe only the running session.
    /// </summary>
    [JsonProperty] private bool _hasPlayedBefore;
    [JsonProperty] private LocationModel? _respawnLocation;
    private bool _isInTransition;
    private bool _isLoaded;
    private LocationModel? _currentTeleportLocation;

    public event Action<bool>? OnHasPlayedBeforeChanged;
    public event Action<LocationModel?>? OnRespawnLocationChanged;
    public event Action<bool>? OnIsInTransitionChanged;
    public event Action<bool>? OnIsLoadedChanged;
    /// <summary>
    /// Raised both when a teleport is asked for and when it is cleared, the second time with null,
    /// so a handler must tell the two apart.
    /// </summary>
    public event Action<LocationModel?>? OnCurrentTeleportLocationChanged;
    /// <summary>
    /// Raised when the move begins, after the checks, and not when the location is set. A refused
    /// teleport does not raise it.
    /// </summary>
    public event Action? OnTeleportRequested;

    /// <summary>Raised with the positions before and after.</summary>
    public event Action<Vector3, Vector3>? OnTeleportPerformed;

    public QuestSystemModel QuestSystem => _questSystem;
    public CurrencyModel DropletsCurrency => _dropletsCurrency;
    public InventoryModel ToolInventory => _toolInventory;
    public InventoryModel ItemInventory => _itemInventory;
    public SingleVariableDataModel<RunControlSchemeType> RunModeSetting => _runModeSetting;
    /// <summary>
    /// Reads the setting afresh at each call, so a changed option takes effect without any further
    /// notice.
    /// </summary>
    public RunControlSchemeType ActiveRunControlScheme => _runModeSetting.Value;
    public PlayerMovementModel PlayerMovement => _playerMovement;
    public SingleVariableDataModel<bool> HapticsEnabled => _hapticsEnabled;
    public SingleVariableDataModel<bool> HUDOrientation => _hudOrientation;
    public TransitionModel EntryTransition => _entryTransition;
    public bool IsExitTransitionReversedEntry => _exitTransitionIsReversedEntry;
    public TransitionModel? ExitTransition => _exitTransition;

    /// <summary>The least seconds for which a teleport keeps the screen covered.</summary>
    public float TransitionMinimumTime => _transitionMinimumTime;

    public float Radius => _radius;
    public SceneObjectReferenceModel DropletDestinationTransformReference => _dropletDestinationTransformReference;

    /// <summary>Pushed on <see cref="AudioZoneSystem"/> to silence the world during a teleport or a memory.</summary>
    public ZoneModel EmptyAudioZone => _emptyAudioZone;

    public ZoneSystemModel AudioZoneSystem => _audioZoneSystem;

    public bool HasPlayedBefore
    {
        get => _hasPlayedBefore;
        // NotifyPlayerInstantiated raises this; here it is lowered only by the editor reset.
        set => Change.Set(ref _hasPlayedBefore, value, OnHasPlayedBeforeChanged);
    }

    public LocationModel? RespawnLocation
    {
        get => _respawnLocation;
        set => Change.Set(ref _respawnLocation, value, OnRespawnLocationChanged);
    }

    public bool IsInTransition
    {
        get => _isInTransition;
        // Spans the whole of TeleportWithTransition, from before the screen is covered until the
        // exit transition has ended, and so outlasts the pending location. A plain Teleport does
        // not touch it.
        set => Change.Set(ref _isInTransition, value, OnIsInTransitionChanged);
    }

    /// <summary>Whether the player stands in the world.</summary>
    public bool IsLoaded
    {
        // Follows PlayerView, which sets it when enabled and clears it when disabled.
        get => _isLoaded;
        set => Change.Set(ref _isLoaded, value, OnIsLoadedChanged);
    }

    /// <summary>A pending teleport, which the player's view performs and then clears.</summary>
    public LocationModel? CurrentTeleportLocation
    {
        get => _currentTeleportLocation;
        // IsSamePlace keeps a repeated request for the place already pending from counting as a
        // change, which would start a second teleport.
        set => Change.Set(ref _currentTeleportLocation, value, OnCurrentTeleportLocationChanged, IsSamePlace);
    }

    /// <summary>
    /// An event can be raised only from inside its own class, so this and the next method let
    /// PlayerController do it.
    /// </summary>
    public void _InvokeTeleportRequested() => OnTeleportRequested?.Invoke();

    public void _InvokeTeleportPerformed(Vector3 previous, Vector3 current) => OnTeleportPerformed?.Invoke(previous, current);

    public override void AfterLoad()
    {
        base.AfterLoad();
        // Loading can fill the fields without going through the setters, in which case nobody has
        // heard of the new pose. It is announced after the base class has finished its own part.
        AnnouncePose();
    }

    public override void ResetAfterPlayInEditor()
    {
        // Writes the fields directly, so this reset raises no events.
        _isInMemory = _hasPlayedBefore = false;
        _worldRegion = _memoryRegion = null;
        _currentTeleportLocation = _respawnLocation = null;
    }

    /// <summary>
    /// Two nulls are the same and null differs from any location, so setting and clearing both
    /// count as changes. Two locations go to FuzzyEquals, so separate objects can still count as
    /// one place.
    /// </summary>
    private static bool IsSamePlace(LocationModel? a, LocationModel? b) => a is null || b is null ? a == b : a.FuzzyEquals(b);
}
