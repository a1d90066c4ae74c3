/*
 * Checks each request against the UILayerSystemModel and raises an event for the first check that
 * fails. Layers go into the model's list, which UILayerSystemView follows to make and remove
 * views; items go under the SceneTransform that a layer has from its view. A reset is a flag in
 * the model: the view sees it go up, rebuilds the layers concerned and lowers it through
 * NotifyResetComplete.
 */
namespace Kestrel.UI;

/// <summary>Puts UI on layers and changes the list of layers. Refusals are reported by event and change nothing.</summary>
public sealed class UILayerSystemController(UILayerSystemModel model)
{
    public event Action<AddLayerFailureReason>? OnAddLayerFailed;
    public event Action<RemoveLayerFailureReason>? OnRemoveLayerFailed;
    public event Action<AddItemToLayerFailureReason>? OnAddItemToLayerFailed;
    public event Action<InstantiateItemToLayerFailureReason>? OnInstantiateItemToLayerFailed;

    public enum AddLayerFailureReason
    {
        LayerIsNull,
        LayerAlreadyExists,
    }

    public enum RemoveLayerFailureReason
    {
        LayerIsNull,
        LayerDoesNotExist,
    }

    public enum AddItemToLayerFailureReason
    {
        LayerIsNull,
        ItemIsNull,
        LayerNotInSystem,
        /// <summary>
        /// The layer is in the list but has no view at present, for example because
        /// UILayerSystemView has not started yet.
        /// </summary>
        LayerHasNoTransform,
    }

    public enum InstantiateItemToLayerFailureReason
    {
        LayerIsNull,
        ItemTemplateIsNull,
        LayerNotInSystem,
        LayerHasNoTransform,
    }

    public void AddLayer(UILayerModel? layerModel)
    {
        // This check comes first because the later ones use the layer itself.
        if (!layerModel.IsAlive())
            OnAddLayerFailed?.Invoke(AddLayerFailureReason.LayerIsNull);
        else if (model.LayersInOrder.Contains(layerModel))
            OnAddLayerFailed?.Invoke(AddLayerFailureReason.LayerAlreadyExists);
        else
            model.LayersInOrder.Add(layerModel);
    }

    public void RemoveLayer(UILayerModel? layerModel)
    {
        // Remove both searches and removes, so its result tells whether the layer was in the list.
        if (!layerModel.IsAlive())
            OnRemoveLayerFailed?.Invoke(RemoveLayerFailureReason.LayerIsNull);
        else if (!model.LayersInOrder.Remove(layerModel))
            OnRemoveLayerFailed?.Invoke(RemoveLayerFailureReason.LayerDoesNotExist);
    }

    /// <summary>
    /// Takes out the layers that ignore resets as well, since IgnoreReset is only looked at during
    /// a reset.
    /// </summary>
    public void ClearLayers() => model.LayersInOrder.Clear();

    /// <summary>Asks for everything on the layers that do not ignore resets to be thrown away.</summary>
    public void Reset() => model.IsResetRequested = true;

    /// <summary>
    /// Must follow every reset. Listeners hear only changes of the flag, so while it stays true
    /// another Reset goes unnoticed.
    /// </summary>
    public void NotifyResetComplete() => model.IsResetRequested = false;

    /// <summary>
    /// The order of the checks decides the reason given: with both arguments null, LayerIsNull is
    /// the one reported.
    /// </summary>
    public void AddItemToLayer(UILayerModel? layerModel, RectTransform? item, bool worldPositionStays)
    {
        if (!layerModel.IsAlive())
            OnAddItemToLayerFailed?.Invoke(AddItemToLayerFailureReason.LayerIsNull);
        else if (!item.IsAlive())
            OnAddItemToLayerFailed?.Invoke(AddItemToLayerFailureReason.ItemIsNull);
        else if (!model.LayersInOrder.Contains(layerModel))
            OnAddItemToLayerFailed?.Invoke(AddItemToLayerFailureReason.LayerNotInSystem);
        else if (layerModel.SceneTransform is null)
            OnAddItemToLayerFailed?.Invoke(AddItemToLayerFailureReason.LayerHasNoTransform);
        else
            item.SetParent(layerModel.SceneTransform, worldPositionStays);
    }

    /// <returns>The copy, or null if it was refused.</returns>
    public T? InstantiateItemOnLayer<T>(UILayerModel? layerModel, T? itemTemplate)
        where T : EngineObject
    {
        // The same order as in AddItemToLayer, with the template in place of the item. Nothing is
        // instantiated until all four checks have passed.
        if (!layerModel.IsAlive())
            OnInstantiateItemToLayerFailed?.Invoke(InstantiateItemToLayerFailureReason.LayerIsNull);
        else if (!itemTemplate.IsAlive())
            OnInstantiateItemToLayerFailed?.Invoke(InstantiateItemToLayerFailureReason.ItemTemplateIsNull);
        else if (!model.LayersInOrder.Contains(layerModel))
            OnInstantiateItemToLayerFailed?.Invoke(InstantiateItemToLayerFailureReason.LayerNotInSystem);
        else if (layerModel.SceneTransform is null)
            OnInstantiateItemToLayerFailed?.Invoke(InstantiateItemToLayerFailureReason.LayerHasNoTransform);
        else
            return EngineObject.Instantiate(itemTemplate, layerModel.SceneTransform);

        // Each refusal ends here after its event, so a caller can test the result without
        // subscribing.
        return null;
    }
}
