/*
 * Keeps the story's record as strings: a model is known by its HistoryKey, which stands in one
 * list while the graph is active and is added to another on completion. Starting a graph adds the
 * key, cancelling removes it, and completing does both the removal and the new entry. Both lists
 * are serialized as JSON, while the events hand listeners the model itself.
 */
using Newtonsoft.Json;
using static Kestrel.AddressableData.AddressableData;

namespace Kestrel.BriskActionGraph;

/// <summary>What has happened in the story: the save paths of the graphs that are running and of those that have completed.</summary>
public class ActionGraphHistoryModel : BaseDataModel
{
    public event Action<ActionGraphModel>? ActionGraphModelAdded;
    public event Action<ActionGraphModel>? ActionGraphModelRemoved;
    public event Action<ActionGraphModel>? ActionGraphModelCompleted;

    [JsonProperty] public SaveableObjectType SaveType { get; private set; } = SaveableObjectType.GenericSaveable;

    /// <summary>One entry for each completed run, so a repeatable graph can be here many times.</summary>
    [JsonProperty] public List<string> CompletedActionGraphModels { get; private set; } = [];

    [JsonProperty] public List<string> ActiveActionGraphModels { get; private set; } = [];

    public bool IsActionGraphModelActive(ActionGraphModel model) => ActiveActionGraphModels.Contains(model.HistoryKey);

    public bool IsActionGraphModelComplete(ActionGraphModel model) => CompletedActionGraphModels.Contains(model.HistoryKey);

    public virtual void AddActiveActionGraphModel(ActionGraphModel model)
    {
        // A second copy of an active graph adds no second key and raises no event, so a single
        // removal clears the entry for all its copies.
        if (IsActionGraphModelActive(model))
            return;

        ActiveActionGraphModels.Add(model.HistoryKey);
        ActionGraphModelAdded?.Invoke(model);
    }

    public virtual void RemoveActiveActionGraphModel(ActionGraphModel model)
    {
        if (ActiveActionGraphModels.Remove(model.HistoryKey))
            ActionGraphModelRemoved?.Invoke(model);
    }

    public void CompleteActionGraphModel(ActionGraphModel model)
    {
        // The active key goes first, so listeners to ActionGraphModelCompleted find the model both
        // inactive and complete. A model that was not active is still entered as completed, only
        // without the removed event.
        RemoveActiveActionGraphModel(model);
        CompletedActionGraphModels.Add(model.HistoryKey);
        ActionGraphModelCompleted?.Invoke(model);
    }

    /// <summary>
    /// Empties both lists in place and raises no event, so listeners are not told of the loss.
    /// </summary>
    public override void Init()
    {
        CompletedActionGraphModels.Clear();
        ActiveActionGraphModels.Clear();
    }

    public override void ResetAfterPlayInEditor() => Init();
}
