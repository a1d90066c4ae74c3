using Kestrel.BriskServices;
using Kestrel.ReactiveCollections;

namespace Kestrel.UI;

/// <summary>The game's UI layers, from the back to the front.</summary>
public class UILayerSystemModel : BriskServiceModel
{
    [Stored] private List<UILayerModel> _layersInOrder = [];
    [Stored] private UILayerView _defaultLayerRootTemplate = null!;

    private readonly ReactiveList<UILayerModel> _layersInOrderRuntime = [];
    private bool _isResetRequested;

    public event Action<bool>? OnIsResetRequestedChanged;

    /// <summary>Starts as the authored list; changes to it last for the run.</summary>
    public ReactiveList<UILayerModel> LayersInOrder => _layersInOrderRuntime;

    public UILayerView DefaultLayerRootTemplate => _defaultLayerRootTemplate;

    public bool IsResetRequested
    {
        get => _isResetRequested;
        set => Change.Set(ref _isResetRequested, value, OnIsResetRequestedChanged);
    }

    public override void OnPlaymodeAwake()
    {
        base.OnPlaymodeAwake();
        _layersInOrderRuntime.Set(_layersInOrder);
    }

    public override void ResetAfterPlayInEditor()
    {
        _isResetRequested = false;
        _layersInOrderRuntime.Set(_layersInOrder);
    }
}
