using Newtonsoft.Json;

namespace Quillmoor.Saving;

/// <summary>The state that each layer of an animator was in.</summary>
public sealed class AnimatorSaveStateModel : SaveStateModel
{
    [JsonProperty] private ReactiveDictionary<int, LayerState> _layers = [];

    public ReactiveDictionary<int, LayerState> Layers => _layers;

    /// <param name="StateHash">The hash of the state's full path.</param>
    /// <param name="NormalizedTime">Its whole part counts completed loops.</param>
    public readonly record struct LayerState(
        [property: JsonProperty("stateHash")] int StateHash,
        [property: JsonProperty("normalizedTime")] float NormalizedTime);
}

/// <summary>Records an animator's layers.</summary>
public sealed class AnimatorSaveStateController(AnimatorSaveStateModel model)
{
    public void SetState(int layerIndex, int stateHash, float normalizedTime) =>
        model.Layers[layerIndex] = new(stateHash, normalizedTime);

    public bool HasValidStateHash(int layerIndex) => model.Layers.ContainsKey(layerIndex);
}
