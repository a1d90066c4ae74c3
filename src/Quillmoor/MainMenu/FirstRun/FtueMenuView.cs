/*
 * Shows the first-run pages during the Ftue step and asks for a confirmation after the last. A
 * choice on a page raises OnPageCompleted, which runs CycleForward; past the last page that leads
 * to EndFtue, whose confirmation moves the boot menu on. Show and Hide switch visibility, input
 * focus and the active page together, and _activePageIndex outlives a Hide, so a visit to the
 * options returns to the same page.
 */
using Kestrel.Engine.UI;
using Kestrel.InputSystem;
using Kestrel.SettingsToolkit;
using Quillmoor.UI;

namespace Quillmoor.MainMenu;

/// <summary>The first-run pages, turned one by one and ended with a confirmation.</summary>
public sealed class FtueMenuView : MenuView
{
    private readonly ExclusiveOperation _optionsToggle = new();

    [Stored] private Transform _tabParent = null!;
    [Stored] private MainMenuModel _mainMenuModel = null!;
    [Stored] private InputActionDefinition _cycleBackwardInput = null!;
    [Stored] private InputActionDefinition _skipInput = null!;
    [Stored] private InputActionDefinition _openOptionsInput = null!;
    [Stored] private CanvasGroup _canvasGroup = null!;
    [Stored] private ControlPromptsSetterModel _controlPromptsSetterModel = null!;
    [Stored] private ControlPromptsModel _controlPromptsModel = null!;
    [Stored] private PopupModel _confirmationPopup = null!;
    private bool _areViewsBuilt;
    private MainMenuController _mainMenuController = null!;
    private int _activePageIndex;
    private bool _isPopupActive;

    /// <summary>Set while the pages are arriving. Clearing it shows and focuses them.</summary>
    public bool IgnoreInput
    {
        get;
        set
        {
            // Acts only on a change from true to false. The boot menu sets it before switching
            // this object on and clears it when the entry transition ends, so Show runs a second
            // time then.
            if (Change.Set(ref field, value) && !value && IsCurrentStep)
                Show();
        }
    }

    private bool IsCurrentStep => _mainMenuModel.MainMenuState == MainMenuState.Ftue;
    private bool CanTurnPage => !_isPopupActive && !IgnoreInput;
    private int PageCount => MenuModel.ValidMenuPages.Count;
    private ControlPromptsController Prompts => field ??= new ControlPromptsController(_controlPromptsModel);

    private SingleVariableDataModel<bool> IsTouchscreenActive =>
        field ??= BriskServiceLocator.Get<InputUtilityServiceModel>().IsTouchscreenActive;

    public void CycleForward()
    {
        if (!CanTurnPage)
            return;

        // With three pages, index 1 gives 2 < 3 and shows the last page, while index 2 gives 3 < 3
        // and asks for the confirmation.
        if (_activePageIndex + 1 < PageCount)
            ShowPage(_activePageIndex + 1);
        else
            EndFtue();
    }

    public void CycleBackward()
    {
        if (!CanTurnPage)
            return;

        MenuController.SetNoPageActive();
        // On the first page the index would be -1, so it is held at 0 and the same page is shown
        // again.
        ShowPage(Math.Max(0, _activePageIndex - 1));
    }

    public void EndFtue()
    {
        // The boot menu would drop a confirmation given before the pages have arrived.
        if (IgnoreInput)
            return;

        // Stops page turns and the options while the question is open. Only the second callback
        // lowers it; the first just moves the boot menu on.
        _isPopupActive = true;
        new PopupController(_confirmationPopup).Show(
            () => _mainMenuController.Progress().Forget(),
            () => _isPopupActive = false);
    }

    public void OpenOptions()
    {
        if (_isPopupActive)
            return;

        _optionsToggle.Start(() =>
        {
            // Prompts and focus are given up before the options begin, and Show takes both back on
            // return.
            Prompts.RemovePrompts();
            Hide();
            return OptionsVisit.Begin(onReturn: Show);
        });
    }

    public override void OnInputFocusGained()
    {
        base.OnInputFocusGained();
        _cycleBackwardInput.OnButtonPress += CycleBackward;
        _skipInput.OnButtonPress += EndFtue;
        _openOptionsInput.OnButtonPress += OpenOptions;
        ApplyTouchscreenRule(IsTouchscreenActive.Value);
    }

    public override void OnInputFocusLost()
    {
        base.OnInputFocusLost();
        _cycleBackwardInput.OnButtonPress -= CycleBackward;
        _skipInput.OnButtonPress -= EndFtue;
        _openOptionsInput.OnButtonPress -= OpenOptions;
        ApplyTouchscreenRule(IsTouchscreenActive.Value);
    }

    // The base is left out on purpose: it is showing the menu, not enabling it, that takes the focus and picks a page.
    protected override void OnEnable()
    {
        // The object can be enabled many times, but its pages and controller are made only once.
        // The subscriptions below are renewed each time, since OnDisable drops them.
        if (!_areViewsBuilt)
        {
            SetupTopLevelPages();
            _mainMenuController = new MainMenuController(_mainMenuModel);
        }

        _areViewsBuilt = true;
        IsTouchscreenActive.ValueChanged += ApplyTouchscreenRule;
        _mainMenuModel.OnMainMenuStateChanged += OnStateChanged;
        // The step has usually been set before this object is switched on, so the present one is
        // applied by hand.
        OnStateChanged(_mainMenuModel.MainMenuState);
    }

    protected override void OnDisable()
    {
        IsTouchscreenActive.ValueChanged -= ApplyTouchscreenRule;
        _mainMenuModel.OnMainMenuStateChanged -= OnStateChanged;

        // Switched off while it held the focus, it would keep the focus from whatever comes next.
        if (BriskServiceLocator.HasInstance)
            Contexts.UnregisterInputContext(this);
    }

    protected override void CreatePageParentView()
    {
        var templates = MenuModel.PageTemplates;
        foreach (var page in MenuModel.ValidMenuPages)
        {
            Instantiate(templates.PageButtonTemplate!, _tabParent).Setup(page, MenuModel, MenuController, PaginationModel);
            // Only an FtuePageView reports a completed page. A view of another type gets its tab
            // button but never turns the page by itself.
            if (CreatePageView(page, templates, MenuModel, ContentParent, PaginationModel) is FtuePageView view)
                view.OnPageCompleted += CycleForward;
        }
    }

    private void OnStateChanged(MainMenuState state)
    {
        if (state == MainMenuState.Ftue)
            Show();
        else
            Hide();
    }

    /// <summary>
    /// Runs on entering the step, on the clearing of IgnoreInput and on return from the options, so
    /// it must bear being repeated.
    /// </summary>
    private void Show()
    {
        _canvasGroup.Alpha = 1;
        SetTakesInput(true);
        Prompts.SetControlPrompts(_controlPromptsSetterModel);
        Contexts.RegisterInputContext(this);
        ShowPage(_activePageIndex);
    }

    private void Hide()
    {
        MenuController.SetNoPageActive();
        Contexts.UnregisterInputContext(this);
        _canvasGroup.Alpha = 0;
        SetTakesInput(false);
    }

    /// <summary>
    /// The index must lie within the valid pages. CycleForward tests the upper end and
    /// CycleBackward the lower, so at least one valid page is needed.
    /// </summary>
    private void ShowPage(int index)
    {
        _activePageIndex = index;
        MenuController.ChangeActivePage(MenuModel.ValidMenuPages[index]);
    }

    /// <summary>
    /// With a touchscreen active the pages take taps throughout the Ftue step, even without the
    /// input focus. Otherwise they take input only while they hold the focus.
    /// </summary>
    private void ApplyTouchscreenRule(bool isTouchscreenActive) => SetTakesInput(isTouchscreenActive ? IsCurrentStep : HasInputFocus);

    private void SetTakesInput(bool takesInput) => _canvasGroup.Interactable = _canvasGroup.BlocksHits = takesInput;
}
