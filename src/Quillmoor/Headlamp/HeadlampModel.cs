using Kestrel.BriskInventory;
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.UI;

namespace Quillmoor;

/// <summary>The lamp on the player's hat and its charge. Nothing of it is saved: every run starts with it off and full.</summary>
public sealed class HeadlampModel : BaseDataModel
{
    [Stored] private SingleVariableDataModel<float> _maxCharge = null!;
    [Stored] private SingleVariableDataModel<float> _chargeDrainRate = null!;
    [Stored] private SingleVariableDataModel<bool>? _canDrain;
    [Stored] private RectTransform _headlampUITemplate = null!;
    [Stored] private UILayerModel _headlampUITargetLayer = null!;
    [Stored] private ItemModel _headlampItem = null!;
    [Stored] private InputMask? _movementMask;

    private bool _isEnabled;
    private float _currentCharge = 1;
    private bool _isDepletionPaused;
    private bool _isRecharging;

    public event Action<bool>? OnEnabledChanged;
    public event Action<float>? OnCurrentChargeChanged;
    public event Action<bool>? OnPauseDepletionChanged;
    public event Action<bool>? OnIsRechargingChanged;

    public float MaxCharge => _maxCharge.Value;

    /// <summary>The charge lost in a second.</summary>
    public float ChargeDrainRate => _chargeDrainRate.Value;

    public SingleVariableDataModel<bool>? CanDrain => _canDrain;
    public RectTransform HeadlampUITemplate => _headlampUITemplate;
    public UILayerModel HeadlampUITargetLayer => _headlampUITargetLayer;
    public ItemModel HeadlampItem => _headlampItem;

    /// <summary>The mask that the recharge graph applies. Switching off lifts it, since that cuts the graph short.</summary>
    public InputMask? MovementMask => _movementMask;

    public bool IsEnabledBeforeMemory { get; set; }

    public bool IsEnabled
    {
        get => _isEnabled;
        set => Change.Set(ref _isEnabled, value, OnEnabledChanged);
    }

    /// <summary>Compared before it is clamped, so an empty lamp that is still draining keeps reporting 0.</summary>
    public float CurrentCharge
    {
        get => _currentCharge;
        set
        {
            if (value == _currentCharge)
                return;

            _currentCharge = Maths.Clamp(value, 0, MaxCharge);
            OnCurrentChargeChanged?.Invoke(_currentCharge);
        }
    }

    public bool PausedDepletion
    {
        get => _isDepletionPaused;
        set => Change.Set(ref _isDepletionPaused, value, OnPauseDepletionChanged);
    }

    public bool IsRecharging
    {
        get => _isRecharging;
        set => Change.Set(ref _isRecharging, value, OnIsRechargingChanged);
    }

    public override void ResetAfterPlayInEditor()
    {
        _isEnabled = _isDepletionPaused = IsEnabledBeforeMemory = false;
        _currentCharge = MaxCharge;
    }
}

/// <summary>A shared headlamp.</summary>
public sealed class SharedHeadlampDataModel : SharedVariable<HeadlampModel>;
