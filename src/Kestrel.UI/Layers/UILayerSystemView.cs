using Kestrel.Engine.Content;

namespace Kestrel.UI;

/// <summary>Keeps a view on the canvas for every layer, in the layers' order.</summary>
public sealed class UILayerSystemView : Behaviour
{
    [Stored] private UILayerSystemModel _systemModel = null!;
    [Stored, FromSameObject] private Transform _parentTransform = null!;

    private readonly Dictionary<UILayerModel, UILayerView> _layerToView = [];

    protected override void OnEnable()
    {
        _systemModel.LayersInOrder.ItemAdded += AddView;
        _systemModel.LayersInOrder.ItemRemoved += RemoveView;
        _systemModel.LayersInOrder.ItemsSet += Refresh;
        _systemModel.LayersInOrder.ListCleared += Clear;
        _systemModel.OnIsResetRequestedChanged += OnIsResetRequestedChanged;

        // A request that nobody heard would otherwise stand for ever, and swallow all later ones.
        OnIsResetRequestedChanged(_systemModel.IsResetRequested);
    }

    protected override void OnStart() => Refresh(_systemModel.LayersInOrder.ListData);

    protected override void OnDisable()
    {
        _systemModel.LayersInOrder.ItemAdded -= AddView;
        _systemModel.LayersInOrder.ItemRemoved -= RemoveView;
        _systemModel.LayersInOrder.ItemsSet -= Refresh;
        _systemModel.LayersInOrder.ListCleared -= Clear;
        _systemModel.OnIsResetRequestedChanged -= OnIsResetRequestedChanged;
    }

    private void Refresh(List<UILayerModel> layers)
    {
        Clear();
        layers.ForEach(AddView);
    }

    private void Clear() => _layerToView.Keys.ToList().ForEach(RemoveView);

    private void OnIsResetRequestedChanged(bool isRequested)
    {
        if (!isRequested)
            return;

        foreach (var layer in _layerToView.Keys.Where(layer => !layer.IgnoreReset).ToList())
        {
            RemoveView(layer);
            AddView(layer);
        }

        new UILayerSystemController(_systemModel).NotifyResetComplete();
    }

    private void AddView(UILayerModel layer)
    {
        if (_layerToView.GetValueOrDefault(layer).IsAlive())
            return;

        var view = Instantiate(layer.LayerRootTemplate.OrNull() ?? _systemModel.DefaultLayerRootTemplate, _parentTransform);
        _layerToView[layer] = view;
        SortViews();
        view.LayerModel = layer;
        view.Name = $"{layer.Name}_View";
    }

    private void RemoveView(UILayerModel layer)
    {
        if (!_layerToView.Remove(layer, out var view) || !view.IsAlive())
            return;

        // It lasts until the end of the frame. By then its replacement must have the layer, and nothing may be drawn over.
        view.LayerModel = null;
        view.SceneObject.SetActive(false);
        Destroy(view.SceneObject);
    }

    /// <summary>All of them, because views that are on their way out still hold places among the siblings.</summary>
    private void SortViews()
    {
        var index = 0;
        foreach (var layer in _systemModel.LayersInOrder)
            _layerToView.GetValueOrDefault(layer).OrNull()?.Transform.SiblingIndex = index++;
    }
}
