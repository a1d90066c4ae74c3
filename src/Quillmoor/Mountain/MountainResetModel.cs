using Kestrel.BriskHotspots;

namespace Quillmoor.Mountain;

/// <summary>The hotspots and flags of the mountain that start afresh at every game load, whatever was saved.</summary>
public sealed class MountainResetModel : BriskServiceModel
{
    [Stored] private List<HotspotModel> _hotspotsToReset = [];
    [Stored] private List<SingleVariableDataModel<bool>> _booleanModelsToReset = [];

    public IReadOnlyList<HotspotModel> HotspotsToReset => _hotspotsToReset;
    public IReadOnlyList<SingleVariableDataModel<bool>> BooleanModelsToReset => _booleanModelsToReset;
}

/// <summary>Puts the mountain's hotspots and flags back to their starting values.</summary>
public sealed class MountainResetController(MountainResetModel model)
{
    public void Reset()
    {
        foreach (var hotspot in model.HotspotsToReset)
            new HotspotController(hotspot).ResetToStartingValue();

        foreach (var flag in model.BooleanModelsToReset)
            flag.Value = flag.StartingValue;
    }
}
