using Kestrel.AddressableData;

namespace Kestrel.UI;

/// <summary>A named place for UI, such as the loading screen or tutorials.</summary>
public class UILayerModel : BaseScriptableModel
{
    [Stored] private UILayerView? _layerRootTemplate;
    [Stored] private bool _ignoreReset;

    private RectTransform? _sceneTransform;

    public event Action<RectTransform?>? OnSceneTransformChanged;

    /// <summary>Null for the system's default.</summary>
    public UILayerView? LayerRootTemplate => _layerRootTemplate;

    /// <summary>Whether the layer and what is on it outlast a reset.</summary>
    public bool IgnoreReset => _ignoreReset;

    /// <summary>What the layer's items go under; null while it has no view.</summary>
    public RectTransform? SceneTransform
    {
        get => _sceneTransform.OrNull();
        internal set => Change.Set(ref _sceneTransform, value, OnSceneTransformChanged);
    }
}
