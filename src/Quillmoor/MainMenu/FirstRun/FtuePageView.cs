/*
 * Builds two buttons for each setting, one for false and one for true, and passes a choice on
 * either of them to TestCompletion. That raises OnPageCompleted, by which the first-run menu turns
 * the page, unless the active device is the touchscreen.
 */
using Kestrel.InputSystem;
using Kestrel.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.MainMenu;

/// <summary>A first-run page: each of its settings is a pair of large buttons.</summary>
public sealed class FtuePageView : SettingPageView
{
    [Stored] private LocalizedStringDisplay _title = null!;
    [Stored] private LocalizedStringDisplay _description = null!;
    [Stored] private InputDeviceType _touchscreen = null!;

    /// <summary>Raised by a choice, except by touch: a tap only previews, and the player turns the page.</summary>
    public event Action? OnPageCompleted;

    public override void Setup(MenuPageModel page, IParentPageModel parent, PageMenuTemplates templates, PaginationModel pagination)
    {
        base.Setup(page, parent, templates, pagination);
        _title.StringReference = page.Description?.Title;
        _description.StringReference = page.Description?.Description;
    }

    protected override OptionViewBase CreateOptionView(OptionModelBase option, OptionsTemplates templates, Transform parent)
    {
        var template = new OptionControllerBase(option).GetOverrideOfType(templates.GetCombinedOverrides(option.TemplateOverrides));
        // Both a missing description and one of another type end here, since the buttons would
        // have no words or picture.
        var description = option.SettingDescriptionModel as FtueBoolDescriptionModel
            ?? throw new InvalidOperationException($"The options of {PageModel.Name} need an {nameof(FtueBoolDescriptionModel)}.");

        // Made first, so it is added to the parent ahead of the true button. The caller gets only
        // this one back, though both are set up and connected here.
        var falseButton = CreateButton(false, description.FalseOption);
        CreateButton(true, description.TrueOption);
        return falseButton;

        FtueBoolOptionView CreateButton(bool value, FtueDescriptionOption words)
        {
            var button = Instantiate(template, parent).GetComponent<FtueBoolOptionView>()!;
            button.Name += $" {value}";
            // Set before Setup, so that the button knows its value whenever it first draws itself.
            // AddDescription must follow Setup, because it reads the option's value.
            button.RepresentsInvertedValue = !value;
            button.Setup(option);
            button.AddDescription(words);
            button.ButtonSelected += TestCompletion;
            return button;
        }
    }

    protected override void TryCreateDescriptionView(OptionModelBase option, Transform? descriptionParent, OptionViewBase optionView)
    {
        // The buttons carry their own descriptions.
    }

    private void TestCompletion()
    {
        // The setting has already been written by now, so a tap changes the choice too and merely
        // leaves the page where it is.
        if (BriskServiceLocator.Get<InputManager>().ActiveDeviceType != _touchscreen)
            OnPageCompleted?.Invoke();
    }
}
