/*
 * Turns flags on SaveSystemModel into running work: a setter raises its event, the handler here
 * starts the matching SaveSystemController task, and that task reports back through the same
 * model. Waking starts the settings load, and the handlers listen only while the view is enabled.
 * Tasks are started and not awaited, so a handler returns before its work is done.
 */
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
        Model.OnSaveRequestedChanged += OnSaveRequestedChanged;
        Model.OnIsSavingLockedChanged += OnIsSavingLockedChanged;
        Model.OnGameLoadRequestedChanged += OnGameLoadRequestedChanged;
        Model.OnSettingsLoadRequestedChanged += OnSettingsLoadRequestedChanged;
        Model.ResetGameButtonModel?.OnButtonPress += OnResetGameButtonPressed;
    }

    protected override void OnDisable()
    {
        Model.OnSaveRequestedChanged -= OnSaveRequestedChanged;
        Model.OnIsSavingLockedChanged -= OnIsSavingLockedChanged;
        Model.OnGameLoadRequestedChanged -= OnGameLoadRequestedChanged;
        Model.OnSettingsLoadRequestedChanged -= OnSettingsLoadRequestedChanged;
        Model.ResetGameButtonModel?.OnButtonPress -= OnResetGameButtonPressed;
    }

    /// <summary>
    /// An operation that throws skips the end message.
    /// </summary>
    private static async Task Run(Func<Task> operation, string startMessage, string endMessage)
    {
        QuillmoorDebugLog.DebugLog(startMessage);
        await operation();
        QuillmoorDebugLog.DebugLog(endMessage);
    }

    public void OnSaveRequestedChanged(bool isRequested)
    {
        if (isRequested)
            StartRequestedSave();
    }

    public void OnIsSavingLockedChanged(bool isLocked)
    {
        // The save started here clears the request and marks itself in progress before its first
        // wait, so the controller's own check after unlocking finds nothing left to serve.
        if (!isLocked)
            StartRequestedSave();
    }

    public void OnGameLoadRequestedChanged(bool isRequested)
    {
        // The load begins by clearing the flag, which raises this event again with false.
        if (isRequested)
            Run(Controller.PerformGameLoadAsyncInternal, "Loading game!", "Loading game complete!").Forget();
    }

    public void OnSettingsLoadRequestedChanged(bool isRequested)
    {
        if (isRequested)
            Run(Controller.PerformSettingsLoadAsync, "Loading settings!", "Loading settings complete!").Forget();
    }

    public void OnResetGameButtonPressed() => Controller.ResetToDefaultSaveFile().Forget();

    private void StartRequestedSave()
    {
        // A request made during a save is left alone, because the loop in PerformSaveAsyncInternal
        // picks it up; one made under a lock waits for the unlock.
        if (Controller.CanServeSaveRequest)
            Run(Controller.PerformSaveAsyncInternal, "Saving via SaveSystemView due to request!", "Saving complete!").Forget();
    }
}
