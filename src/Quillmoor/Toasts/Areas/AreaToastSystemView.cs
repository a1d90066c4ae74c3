/*
 * Turns each change of the model's ActiveToast into a card on screen, one at a time, and tells the
 * controller when that card has hidden. The report makes the next queued card active, which comes
 * back here as another change, or sets ActiveToast to null. Cards queued during the initial delay
 * have no such report to start them, so a timer does it.
 */
using Kestrel.BriskActionGraph.Audio;
using Kestrel.Engine.Tweening;
using Quillmoor.HUD;

namespace Quillmoor.UI.AreaToasts;

/// <summary>Puts the active title card on screen, and starts the queue once the player has settled in.</summary>
public sealed class AreaToastSystemView : AddressableDataCallbacks
{
    [Stored] private Transform _displayParentTransform = null!;
    [Stored] private float _postInitialDelayWaitTime = 3;

    private readonly SFXEventController _sfxController = new();
    private AreaToastView? _activeView;
    private Tweener? _waitDelayTween;

    private AreaToastSystemModel Model => field ??= BriskServiceLocator.Get<AreaToastSystemModel>();
    private AreaToastSystemController Controller => field ??= new AreaToastSystemController(Model);
    private HUDServiceModel HUD => field ??= BriskServiceLocator.Get<HUDServiceModel>();

    protected override void OnEnable()
    {
        base.OnEnable();
        Model.OnActiveToastChanged += OnActiveToastChanged;

        // Followed even when it is already true, so that a delay begun again later still lets the waiting cards out.
        Model.InitialDelayIsComplete.ValueChanged += OnInitialDelayChanged;
        HUD.OnNotificationsAreEnabledChanged += OnNotificationsAreEnabledChanged;
        // A card made active while this was disabled raised its event unheard, so it is put up
        // now.
        if (HUD.NotificationsAreEnabled && Model.ActiveToast is { } toast)
            Show(toast);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (BriskServiceLocator.HasInstance)
        {
            Model.OnActiveToastChanged -= OnActiveToastChanged;
            Model.InitialDelayIsComplete.ValueChanged -= OnInitialDelayChanged;
            HUD.OnNotificationsAreEnabledChanged -= OnNotificationsAreEnabledChanged;
        }

        // Unhooks the card before destroying it, so a card cut off here is not reported as shown
        // and can still be the active one when OnEnable looks.
        RemoveCard();
        _waitDelayTween?.Stop();
    }

    protected override void OnAddressableLoadFinished() => Controller.Reset();

    private void OnActiveToastChanged(AreaToastModel? toast)
    {
        // With notifications off, a card counts as shown at once. The report makes the next one
        // active and leads straight back here, so the waiting cards run through unseen instead of
        // piling up.
        if (toast is null)
            _activeView?.Hide();
        else if (HUD.NotificationsAreEnabled)
            Show(toast);
        else
            Controller.NotifyToastShown(toast);
    }

    private void OnInitialDelayChanged(bool isComplete)
    {
        if (!isComplete)
            return;

        // Only one start may be pending, so a delay completed again begins the wait afresh.
        _waitDelayTween?.Stop();
        _waitDelayTween = Tweens.After(_postInitialDelayWaitTime, StartQueue).Unscaled();
    }

    private void StartQueue()
    {
        // A card that went up during the wait starts the next one itself when it is done.
        if (Model.ActiveToast is null)
            Controller.ProcessQueue();
    }

    private void OnNotificationsAreEnabledChanged(bool areEnabled)
    {
        // Takes the card's normal way out, so it is still reported once its hide clip ends.
        if (!areEnabled)
            _activeView?.Hide();
    }

    private void Show(AreaToastModel toast)
    {
        RemoveCard();
        _activeView = Instantiate(toast.ToastViewTemplate, _displayParentTransform);
        _activeView.Model = toast;
        _activeView.OnHidden += OnCardHidden;
        _sfxController.TryPlayOneShot(Model.AreaToastSFX);
    }

    private void OnCardHidden()
    {
        if (_activeView?.Model is not { } toast)
            return;

        // Removed before the report, because the report can put up the next card within the same
        // call, and removing afterwards would destroy that one.
        RemoveCard();
        Controller.NotifyToastShown(toast);
    }

    private void RemoveCard()
    {
        _activeView?.OnHidden -= OnCardHidden;
        Destroy(_activeView?.SceneObject);
        _activeView = null;
    }
}
