using Kestrel.SettingsToolkit;

namespace Quillmoor.Utilities;

/// <summary>The popups that must be closed, and rid of their callbacks, on the way back to the main menu.</summary>
public sealed class PopupResetSystemModel : BriskServiceModel
{
    [Stored] private List<PopupModel> _popupModels = [];

    private bool _resetRequested;

    public event Action<bool>? OnResetRequestedChanged;

    public IReadOnlyList<PopupModel> PopupModels => _popupModels;

    public bool ResetRequested
    {
        get => _resetRequested;
        set => Change.Set(ref _resetRequested, value, OnResetRequestedChanged);
    }

    public override void ResetAfterPlayInEditor() => _resetRequested = false;
}

/// <summary>Asks for the popups to be reset, and reports that they have been.</summary>
public sealed class PopupResetSystemController(PopupResetSystemModel model)
{
    public void RequestReset() => model.ResetRequested = true;

    public void NotifyResetPerformed() => model.ResetRequested = false;
}
