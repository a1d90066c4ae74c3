using Kestrel.BriskHotspots;
using Quillmoor.Quests;

namespace Quillmoor;

/// <summary>How many of one region's droplets have been found, and where the others come from.</summary>
public sealed class RegionDropletData
{
    [Stored] private RegionModel _region = null!;
    [Stored] private IntegerDataModel _current = null!;
    [Stored] private int _total;
    [Stored] private List<string> _scatteredDropletGUIDs = [];
    [Stored] private List<ObjectiveDropletData> _objectiveDropletInfo = [];
    [Stored] private List<BooleanDataModel> _repeatableTertiaryCompleteBools = [];
    [Stored] private List<HotspotModel> _oneShotTertiaryHotspots = [];
    [Stored] private List<ActionGraphModel> _oneShotTertiaryGraphModels = [];

    public event Action<RegionModel, int, int>? OnCounterUpdated;

    public RegionModel Region => _region;

    public int Current
    {
        get => _current.Value;
        set
        {
            if (value == _current.Value)
                return;

            _current.Value = value;
            OnCounterUpdated?.Invoke(_region, value, _total);
        }
    }

    public int Total => _total;

    /// <summary>The saved identifiers of the region's loose droplets.</summary>
    public IReadOnlyList<string> ScatteredDropletGUIDs => _scatteredDropletGUIDs;

    /// <summary>The objectives whose completion is paid in droplets, and how many.</summary>
    public IReadOnlyList<ObjectiveDropletData> ObjectiveDropletInfo => _objectiveDropletInfo;

    public IReadOnlyList<BooleanDataModel> RepeatableTertiaryCompleteBools => _repeatableTertiaryCompleteBools;

    public IReadOnlyList<HotspotModel> OneShotTertiaryHotspots => _oneShotTertiaryHotspots;

    public IReadOnlyList<ActionGraphModel> OneShotTertiaryGraphModels => _oneShotTertiaryGraphModels;

    /// <summary>An objective whose completion is worth droplets.</summary>
    public struct ObjectiveDropletData
    {
        [Stored] private ObjectiveModel _objective;
        [Stored] private int _reward;

        public readonly ObjectiveModel Objective => _objective;

        public readonly int Reward => _reward;
    }
}
