namespace Quillmoor;

/// <summary>Which regions there are, which are in memory or on their way, and which one the player is in.</summary>
public sealed class RegionSystemModel : BriskServiceModel
{
    [Stored] private List<RegionModel> _allRegions = [];

    private RegionModel? _currentRegion;

    public event Action<RegionModel?>? OnCurrentRegionChanged;

    public IReadOnlyList<RegionModel> AllRegions => _allRegions;
    public ReactiveList<RegionModel> LoadedRegions { get; } = [];
    public ReactiveList<RegionLoadingHandle> CurrentlyLoadingRegions { get; } = [];
    public ReactiveList<RegionLoadingHandle> CurrentlyUnloadingRegions { get; } = [];

    public RegionModel? CurrentRegion
    {
        get => _currentRegion;
        set => Change.Set(ref _currentRegion, value, OnCurrentRegionChanged);
    }

    /// <summary>A scene load or unload in flight. Cancelling it ends the waits for it, never the work.</summary>
    public sealed class RegionLoadingHandle(RegionModel region)
    {
        public readonly RegionModel region = region;
        public CancellationTokenSource cancellationTokenSource = new();
        public Task task = Task.CompletedTask;

        /// <summary>From 0 to 1.</summary>
        public float progress;

        public CancellationToken cancellationToken => cancellationTokenSource.Token;
    }
}
