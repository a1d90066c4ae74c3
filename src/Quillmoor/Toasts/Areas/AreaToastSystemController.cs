namespace Quillmoor.UI.AreaToasts;

/// <summary>Queues title cards, and drops those that would only repeat themselves.</summary>
public sealed class AreaToastSystemController(AreaToastSystemModel model)
{
    public static AreaToastSystemController ForService() => new(BriskServiceLocator.Get<AreaToastSystemModel>());

    public void TriggerAreaToast(AreaToastModel toastModel)
    {
        var isRepeat = toastModel == (model.ActiveToast ?? model.LastShownToast) || model.ToastQueue.Contains(toastModel);
        if (model.NewToastsPaused || isRepeat)
            return;

        if (IsCoolingDown(toastModel))
            model.LastShownToast = model.ActiveToast;
        else if (model.ActiveToast is null && model.InitialDelayIsComplete.Value)
            model.ActiveToast = toastModel;
        else
            model.ToastQueue.Add(toastModel);
    }

    public void NotifyToastShown(AreaToastModel toastModel)
    {
        new AreaToastController(toastModel).SetLastShownTimestamp((float)Clock.RealTime);
        if (toastModel != model.ActiveToast)
            return;

        model.LastShownToast = toastModel;
        if (!ProcessQueue())
            model.ActiveToast = null;
    }

    /// <returns>Whether a card was waiting.</returns>
    public bool ProcessQueue()
    {
        if (model.ToastQueue is not [var next, ..])
            return false;

        model.ToastQueue.RemoveAt(0);
        model.ActiveToast = next;
        return true;
    }

    public void PauseNewToasts() => model.NewToastsPaused = true;

    public void ResumeNewToasts() => model.NewToastsPaused = false;

    public void Reset() => model.Reset();

    // A card never shown has a timestamp of 0, which the first seconds after start-up would take for a recent showing.
    private bool IsCoolingDown(AreaToastModel toast) =>
        toast.LastShownTimestamp > 0 && toast.LastShownTimestamp > Clock.RealTime - model.RepeatCooldown;
}
