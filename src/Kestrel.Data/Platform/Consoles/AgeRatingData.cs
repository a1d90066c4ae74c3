/*
 * Reads a map from region code to number out of a JSON text resource, and is empty until
 * LoadFromResources has run.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Content;
using Newtonsoft.Json;

namespace Kestrel.Runtime;

/// <summary>The game's age rating in each region, which consoles ask for.</summary>
public sealed class AgeRatingData
{
    private const string k_filePath = "ps4_age_ratings";

    [JsonProperty("regionCodes")] private Dictionary<string, int> _regionCodes = [];

    [JsonIgnore] public IReadOnlyDictionary<string, int> RegionCodes => _regionCodes;

    public void LoadFromResources()
    {
        var resource = Assets.LoadResource<TextAsset>(k_filePath)
            ?? throw new InvalidOperationException($"The resource \"{k_filePath}\" is missing.");
        // Only the map is taken from the parsed object; a null object or map becomes an empty one.
        _regionCodes = SaveJson.Read<AgeRatingData>(resource.Text)?._regionCodes ?? [];
    }
}
