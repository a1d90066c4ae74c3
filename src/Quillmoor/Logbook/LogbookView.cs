/*
 * Shows one logbook page at a time and keeps it in step with LogbookModel. Keys and TurnTo only
 * write the page type to the model; its change event comes back to SetCurrentPage, which sets
 * CurrentPage, and that setter leaves the old page and enters the new one. The page event is
 * followed from enable to disable, but the keys and close requests only while the book has the
 * input focus. Disabling sets CurrentPage to null, so that the next opening enters its page
 * afresh.
 */
using Kestrel.Engine.Animation;
using Kestrel.Engine.Audio;
using Kestrel.Engine.Content;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;
using Kestrel.InputSystem;
using Kestrel.UI.PanelSystem;
using Quillmoor.UI;

namespace Quillmoor.Logbook;

/// <summary>The book itself: shows the current page, turns the pages, and takes the menu keys while it has the focus.</summary>
public sealed class LogbookView : EnableDisableInputContext
{
    [Stored] private PanelStackSystem _parentStackSystem = null!;
    [Stored] private InputActionDefinition _tabLeftInput = null!;
    [Stored] private InputActionDefinition _tabRightInput = null!;
    [Stored] private InputActionDefinition _closeInput = null!;
    [Stored, FromSameObject] private CanvasGroup _canvasGroup = null!;
    [Stored] private Animator _animator = null!;
    [Stored] private SoundEmitter _openEmitter = null!;
    [Stored] private SoundEmitter _closeEmitter = null!;
    [Stored] private SoundEmitter _pageChangeEmitter = null!;
    [Stored] private LogbookInputModel _logbookInputModel = null!;
    [Stored] private List<LogbookPage> _pages = [];
    private LogbookPage? _currentPage;

    public CanvasGroup CanvasGroup => _canvasGroup;

    /// <summary>
    /// Leave runs while the field still holds the old page, and Enter once it holds the new one.
    /// Null leaves the old page without entering another.
    /// </summary>
    public LogbookPage? CurrentPage
    {
        get => _currentPage;
        set
        {
            if (value == _currentPage)
                return;

            if (_currentPage is { } previous)
                Leave(previous, value);

            _currentPage = value;
            if (value is not null)
                Enter(value);
        }
    }

    private LogbookModel Model => field ??= BriskServiceLocator.Get<LogbookModel>();
    private LogbookController Controller => field ??= new LogbookController(Model);
    private LogbookInputController Hotkeys => field ??= new LogbookInputController(_logbookInputModel);
    private int CurrentIndex => _currentPage is null ? -1 : _pages.IndexOf(_currentPage);

    /// <summary>
    /// A type with no page in the list falls back to the current page, which the setter then
    /// ignores as no change.
    /// </summary>
    public void SetCurrentPage(LogbookPages pageType) => CurrentPage = _pages.Find(page => page.PageType == pageType) ?? _currentPage;

    /// <summary>
    /// Wraps to the last page from index 0, and also from -1, when no page is shown. With four
    /// pages, 2 goes to 1 and 0 goes to 3. The list must not be empty.
    /// </summary>
    public void TabLeft() => TurnTo(CurrentIndex > 0 ? CurrentIndex - 1 : _pages.Count - 1);

    /// <summary>
    /// With four pages, 3 goes to 4 % 4 = 0. With no page shown, -1 goes to 0. An empty list would
    /// divide by zero.
    /// </summary>
    public void TabRight() => TurnTo((CurrentIndex + 1) % _pages.Count);

    /// <summary>
    /// The close key pops the panel itself, whereas a request through the model gets only the sound
    /// and the acknowledgement from this view.
    /// </summary>
    public void OnCloseInputPressed()
    {
        _parentStackSystem.Pop();
        _closeEmitter.Play();
    }

    public override void ReselectLastNavigation() => _currentPage?.PageView.ReselectLastNavigation();

    public override void CacheLastNavigation() => _currentPage?.PageView.CacheLastNavigation();

    public override void OnInputFocusGained()
    {
        base.OnInputFocusGained();
        Model.OnCloseRequested += OnCloseRequested;
        _tabLeftInput.OnButtonPress += TabLeft;
        _tabRightInput.OnButtonPress += TabRight;
        _closeInput.OnButtonPress += OnCloseInputPressed;
        Hotkeys.SubscribeLogbookInput();
    }

    public override void OnInputFocusLost()
    {
        base.OnInputFocusLost();
        Model.OnCloseRequested -= OnCloseRequested;
        _tabLeftInput.OnButtonPress -= TabLeft;
        _tabRightInput.OnButtonPress -= TabRight;
        _closeInput.OnButtonPress -= OnCloseInputPressed;
        Hotkeys.UnsubscribeLogbookInput();
    }

    protected override void OnWake()
    {
        // Hides the pages whatever state they were stored in, since Enter activates just the one
        // it is given and Leave hides just the one before it.
        foreach (var page in _pages)
            page.PageView.SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Model.OnCurrentPageChanged += SetCurrentPage;
        // The model may have been given another page while the book was closed and not listening,
        // so the page is read here as well as followed.
        SetCurrentPage(Model.CurrentPage);
        _openEmitter.Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Without this the next opening on the same page would look like no change to the setter,
        // and Enter would not run: no tab shown and no OnPageOpened.
        CurrentPage = null;
        Model.OnCurrentPageChanged -= SetCurrentPage;

        // A request that came while something else had the focus was never acknowledged, and would swallow the next.
        Controller.NotifyCloseComplete();
    }

    public void OnCloseRequested(bool isRequested)
    {
        // The acknowledgement below comes back here as false; answering it too would play the close sound twice over.
        if (!isRequested)
            return;

        _closeEmitter.Play();
        Controller.NotifyCloseComplete();
    }

    private void TurnTo(int index)
    {
        // The page has no direct setting here. Going through the model keeps it and the view on
        // the same page, and leaves the sound to turns made through TurnTo.
        Controller.SetCurrentPage(_pages[index].PageType);
        _pageChangeEmitter.Play();
    }

    private void Leave(LogbookPage page, LogbookPage? next)
    {
        page.PageView.SceneObject.SetActive(false);
        page.HideTab();
        // Without the focus, the current selection may belong to something other than this page,
        // so there is nothing to cache for it.
        if (BriskServiceLocator.HasInstance && HasInputFocus)
            page.PageView.CacheLastNavigation();

        // The direction follows the order of the list, not the key pressed: from index 1 to 3 is
        // "TurnRight", but wrapping from 3 to 0 is "TurnLeft". A closing book has no next page and
        // triggers neither.
        if (next is not null)
            _animator.SetTrigger(_pages.IndexOf(next) > _pages.IndexOf(page) ? "TurnRight" : "TurnLeft");
    }

    private void Enter(LogbookPage page)
    {
        page.PageView.SceneObject.SetActive(true);
        page.ShowTab();
        page.PageView.OnPageOpened();
        // The page takes the selection only if the book has the focus, so turning a page from
        // elsewhere does not pull the selection away from what is in use.
        if (HasInputFocus)
            page.PageView.ReselectLastNavigation();
    }

    /// <summary>A page and its tab.</summary>
    public sealed class LogbookPage
    {
        public LogbookPages PageType;
        public LogbookPageView PageView = null!;
        [Stored] private Animator _tabAnimator = null!;

        public void ShowTab() => SetTabTrigger("Show", insteadOf: "Hide");

        public void HideTab() => SetTabTrigger("Hide", insteadOf: "Show");

        // Triggers latch: the "Hide" of a closing book would otherwise lower the tab again when it next opens.
        private void SetTabTrigger(string trigger, string insteadOf)
        {
            _tabAnimator.ResetTrigger(insteadOf);
            _tabAnimator.SetTrigger(trigger);
        }
    }
}
