/*
 * Keeps a gear's stored shape, template and sound together with its state during play.
 * GearController writes the placement and spin values; the two flags have change events, while
 * speed, direction and movement values are plain properties that must be read when needed. Scenery
 * such as DynamicSetDressGearView polls IsSpinning and SpinVelocity each frame instead of
 * listening.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Content;

namespace Quillmoor.Minigames.Portcullis;

/// <summary>A gear of the portcullis mechanism, loose or fixed. Its teeth are called nubbins.</summary>
public sealed class GearModel : MinigameSlottedSelectableModel
{
    public const float DefaultSpinSpeed = 50;

    [Stored] private AssetReference _gearTemplate = new();
    [Stored] private SFXEventModel? _placementSFX;
    [Stored] private float _innerRadius = 0.25f;
    [Stored] private float _outerRadius = 0.25f;
    [Stored] private int _gearNubbinCount = 4;
    [Stored] private SingleVariableDataModel<bool>? _isGearAcquired;

    private bool _isTargetSlotValid;
    private bool _isSpinning;

    public event Action<bool>? OnTargetSlotValidChanged;
    public event Action<bool>? OnSpinningChanged;

    public AssetReference GearTemplate => _gearTemplate;
    public SFXEventModel? PlacementSFX => _placementSFX;
    public float InnerRadius => _innerRadius;
    public float OuterRadius => _outerRadius;
    public int GearNubbinCount => _gearNubbinCount;
    /// <summary>
    /// The angle from one nubbin to the next: 4 nubbins give 90 degrees. The float literal keeps
    /// fractions, so 16 give 22.5 and not 22.
    /// </summary>
    public float GearNubbinAngle => 360f / _gearNubbinCount;
    /// <summary>
    /// A gear with no variable assigned counts as not acquired.
    /// </summary>
    public bool IsGearAcquired => _isGearAcquired is { Value: true };

    public override Vector3 ForwardVector => PortcullisModel.MinigameForward;
    /// <summary>
    /// Measured from the stash, not from a peg, so a selected gear stands out from its resting
    /// place along the shared forward direction.
    /// </summary>
    public override Vector3 SelectedPosition => StashedPosition + ForwardVector * HighlightOffset;

    public bool IsSpinningClockwise { get; set; }

    /// <summary>Degrees a second.</summary>
    public float GearSpinSpeed { get; set; } = DefaultSpinSpeed;

    /// <summary>The speed with the direction as its sign.</summary>
    public float SpinVelocity => IsSpinningClockwise ? GearSpinSpeed : -GearSpinSpeed;

    public float GearUnPegOffset { get; set; }
    public float GearMoveTime { get; set; }

    /// <summary>Whether the gear passed its last placement test.</summary>
    public bool IsTargetSlotValid
    {
        get => _isTargetSlotValid;
        set => Change.Set(ref _isTargetSlotValid, value, OnTargetSlotValidChanged);
    }

    public bool IsSpinning
    {
        get => _isSpinning;
        set => Change.Set(ref _isSpinning, value, OnSpinningChanged);
    }

    public override void ResetAfterPlayInEditor()
    {
        base.ResetAfterPlayInEditor();
        // The fields are cleared directly, so listeners are not told of this reset.
        _isTargetSlotValid = _isSpinning = false;
        GearSpinSpeed = DefaultSpinSpeed;
    }
}
