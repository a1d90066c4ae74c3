using Kestrel.AddressableData;
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>A page of a menu. It has either sub pages, shown as tabs, or options, shown as rows.</summary>
public class MenuPageModel : BaseDataModel, IParentPageModel, IPageModel
{
    [Stored] private bool _hasCustomInteractableLogic;
    [Stored] private SingleVariableDataModel<bool>? _interactableSetting;
    [Stored] private OptionalPlatformRestrictor _optionalPlatformRestrictor = new();
    [Stored] private LocalizedString _titleKey = new();
    [Stored] private SettingDescriptionModel? _description;
    [Stored] private PopupModel? _confirmationPopup;
    [Stored] private List<MenuPageModel> _menuPages = [];
    [Stored] private List<OptionModelBase> _menuSettings = [];
    [Stored] private PageMenuTemplates _templateOverrides = new();

    private MenuPageModel? _activeChildPage;

    public event Action<IPageModel?>? OnActivePageChanged;
    public event Action? OnChangesSaved;
    public event Action? OnChangesDiscarded;
    public event Action? OnResetToDefault;
    public event Action? OnApplyOptionChangesToGame;

    public bool HasCustomInteractableLogic => _hasCustomInteractableLogic;

    public SingleVariableDataModel<bool>? InteractableSetting => _interactableSetting;

    public bool IsInteractable => !_hasCustomInteractableLogic || _interactableSetting is { Value: true };

    public OptionalPlatformRestrictor OptionalPlatformRestrictor => _optionalPlatformRestrictor;

    public LocalizedString TitleKey => _titleKey;

    public SettingDescriptionModel? Description => _description;

    public PopupModel? ConfirmationPopup => _confirmationPopup;

    public IReadOnlyList<MenuPageModel> MenuPages => _menuPages;

    public bool HasSubPages => _menuPages.Count > 0;

    public IReadOnlyList<OptionModelBase> MenuSettings => _menuSettings;

    public bool HasMenuSettings => _menuSettings.Count > 0;

    public MenuPageModel? ActiveChildPage
    {
        get => _activeChildPage;
        set => Change.Set(ref _activeChildPage, value, OnActivePageChanged);
    }

    public PageMenuTemplates TemplateOverrides => _templateOverrides;

    public PageMenuTemplates PageTemplates => _templateOverrides;

    public IReadOnlyList<MenuPageModel> ValidMenuPages { get; set; } = [];

    /// <summary>The options that exist on this platform. Filled by the settings runner.</summary>
    // Empty rather than absent until then, so that a page view built before the runner shows no rows instead of failing.
    public IReadOnlyList<OptionModelBase> ValidOptions { get; set; } = [];

    /// <summary>The valid options that have a processor. It stays empty for a page with sub pages.</summary>
    public IReadOnlyList<OptionModelBase> AllValidOptionsIncludingSubPages { get; set; } = [];

    public MenuModel? TopLevelMenuModel { get; set; }

    internal IEnumerable<MenuPageModel> SubPagesOnThisPlatform => _menuPages.Where(page => page.OptionalPlatformRestrictor.IsValid);

    public override void ResetAfterPlayInEditor() => _activeChildPage = null;

    internal void RaiseChangesSaved() => OnChangesSaved?.Invoke();

    internal void RaiseChangesDiscarded() => OnChangesDiscarded?.Invoke();

    internal void RaiseResetToDefault() => OnResetToDefault?.Invoke();

    internal void RaiseApplyOptionChangesToGame() => OnApplyOptionChangesToGame?.Invoke();
}
