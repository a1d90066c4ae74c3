using Kestrel.SettingsToolkit;

namespace Quillmoor.Saving;

/// <summary>Carries out what is requested on the save system's model, and runs its start-up.</summary>
public sealed class SaveSystemView : Behaviour
{
    private SaveSystemModel Model => field ??= BriskServiceLocator.Get<SaveSystemModel>();
    private SaveSystemController Controller => field ??= new SaveSystemController(Model);

    protected override void OnWake() => Controller.NotifyViewLoaded().Forget();

    protected override void OnEnable()
    {
        Model.OnSaveRequestedChanged += ServeSaveRequest;
        Model.OnIsSavingLockedChanged += ServeSaveRequest;
        Model.OnGameLoadRequestedChanged += OnGameLoadRequestedChanged;
        Model.OnSettingsLoadRequestedChanged += OnSettingsLoadRequestedChanged;
        Model.ResetGameButtonModel?.OnButtonPress += OnResetGameButtonPressed;
    }

    protected override void OnDisable()
    {
        Model.OnSaveRequestedChanged -= ServeSaveRequest;
        Model.OnIsSavingLockedChanged -= ServeSaveRequest;
        Model.OnGameLoadRequestedChanged -= OnGameLoadRequestedChanged;
        Model.OnSettingsLoadRequestedChanged -= OnSettingsLoadRequestedChanged;
        Model.ResetGameButtonModel?.OnButtonPress -= OnResetGameButtonPressed;
    }

    private static async Task Run(Func<Task> operation, string startMessage, string endMessage)
    {
        QuillmoorDebugLog.DebugLog(startMessage);
        await operation();
        QuillmoorDebugLog.DebugLog(endMessage);
    }

    private void ServeSaveRequest(bool changedFlag)
    {
        if (Controller.CanServeSaveRequest)
            Run(Controller.PerformSaveAsyncInternal, "Saving via SaveSystemView due to request!", "Saving complete!").Forget();
    }

    private void OnGameLoadRequestedChanged(bool isRequested)
    {
        if (isRequested)
            Run(Controller.PerformGameLoadAsyncInternal, "Loading game!", "Loading game complete!").Forget();
    }

    private void OnSettingsLoadRequestedChanged(bool isRequested)
    {
        if (isRequested)
            Run(Controller.PerformSettingsLoadAsync, "Loading settings!", "Loading settings complete!").Forget();
    }

    private void OnResetGameButtonPressed() => Controller.ResetToDefaultSaveFile().Forget();
}
