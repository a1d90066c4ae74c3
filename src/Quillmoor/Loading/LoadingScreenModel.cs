using Kestrel.UI;

namespace Quillmoor;

/// <summary>The flags through which the save system's game load and the loading screen wait for each other.</summary>
public sealed class LoadingScreenModel : BriskServiceModel
{
    [Stored] private RegionModel _initialRegion = null!;
    [Stored] private RegionModel? _targetRegion;
    [Stored] private UILayerModel _loadingUILayer = null!;
    [Stored] private LoadingScreenView _loadingUITemplate = null!;
    [Stored] private bool _awaitLoadingConnectedRegions = true;
    [Stored] private bool _loadConnectedRegions = true;

    private bool _isLoading;
    private bool _isDataLoadComplete;
    private bool _isReadyToLoadData;

    public event Action<RegionModel?>? OnTargetRegionChanged;
    public event Action<bool>? OnAwaitLoadingConnectedRegionsChanged;
    public event Action<bool>? OnLoadConnectedRegionsChanged;
    public event Action<bool>? OnIsLoadingChanged;
    public event Action<bool>? OnIsDataLoadCompleteChanged;
    public event Action<bool>? OnIsReadyToLoadDataChanged;

    /// <summary>Where a game starts that has no respawn location yet.</summary>
    public RegionModel InitialRegion => _initialRegion;

    public UILayerModel LoadingUILayer => _loadingUILayer;
    public LoadingScreenView LoadingUITemplate => _loadingUITemplate;
    public InputUtilityServiceModel InputUtility => field ??= BriskServiceLocator.Get<InputUtilityServiceModel>();

    /// <summary>The region that the next load enters.</summary>
    public RegionModel TargetRegion
    {
        get => _targetRegion ?? _initialRegion;
        set => Change.Set(ref _targetRegion, value, OnTargetRegionChanged);
    }

    /// <summary>Decides nothing at present: connected regions are always awaited.</summary>
    public bool AwaitLoadingConnectedRegions
    {
        get => _awaitLoadingConnectedRegions;
        set => Change.Set(ref _awaitLoadingConnectedRegions, value, OnAwaitLoadingConnectedRegionsChanged);
    }

    public bool LoadConnectedRegions
    {
        get => _loadConnectedRegions;
        set => Change.Set(ref _loadConnectedRegions, value, OnLoadConnectedRegionsChanged);
    }

    /// <summary>True from the moment the screen is shown until the world is loaded.</summary>
    public bool IsLoading
    {
        get => _isLoading;
        set => Change.Set(ref _isLoading, value, OnIsLoadingChanged);
    }

    public bool IsDataLoadComplete
    {
        get => _isDataLoadComplete;
        set => Change.Set(ref _isDataLoadComplete, value, OnIsDataLoadCompleteChanged);
    }

    /// <summary>True once the screen is opaque, and the world may change behind it.</summary>
    public bool IsReadyToLoadData
    {
        get => _isReadyToLoadData;
        set => Change.Set(ref _isReadyToLoadData, value, OnIsReadyToLoadDataChanged);
    }

    /// <summary>Whether the latest load was given up.</summary>
    public bool HasFailed { get; set; }
}
