/*
 * Holds the authored settings and the running state of the game, and announces changes to the
 * views. The rules live in PortcullisController, which reads the settings, edits the two gear
 * lists directly and sets the properties whose setters carry the events. Since the lists raise
 * nothing themselves, the controller calls NotifySuccess or NotifyFailure once a placement is
 * settled. Controllers are made on demand and share their state through this model.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.BriskInventory;
using Kestrel.Engine.Content;
using Kestrel.UI;
using Quillmoor.UI;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>The portcullis game: fit loose gears on pegs so that the start gear drives the end gear.</summary>
public sealed class PortcullisModel : MinigameModel
{
    /// <summary>Out of the board, towards the player: the axis that gears turn about.</summary>
    public static readonly Vector3 MinigameForward = Vector3.UnitX;

    /// <summary>
    /// Together with the world's Y axis this spans the board's face; gears are tested against its
    /// edges along these two axes.
    /// </summary>
    public static readonly Vector3 MinigameRight = Vector3.UnitZ;

    [Stored] private List<GearModel> _allGears = [];
    [Stored] private List<GearSlotModel> _allSlots = [];
    [Stored] private AssetReferenceGearView _baseGearTemplate = null!;
    /// <summary>
    /// Full width and height, not half. With 10 by 10 the box is (1, 10, 10), so a point is on the
    /// board when it is less than 5 from the centre across and up, and less than 0.5 in depth.
    /// </summary>
    [Stored] private Vector2 _portcullisSizeBounds = new(10, 10);
    /// <summary>
    /// Added to WorldPosition to get the centre of the box.
    /// </summary>
    [Stored] private Vector3 _portcullisCentreBounds;
    [Stored] private AssetReference _selectionGuideTemplate = null!;
    [Stored] private UILayerModel _uiLayer = null!;
    [Stored] private AssetReference _minigameHUD = null!;
    [Stored] private ControlPromptsModel _minigameControlPromptsModel = null!;
    [Stored] private ControlPromptsSetterModel _allCogsPlacedPromptsSetterModel = null!;
    [Stored] private ControlPromptsSetterModel _notAllCogsPlacedPromptsSetterModel = null!;
    [Stored] private ControlPromptsSetterModel _invalidMinigameStartPromptsSetterModel = null!;
    [Stored] private float _gearUnPegOffset = 0.25f;
    [Stored] private float _gearMoveTime = 1;
    [Stored] private float _spinningGearsCompletionDelay = 1;
    [Stored] private InventoryModel _gearsInventory = null!;
    [Stored] private ItemModel _gearItem = null!;
    [Stored] private AssetReference _gearPlacementVFX = null!;
    [Stored] private AssetReference _gearPreviewMaterial = null!;
    /// <summary>
    /// The start and end gears are held apart from the loose ones, and the controller adds them by
    /// hand where it needs the whole train. Listed in _allGears as well, they could be stashed and
    /// handed out like loose gears.
    /// </summary>
    [Stored] private GearModel _startGear = null!;
    [Stored] private GearModel _endGear = null!;
    [Stored] private AssetReference _gearPreviewTemplate = null!;
    [Stored] private Color _validColor = new(1, 1, 1, 0.3f);
    [Stored] private Color _invalidColor = new(1, 0, 0, 0.3f);
    [Stored] private float _previewGearMoveTime = 0.25f;
    [Stored] private SFXEventModel? _enterMinigameSFX;
    [Stored] private SFXEventModel? _placeCogSFX;
    [Stored] private SFXEventModel? _selectCogSFX;
    [Stored] private SFXEventModel? _activateFailSFX;
    [Stored] private SFXEventModel? _returnCogSFX;

    private bool _isActivationSuccessful;
    private GearModel? _currentPreviewGear;
    private Vector3 _currentPreviewPosition;

    public event Action<bool>? OnActivationSuccessfulChanged;
    public event Action<GearModel?>? OnDiscardPreview;
    public event Action<GearModel?>? OnApplyPreview;
    public event Action? OnPreviewChanged;
    public event Action<Vector3>? OnPreviewPositionChanged;

    /// <summary>A gear was taken by a peg.</summary>
    public event Action? OnSuccess;

    /// <summary>A gear was refused by a peg.</summary>
    public event Action? OnFailure;

    /// <summary>The loose gears in stash order. They are handed out from the end.</summary>
    public IReadOnlyList<GearModel> AllGears => _allGears;

    public IReadOnlyList<GearSlotModel> AllSlots => _allSlots;
    public AssetReferenceGearView BaseGearTemplate => _baseGearTemplate;
    public Vector3 BoundaryCentreOffset => _portcullisCentreBounds;
    public AssetReference SelectionGuideTemplate => _selectionGuideTemplate;
    public UILayerModel UILayer => _uiLayer;
    public AssetReference MinigameHUD => _minigameHUD;
    public ControlPromptsModel MinigameControlPromptsModel => _minigameControlPromptsModel;
    public ControlPromptsSetterModel AllCogsPlacedPromptsSetterModel => _allCogsPlacedPromptsSetterModel;
    public ControlPromptsSetterModel NotAllCogsPlacedPromptsSetterModel => _notAllCogsPlacedPromptsSetterModel;
    public ControlPromptsSetterModel InvalidMinigameStartPromptsSetterModel => _invalidMinigameStartPromptsSetterModel;
    public float GearUnPegOffset => _gearUnPegOffset;
    public float GearMoveTime => _gearMoveTime;
    public float SpinningGearsCompletionDelay => _spinningGearsCompletionDelay;
    public InventoryModel GearsInventory => _gearsInventory;
    public ItemModel GearItem => _gearItem;
    public AssetReference GearPlacementVFX => _gearPlacementVFX;
    public AssetReference GearPreviewMaterial => _gearPreviewMaterial;
    public GearModel StartGear => _startGear;
    public GearModel EndGear => _endGear;
    public AssetReference GearPreviewTemplate => _gearPreviewTemplate;
    public Color ValidColor => _validColor;
    public Color InvalidColor => _invalidColor;
    public float PreviewGearMoveTime => _previewGearMoveTime;
    public SFXEventModel? EnterMinigameSFX => _enterMinigameSFX;
    public SFXEventModel? PlaceCogSFX => _placeCogSFX;
    public SFXEventModel? SelectCogSFX => _selectCogSFX;
    public SFXEventModel? ActivateFailSFX => _activateFailSFX;
    public SFXEventModel? ReturnCogSFX => _returnCogSFX;

    /// <summary>The board as a box, one unit deep.</summary>
    public Vector3 PortcullisSizeBounds =>
        MinigameRight * _portcullisSizeBounds.X + Vector3.UnitY * _portcullisSizeBounds.Y + MinigameForward;

    /// <summary>
    /// Kept in the order of AllGears, with the last one equipped next. With A, B and C in AllGears
    /// and A and C stashed, returning B gives A, C, B, which is sorted to A, B, C, so C is still
    /// next.
    /// </summary>
    public List<GearModel> StashedGears { get; } = [];

    /// <summary>The gears on pegs, in the order in which they were placed.</summary>
    public List<GearModel> SlottedGears { get; } = [];

    /// <summary>
    /// Must be set before a placement is judged, because the bounds check measures from here.
    /// </summary>
    public Vector3 WorldPosition { get; set; }

    /// <summary>True while the finished train is turning. Touching it then would take the win away again.</summary>
    public bool IsWinning => _isActivationSuccessful && _startGear.IsSpinning;

    /// <summary>
    /// Written after every attempt to run the mechanism, failed ones too, so a failed attempt takes
    /// back an earlier success.
    /// </summary>
    public bool IsActivationSuccessful
    {
        get => _isActivationSuccessful;
        set => Change.Set(ref _isActivationSuccessful, value, OnActivationSuccessfulChanged);
    }

    public GearModel? CurrentPreviewGear
    {
        get => _currentPreviewGear;
        set
        {
            // Setting the same gear again does nothing. To have it shown afresh, a caller must set
            // null first, as the drag code does on pickup.
            if (value == _currentPreviewGear)
                return;

            // The order matters to listeners: going from A to B, discard is raised with A while
            // the property still returns A, then apply with B and the general event once it
            // returns B. Either gear may be null, at the first preview or when it is cleared.
            OnDiscardPreview?.Invoke(_currentPreviewGear);
            _currentPreviewGear = value;
            OnApplyPreview?.Invoke(value);
            OnPreviewChanged?.Invoke();
        }
    }

    public Vector3 CurrentPreviewPosition
    {
        get => _currentPreviewPosition;
        // Positions are compared by closeness rather than exact equality, so a tiny difference
        // does not count as a move.
        set => Change.Set(ref _currentPreviewPosition, value, OnPreviewPositionChanged, static (a, b) => a.IsCloseTo(b));
    }

    /// <summary>
    /// A new controller on each call. Game state is shared through the model, but what a controller
    /// holds itself is not: its next spin direction starts afresh, and OnAssignRequestFailed is
    /// heard only from the instance subscribed to.
    /// </summary>
    public override PortcullisController CreateController() => new(this);

    /// <summary>
    /// Called after the gear has moved from the stash to the slotted list, so listeners see both
    /// lists settled.
    /// </summary>
    public void NotifySuccess() => OnSuccess?.Invoke();

    /// <summary>
    /// Called after a refused gear that had been on a peg is back in the stash.
    /// </summary>
    public void NotifyFailure() => OnFailure?.Invoke();

    public override void ResetAfterPlayInEditor()
    {
        base.ResetAfterPlayInEditor();
        StashedGears.Clear();
        SlottedGears.Clear();
        // The fields are written directly, not through their properties, so the reset raises none
        // of the change events.
        _isActivationSuccessful = false;
        _currentPreviewGear = null;
        _currentPreviewPosition = Vector3.Zero;
    }
}
