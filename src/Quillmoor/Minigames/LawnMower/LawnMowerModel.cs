using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Content;
using Kestrel.InputSystem;
using Kestrel.UI;

namespace Quillmoor.Minigames.LawnMower;

/// <summary>The game of driving a mower over every patch of a lawn.</summary>
public sealed class LawnMowerModel : MinigameModel
{
    [Stored] private InputActionDefinition _forwardInput = null!;
    [Stored] private InputActionDefinition _reverseInput = null!;
    [Stored] private List<GrassModel> _grassModels = [];
    [Stored] private float _moveSpeed = 5;
    [Stored] private float _turnSpeed = 1;
    [Stored] private SFXEventModel _engineStopSFX = null!;
    [Stored] private UILayerModel _minigameUILayer = null!;
    [Stored] private AssetReference _minigameHUD = null!;

    private Vector2 _inputDirection;
    private bool _isFullyMowed;

    public event Action<bool>? OnFullyMowedChange;
    public event Action<Vector2>? OnInputDirectionChanged;

    public InputActionDefinition ForwardInput => _forwardInput;
    public InputActionDefinition ReverseInput => _reverseInput;
    public IReadOnlyList<GrassModel> GrassModels => _grassModels;
    public float MowerMoveSpeed => _moveSpeed;

    /// <summary>Degrees a second. The mower also turns no more than a degree a frame, so keep this below the frame rate.</summary>
    public float MowerTurnSpeed => _turnSpeed;

    public SFXEventModel EngineStopSFX => _engineStopSFX;
    public UILayerModel MinigameUILayer => _minigameUILayer;
    public AssetReference MinigameHUD => _minigameHUD;
    public bool CanDriveLawnMower { get; set; }

    public bool IsFullyMowed
    {
        get => _isFullyMowed;
        set => Change.Set(ref _isFullyMowed, value, OnFullyMowedChange);
    }

    /// <summary>X turns and Y drives, each from -1 to 1.</summary>
    public Vector2 InputDirection
    {
        get => _inputDirection;
        set
        {
            if (!value.IsCloseTo(_inputDirection))
                Change.Set(ref _inputDirection, value, OnInputDirectionChanged);
        }
    }

    public override MinigameController CreateController() => new LawnMowerController(this);

    public override void ResetBoard()
    {
        IsFullyMowed = false;
        foreach (var grass in _grassModels)
            new GrassController(grass).ResetGrass();
    }
}
