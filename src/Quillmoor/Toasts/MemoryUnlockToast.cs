/*
 * Shows one shared toast when any memory of the journal unlocks. The end of the show transition
 * starts the timing, OnUpdate hides the toast when its time is up, and a panel pushed while the
 * journal page is open hides it sooner. The prompt flag outlasts the toast: here, only opening the
 * journal lowers it.
 */
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.UI.PanelSystem;
using Quillmoor.Logbook;
using Quillmoor.UI;
using Quillmoor.UI.Widgets;

namespace Quillmoor;

/// <summary>Announces that a memory is waiting in the journal, for a few seconds or until the journal is opened.</summary>
public sealed class MemoryUnlockToast : Behaviour
{
    [Stored] private JournalMemorySystemModel _journalMemorySystemModel = null!;
    [Stored, FromSameObject] private ScaleTransitionWidget _scaleTransitionWidget = null!;
    [Stored] private float _showDuration = 5;
    [Stored, FromSameObject] private SoundEmitter _sfxEmitter = null!;
    [Stored] private BooleanDataModel _memoryPromptAttraction = null!;

    /// <summary>
    /// MaxValue means that no showing is being timed: adding 5 to it still gives MaxValue, which
    /// the clock does not pass.
    /// </summary>
    private float _shownStartTime = float.MaxValue;

    private MenuServiceModel MenuService => field ??= BriskServiceLocator.Get<MenuServiceModel>();

    protected override void OnEnable()
    {
        // OnDisable walks this list again to unsubscribe, so a memory taken out in between would
        // keep its handler.
        foreach (var memory in _journalMemorySystemModel.MemoriesInOrder)
            memory.OnIsMemoryUnlockedChanged += OnIsMemoryUnlockedChanged;

        _scaleTransitionWidget.OnShowComplete += OnShowComplete;
        MenuService.GameMenuPanelStackSystem.Stack.ItemAdded += OnPanelPushed;
    }

    protected override void OnDisable()
    {
        foreach (var memory in _journalMemorySystemModel.MemoriesInOrder)
            memory.OnIsMemoryUnlockedChanged -= OnIsMemoryUnlockedChanged;

        _scaleTransitionWidget.OnShowComplete -= OnShowComplete;
        if (BriskServiceLocator.HasInstance)
            MenuService.GameMenuPanelStackSystem.Stack.ItemAdded -= OnPanelPushed;
    }

    protected override void OnUpdate()
    {
        // A toast fully shown at 10 is due after 15. This then holds on each frame until the next
        // unlock, and Hide's own check keeps it from hiding again.
        if (Clock.Time > _shownStartTime + _showDuration)
            Hide();
    }

    private void OnIsMemoryUnlockedChanged(bool isUnlocked)
    {
        if (!isUnlocked)
            return;

        // Left at the last showing's time, a second unlock during the stay would be taken away before it had its own few seconds.
        _shownStartTime = float.MaxValue;
        _scaleTransitionWidget.ShowAsync(DestroyToken).Forget();
        _sfxEmitter.Play();
        _memoryPromptAttraction.Value = true;
    }

    private void OnShowComplete() => _shownStartTime = Clock.Time;

    private void OnPanelPushed(IPanelViewController panel)
    {
        // Other panels come through the same stack, and they leave the toast and its prompt alone.
        if (!new MenuServiceController(MenuService).IsLogbookPageOpen(LogbookPages.Journal))
            return;

        Hide();
        _memoryPromptAttraction.Value = false;
    }

    private void Hide()
    {
        if (_scaleTransitionWidget.IsShowing)
            _scaleTransitionWidget.HideAsync(DestroyToken).Forget();
    }
}
