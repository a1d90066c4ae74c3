using Newtonsoft.Json;

namespace Quillmoor.Regions;

/// <summary>The regions that the player has been in or been shown on the map, in the order of first visits.</summary>
public sealed class RegionsVisitedModel : BaseDataModel
{
    [JsonProperty] private ReactiveList<RegionModel> _regionsVisited = [];

    public ReactiveList<RegionModel> RegionsVisited => _regionsVisited;
}
