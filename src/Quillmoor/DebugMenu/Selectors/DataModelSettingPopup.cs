using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Quillmoor.UI;

namespace Quillmoor.DebugMenu;

/// <summary>A popup that lists models of one kind. Each kind fills the list when it is enabled.</summary>
public abstract class DataModelSettingPopup<T> : SelectorPopup where T : DataAsset
{
    private readonly List<DataModelSettingEntry> _entries = [];

    [Stored] private RectTransform _scrollViewTransform = null!;
    [Stored] private RectTransform _listContentParent = null!;
    [Stored] private DataModelSettingEntry _entryTemplate = null!;
    [Stored] private DebugMenuHandlerModel _debugHandlerModel = null!;

    protected DebugMenuHandlerModel DebugHandlerModel => _debugHandlerModel;

    private DebugMenuHandlerController Controller => field ??= new DebugMenuHandlerController(_debugHandlerModel);

    public override void Close()
    {
        ClearList();
        base.Close();
    }

    protected abstract override void OnEnable();

    public void GenerateList(IEnumerable<T> values)
    {
        ClearList();
        foreach (var value in values)
        {
            var entry = Instantiate(_entryTemplate, _listContentParent);
            entry.DataModel = value;
            entry.OnButtonClicked += OnEntryClicked;
            entry.OnSelected += OnEntrySelected;
            entry.OnCanceled += OnEntryCancelled;
            _entries.Add(entry);
        }

        if (_entries.Count == 0)
        {
            Log.Error("Unable to show selector dropdown. No Values to show.", this);
            Close();
            return;
        }

        ColumnNavigation.Link(_entries.ConvertAll(entry => entry.Button));
        UILayout.Rebuild(_listContentParent);
        _entries[0].Select();
    }

    /// <summary>Lists what the references name once it has loaded, unless the popup has been closed by then.</summary>
    protected async Task GenerateList(IEnumerable<AssetReference<BaseDataModel>> references, Func<T, bool>? filter = null)
    {
        var loaded = await LoadDataModelList(references);

        // Filled after its close, a popup would take the selection away from whatever is on screen now.
        if (this.IsAlive() && !IsClosed)
            GenerateList(loaded.Where(filter ?? (_ => true)));
    }

    public Task<List<T>> LoadDataModelList(IEnumerable<AssetReference<BaseDataModel>> references) => LoadAssetList(references);

    public async Task<List<T>> LoadAssetList(IEnumerable<AssetReference> references)
    {
        // Through references of its own, since one reference holds one load and the authored ones serve every popup.
        var loads = references.Select(reference => LoadAssetReference<DataAsset>(new AssetReference(reference.Address)));
        return [.. (await Task.WhenAll(loads)).OfType<T>()];
    }

    public void ClearList()
    {
        _entries.ForEach(entry => Destroy(entry.SceneObject));
        _entries.Clear();
    }

    public void OnEntryClicked(DataModelSettingEntry entry)
    {
        ReportPick(entry.DataModel as T);
        Controller.CloseDebugPopup();
    }

    public void OnEntryCancelled(DataModelSettingEntry entry) => Controller.CloseDebugPopup();

    public void OnEntrySelected(DataModelSettingEntry entry)
    {
        var scroll = _listContentParent.AnchoredPosition;
        var visibleHeight = _scrollViewTransform.Size.Y;
        var centre = Math.Abs(entry.RectTransform.AnchoredPosition.Y);
        var halfHeight = entry.RectTransform.Size.Y / 2;

        if (scroll.Y + visibleHeight < centre + halfHeight)
            _listContentParent.AnchoredPosition = scroll with { Y = centre + halfHeight - visibleHeight };
        else if (centre < scroll.Y)
            _listContentParent.AnchoredPosition = scroll with { Y = centre - halfHeight };
    }
}
