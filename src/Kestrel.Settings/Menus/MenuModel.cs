using Kestrel.AddressableData;
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>An options menu: a tree of pages, and which of the top ones is active.</summary>
public class MenuModel : BaseDataModel, IParentPageModel
{
    [Stored] private LocalizedString _title = new();
    [Stored] private List<MenuPageModel> _menuPages = [];
    [Stored] private PopupModel? _popupModel;
    [Stored] private PageMenuTemplates _pageTemplates = new() { ForceShowOverrideOptions = true };

    private MenuPageModel? _activeChildPage;

    public event Action<IPageModel?>? OnActivePageChanged;
    public event Action<IPageModel>? OnActivePageDeactivate;

    public LocalizedString Title => _title;

    public IReadOnlyList<MenuPageModel> MenuPages => _menuPages;

    public PopupModel? PopupModel => _popupModel;

    public PageMenuTemplates PageTemplates => _pageTemplates;

    /// <summary>Every page that exists on this platform, at every depth. Filled by the settings runner.</summary>
    public List<MenuPageModel> ValidSubPages { get; set; } = [];

    /// <summary>The top-level pages that exist on this platform. Filled by the settings runner.</summary>
    public IReadOnlyList<MenuPageModel> ValidMenuPages { get; set; } = [];

    public MenuPageModel? ActiveChildPage
    {
        get => _activeChildPage;
        set
        {
            if (value == _activeChildPage)
                return;

            if (_activeChildPage is not null)
                OnActivePageDeactivate?.Invoke(_activeChildPage);

            _activeChildPage = value;
            OnActivePageChanged?.Invoke(value);
        }
    }

    public MenuModel TopLevelMenuModel => this;

    public override void ResetAfterPlayInEditor() => _activeChildPage = null;
}
