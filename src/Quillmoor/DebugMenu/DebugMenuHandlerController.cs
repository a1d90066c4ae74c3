namespace Quillmoor.DebugMenu;

/// <summary>Closes the debug page's popup, and readies its edit controls for the picked data model.</summary>
public sealed class DebugMenuHandlerController(DebugMenuHandlerModel model)
{
    public void CloseDebugPopup() => model.CurrentPopup = null;

    public DataModelSettingLimit? GetSliderLimit(BaseDataModel? dataModel) =>
        model.LimitsLookup.Find(pair => pair.LoadedDataModel == dataModel) is { } found ? found.Limit : model.DefaultSettingLimit;

    /// <summary>A selection that holds no bool, int or float changes nothing.</summary>
    /// <param name="selection">The pick that asked; the data-model selector's own current pick is the one shown.</param>
    public void UpdateDataModelOptionViews(DataAsset? selection)
    {
        switch (model.DataModelSelector.CurrentSelection)
        {
            case SingleVariableDataModel<bool> flag:
                model.BooleanEditValue.Value = flag.Value;
                ShowOnly(model.IsDataModelBoolean);
                break;
            case SingleVariableDataModel<int> count:
                model.IntegerEditValue.Value = count.Value;
                ShowOnly(model.IsDataModelInteger);
                break;
            case SingleVariableDataModel<float> amount:
                model.FloatEditValue.Value = amount.Value;
                ShowOnly(model.IsDataModelFloat);
                break;
        }
    }

    private void ShowOnly(BooleanSingleVariableDataModel shown)
    {
        foreach (var kind in new[] { model.IsDataModelBoolean, model.IsDataModelFloat, model.IsDataModelInteger })
            kind.Value = kind == shown;
    }
}
