/*
 * Hands a description's localized strings to two displays, and keeps the description, option and
 * page for derived views to read.
 */
using Kestrel.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>Shows a description's title and text.</summary>
public class SimpleSettingDescriptionView : Behaviour
{
    [Stored] private LocalizedStringDisplay _titleText = null!;
    [Stored] private LocalizedStringDisplay _descriptionText = null!;

    /// <summary>
    /// Null until Setup has run, like the two properties below. Their setters are private, so an
    /// override of Setup must call the base before it reads them.
    /// </summary>
    protected SettingDescriptionModel? DescriptionModel { get; private set; }

    protected OptionModelBase? OptionModel { get; private set; }

    protected MenuPageModel? PageModel { get; private set; }

    public virtual void Setup(SettingDescriptionModel description, OptionModelBase option, MenuPageModel page)
    {
        (DescriptionModel, OptionModel, PageModel) = (description, option, page);
        // Passes on the localized reference, not finished text, so finding the words is left to
        // the display.
        _titleText.StringReference = description.Title;
        _descriptionText.StringReference = description.Description;
    }
}
