using Kestrel.SettingsToolkit;
using Kestrel.UI;

namespace Quillmoor.DebugMenu;

/// <summary>A button that opens a popup of models, and remembers the one that was picked.</summary>
public sealed class ModelSelectorModel : ButtonModel
{
    public SceneObject SelectorTemplate = null!;
    public UILayerModel DebugLayer = null!;
    public DebugMenuHandlerModel DebugHandler = null!;

    [Stored] private DataAsset? _currentSelection;

    public event Action<DataAsset?>? OnSelectionChanged;

    public DataAsset? CurrentSelection
    {
        get => _currentSelection;
        set => Change.Set(ref _currentSelection, value, OnSelectionChanged);
    }
}

/// <summary>The row of a selector.</summary>
public sealed class ModelSelectorOptionModel : ButtonOptionModel
{
    public ModelSelectorModel? SelectorModel => ButtonModel as ModelSelectorModel;
}
