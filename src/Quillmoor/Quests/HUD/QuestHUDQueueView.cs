/*
 * Drives one reusable toast from the queue. A new current item is shown if the toast is hidden;
 * otherwise the toast is told to hide first. When it reports that it is hidden, OnHidden hands its
 * item back to the controller, which promotes the next, and the cycle repeats.
 */
using Kestrel.Engine.UI;
using Quillmoor.HUD;
using static Quillmoor.Quests.QuestHUDQueueModel;

namespace Quillmoor.Quests;

/// <summary>Shows the queue's items one after another in a single toast, while the HUD takes notifications.</summary>
public sealed class QuestHUDQueueView : Behaviour
{
    [Stored] private QuestHUDQueueModel _model = null!;
    [Stored] private RectTransform _displayParentTransform = null!;
    [Stored] private QuestHUDItemDisplay _displayTemplate = null!;

    private QuestHUDItemDisplay? _display;
    private HUDServiceModel _hudServiceModel = null!;

    private QuestHUDQueueController Controller => field ??= new QuestHUDQueueController(_model);

    protected override void OnEnable()
    {
        _hudServiceModel ??= BriskServiceLocator.Get<HUDServiceModel>();
        _hudServiceModel.OnNotificationsAreEnabledChanged += OnNotificationsAreEnabledChanged;
        _model.OnCurrentItemChanged += OnCurrentItemChanged;
        // The current item may have been set while this view was off and its event missed.
        ShowCurrentItem();
    }

    protected override void OnDisable()
    {
        _hudServiceModel?.OnNotificationsAreEnabledChanged -= OnNotificationsAreEnabledChanged;
        _model.OnCurrentItemChanged -= OnCurrentItemChanged;
    }

    /// <summary>
    /// Switching notifications off hides a showing toast, whose item then counts as displayed.
    /// Switching them on shows the item that waited.
    /// </summary>
    private void OnNotificationsAreEnabledChanged(bool areEnabled) => OnCurrentItemChanged(_model.CurrentItem);

    private void OnCurrentItemChanged(QuestHUDQueueItem? item)
    {
        if (_display is { IsHidden: false })
            _display.Hide();
        else
            ShowCurrentItem();
    }

    private void OnHidden()
    {
        Controller.NotifyQueueItemDisplayed(_display?.QueueItem);
        // Promotion has usually shown the next item already, and this call then does nothing. It
        // matters when the toast's item was withdrawn meanwhile: the controller reports a failure
        // and raises no change, so a waiting current item is shown from here.
        ShowCurrentItem();
    }

    private void ShowCurrentItem()
    {
        if (_model.CurrentItem is not { } item || !_hudServiceModel.NotificationsAreEnabled || _display is { IsHidden: false })
            return;

        if (_display is null)
        {
            _display = Instantiate(_displayTemplate, _displayParentTransform);
            _display.OnHidden += OnHidden;
        }

        _display.QueueItem = item;
        _display.Show();
    }
}
