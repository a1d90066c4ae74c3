using Kestrel.Engine.Input;

namespace Kestrel.SettingsToolkit.Rebinding;

/// <summary>The player's changes to the bindings, as they are kept in the settings file.</summary>
public sealed class InputRebindingProfileModel : BaseDataModel
{
    [Stored] private ActionAsset _actions = null!;
    [JsonProperty] private string? _rebindingJSONData = "";

    public event Action<string?>? OnRebindProfileSaveDataChanged;
    public event Action? OnBeforeSave;
    public event Action? OnAfterLoad;

    public ActionAsset Actions => _actions;

    /// <summary>The exported overrides. Empty means none.</summary>
    public string? RebindingJSONData
    {
        get => _rebindingJSONData;
        set => Change.Set(ref _rebindingJSONData, value, OnRebindProfileSaveDataChanged);
    }

    public override void BeforeSave()
    {
        base.BeforeSave();
        OnBeforeSave?.Invoke();
    }

    public override void AfterLoad()
    {
        base.AfterLoad();
        OnAfterLoad?.Invoke();
    }

    public override void ResetAfterPlayInEditor() => _rebindingJSONData = null;
}
