/*
 * Builds the content and the helpers on which the menu tests stand. The constructor registers row
 * templates, stored settings, menu models and strings as YAML, and OpenMenu then starts the runner
 * and services and spawns the views over those models. Menu state lives in the loaded assets, so
 * the helpers make a new controller whenever they need one and still see what the views see. Tests
 * act through the helpers by clicking tabs, finding rows by option name and reading the text on
 * their labels.
 */
using Kestrel.AddressableData;
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.Engine.Text;
using Kestrel.Engine.UI;
using Kestrel.InputContexts;
using Kestrel.SettingsToolkit;

namespace Kestrel.Settings.Tests;

/// <summary>A small options menu with every kind of row and the graphics processors, on bare templates.</summary>
public abstract class MenuTest : DataTest
{
    /// <summary>
    /// In these templates "#" points to the object itself and "#Name" to a child or a sibling
    /// template. The two carousels share one set of view fields through the YAML anchor, so
    /// renaming a child of Arrows means changing that one mapping. ChoiceToggles reaches its toggle
    /// by the full name Rows/Choice, whose first part is the content file's name.
    /// </summary>
    private const string Templates = """
        Label: { TextLabel:, LocalizedStringDisplay: }
        Arrows: { Selectable:, children: { Title: "#Label", Value: "#Label", Back: { Button: }, Next: { Button: } } }
        BoolCarousel:
          use: "#Arrows"
          CarouselBoolOptionView: &carousel
            { selectables: "#", titleText: "#Title", carouselText: "#Value", backwardButton: "#Back", forwardButton: "#Next" }
        ChoiceCarousel: { use: "#Arrows", CarouselMultipleChoiceOptionView: *carousel }
        BoolToggle: { Toggle:, ToggleBoolOptionView: }
        ChoiceDropdown: { Dropdown:, DropdownMultipleChoiceOptionView: }
        Choice: { Toggle:, ToggleView: { titleText: "#Title" }, children: { Title: "#Label" } }
        ChoiceToggles: { ToggleGroup:, ToggleGroupMultipleChoiceOptionView: { toggleTemplate: Rows/Choice, toggleGroup: "#" } }
        FloatSlider: { Slider:, SliderFloatOptionView: { counterText: "#Value" }, children: { Value: "#Label" } }
        IntSlider: { Slider:, SliderIntegerMenuOptionView: { counterText: "#Value" }, children: { Value: "#Label" } }
        Press: { Button:, ButtonOptionView: }
        Heading: { OptionViewBase: }
        About: { SimpleSettingDescriptionView: { titleText: "#A", descriptionText: "#B" }, children: { A: "#Label", B: "#Label" } }
        Page: { SettingPageView: { settingsParent: "#Rows", descriptionParent: "#" }, children: { Rows: } }
        Tabs: { ParentPageView: { tabParent: "#" } }
        Tab: { Button:, TextPageButtonView: { text: "#Title" }, children: { Title: "#Label" } }
        """;

    /// <summary>
    /// The starting values are chosen for the tests. Resolution holds -1, which is no list
    /// position, and its row opens on 1280 x 720. Size starts at 2, the same number that Preset
    /// writes for false, and Preset writes 5 for true. PresetShown backs Preset and may change it
    /// without firing that relation, so Size then keeps its number.
    /// </summary>
    private const string Settings = """
        Gamma: FloatSingleVariableDataModel
        Volume: { FloatSingleVariableDataModel: { startingValue: 0.7 } }
        Size: { IntegerSingleVariableDataModel: { startingValue: 2 } }
        Resolution: { IntegerSingleVariableDataModel: { startingValue: -1 } }
        Quality: { QualityLevelSingleVariableDataModel: { startingValue: Medium } }
        Mode: { FullScreenModeSingleVariableDataModel: { startingValue: Windowed } }
        Vsync: BooleanSingleVariableDataModel
        Unlocked: { BooleanSingleVariableDataModel: { startingValue: true } }
        PresetShown: BooleanSingleVariableDataModel
        Preset:
          BoolRelationalSetting:
            canBeSetWithoutFiringRelations: true
            nonRelationalBackingSetting: "#PresetShown"
            relations: { BoolToIntRelation: { valueIfFalse: 2, valueIfTrue: 5, toSetting: "#Size" } }
        """;

    /// <summary>
    /// Touch and Haptics are limited to phones, so the tests expect neither to appear. More has no
    /// settings of its own and only leads to Comfort. Gamma and Preset apply their changes at once,
    /// while Vsync, Size and Volume do not, so an edit to one of those three leaves its option
    /// dirty and can hold a page change. Quality, Mode and the whole Comfort page override the
    /// menu's row templates to bring in the dropdown, the toggle group and the single toggle.
    /// </summary>
    private const string Menus = """
        Look: { VolumeProfile: { effects: { LiftGammaGain: { gamma: [1, 1, 1, 0.1] } } } }
        Looks: { ProjectVolumeProfilesModel: { volumeProfiles: "#Look" } }
        Phones: { RuntimePlatformFlagDefinition: { platforms: [Android, IPhonePlayer] } }
        Wipe: ButtonModel
        Pagination: { PaginationModel: { menuModel: "#Options" } }
        Runner: { SettingProcessingRunnerModel: { menusToProcess: [["#Options", "#Pagination"]] } }
        Options:
          MenuModel:
            menuPages: ["#Touch", "#Display", "#More"]
            pageTemplates:
              { titleViewTemplate: Heading, buttonViewTemplate: Press, multipleChoiceViewTemplate: ChoiceCarousel,
                boolViewTemplate: BoolCarousel, floatSliderViewTemplate: FloatSlider, intSliderViewTemplate: IntSlider,
                parentPageView: Tabs, pageButtonTemplate: Tab, settingPageTemplate: Page }
        Touch: { MenuPageModel: { optionalPlatformRestrictor: "#Phones" } }
        More: { MenuPageModel: { menuPages: ["#Comfort"] } }
        Display:
          MenuPageModel:
            menuSettings:
              - TitleOptionModel
              - SliderFloatOptionModel:
                  { displayName: Gamma, min: -1, max: 1, shouldShowValue: true, automaticallyApplyChangesToSetting: true,
                    settingProcessor: { GammaProcessingModel: { setting: Gamma, projectVolumeProfilesModel: "#Looks" } },
                    settingDescriptionModel: { SimpleDescriptionModel: { optionView: About } } }
              - MultipleChoiceOptionModel:
                  { displayName: Resolution, requestUserConfirmation: true,
                    settingProcessor: { ResolutionProcessingModel: { setting: Resolution } } }
              - MultipleChoiceOptionModel:
                  { displayName: Quality, settingProcessor: { QualityLevelProcessingModel: { setting: Quality } },
                    templateOverrides: { hasSettingOverrides: true, multipleChoiceViewTemplate: ChoiceDropdown } }
              - MultipleChoiceOptionModel:
                  { displayName: Mode, settingProcessor: { FullScreenModeProcessingModel: { setting: Mode } },
                    templateOverrides: { hasSettingOverrides: true, multipleChoiceViewTemplate: ChoiceToggles } }
              - BoolOptionModel:
                  { displayName: Vsync, offMenuName: "no", onMenuName: "yes", hasCustomInteractableLogic: true,
                    isInteractableVariable: Unlocked, settingProcessor: { VsyncSettingProcessorModel: { setting: Vsync } } }
              - BoolOptionModel: { displayName: Haptics, optionalPlatformRestrictor: "#Phones" }
        Comfort:
          MenuPageModel:
            templateOverrides: { hasSettingOverrides: true, boolViewTemplate: BoolToggle }
            menuSettings:
              - BoolOptionModel:
                  { displayName: Preset, automaticallyApplyChangesToSetting: true,
                    settingProcessor: { BooleanSettingProcessorModel: { setting: Preset } } }
              - SliderIntegerOptionModel:
                  { displayName: Size, max: 5, shouldShowValue: true,
                    settingProcessor: { IntegerSettingProcessorModel: { setting: Size } } }
              - SliderFloatOptionModel:
                  { displayName: Volume, max: 1, settingProcessor: { FloatSettingProcessorModel: { setting: Volume } } }
              - ButtonOptionModel: { displayName: Wipe, buttonModel: "#Wipe" }
        """;

    protected MenuTest()
    {
        AddContent("Rows.templates.yaml", Templates);
        AddContent("Settings/Stored.assets.yaml", Settings);
        AddContent("Menus.assets.yaml", Menus);
        // The keys "no" and "yes" are quoted because YAML readers may take the bare words for
        // booleans. Only QualityLevel_Low has a Spanish text, so a change of language shows in
        // exactly one choice.
        AddContent("Menus.strings.yaml", """
            NonLocalized: { EmptyEntry: "{EmptyKey}" }
            Menus: { "no": "Off", "yes": "On" }
            Enums:
              { QualityLevel_Low: { en: Low, es-US: Baja }, QualityLevel_Medium: Medium, QualityLevel_High: High,
                QualityLevel_Ultra: Ultra, FullScreenMode_ExclusiveFullScreen: A, FullScreenMode_FullScreenWindow: B,
                FullScreenMode_MaximizedWindow: C, FullScreenMode_Windowed: D }
            """);
    }

    protected static PaginationModel Pagination => Assets.Load<PaginationModel>("Pagination");

    /// <summary>
    /// Null while the menu is closed. With a parent tab open this is the child page, so after a
    /// click on More it is Comfort.
    /// </summary>
    protected static MenuPageModel? ActivePage => new MenuController(Pagination.MenuModel).GetCurrentlyActiveSettingsPage();

    /// <summary>
    /// The controller is new on each call but works on the loaded page asset, so saving through it
    /// also affects the open menu.
    /// </summary>
    protected static SettingsPageController Page(string name) => new(Assets.Load<MenuPageModel>(name));

    protected static SingleVariableDataModel<T> Setting<T>(string name) => Assets.Load<SingleVariableDataModel<T>>($"Stored/{name}");

    /// <summary>
    /// Searches hidden rows too, and Single throws when no row or more than one has the name. T can
    /// be the base class when the kind of row does not matter.
    /// </summary>
    protected static T Row<T>(string name) where T : OptionViewBase =>
        World.FindAll<T>(includeInactive: true).Single(row => row.OptionModel!.Name == name);

    /// <summary>
    /// Reads the text on screen rather than the model. It suits the carousels and sliders, whose
    /// templates have a Value child; the toggle, dropdown and button rows have none.
    /// </summary>
    protected static string ValueText(OptionViewBase row) => row.Transform.Find("Value")!.GetComponent<TextLabel>()!.Text;

    /// <summary>
    /// Searches without inactive objects, so the tab must be showing. The click goes through the
    /// button's own event, as a player's would.
    /// </summary>
    protected static void ClickTab(string page) =>
        World.FindAll<PageButtonView>().Single(tab => tab.PageModel!.Name == page).GetComponent<Button>()!.OnClick.Invoke();

    protected static void SelectLocale(string code) => Localizer.SelectedLocale = Localizer.AvailableLocales.GetLocale(code);

    /// <summary>
    /// Kept apart from OpenMenu so that the settings can be processed in a scene without any menu
    /// views.
    /// </summary>
    protected Scene StartRunner() =>
        LoadScene("Runner: { SettingProcessingRunnerView: { runnerModel: Runner, projectVolumeProfilesModel: Looks } }");

    protected SceneObject OpenMenu()
    {
        StartRunner();
        StartServices(DataAsset.Create<InputContextSystemModel>());
        // The event system must exist before the menu is spawned, because the menu selects its
        // first control as it opens.
        Spawn<EventSystem>();
        // Both views are given the same Pagination asset, the one that the Pagination property
        // returns, so locks taken by the rows can be read there.
        return SpawnTemplate("""
            Canvas:
            PaginationView: { paginationModel: Pagination }
            TabbedMenuView: { menuModel: Options, paginationModel: Pagination, contentParent: "#" }
            """);
    }
}
