/*
 * Previews header, subtitle, body and small text from options that the player may not have applied
 * yet. Setup finds the page's options for spacing, size and font and listens for changes, and
 * UpdateView then restyles all four labels through Preview. Where an option is missing, the stored
 * setting is used instead.
 */
using Kestrel.Engine.Text;
using Kestrel.SettingsToolkit;
using Quillmoor.Settings;

namespace Quillmoor.Accessibility;

/// <summary>Shows sample text as the page's size, spacing and font options would set it, before they are applied.</summary>
public sealed class TextSettingsDescriptionView : SimpleSettingDescriptionView
{
    /// <summary>
    /// Each offset is subtracted from the chosen font size, so a larger offset means smaller text:
    /// at size 40 the four labels get 40, 34, 28 and 22.
    /// </summary>
    public const int HeaderTextSizeOffset = 0;
    public const int SubtitleTextSizeOffset = 6;
    public const int BodyTextSizeOffset = 12;
    public const int SmallTextSizeOffset = 18;

    [Stored] private SingleVariableDataModel<int> _characterSpacingSetting = null!;
    [Stored] private SingleVariableDataModel<int> _fontSizeSetting = null!;
    [Stored] private SingleVariableDataModel<FontType> _fontTypeSetting = null!;
    [Stored] private TextLabel _headerText = null!;
    [Stored] private FontWeighting _headerFontWeighting;
    [Stored] private TextLabel _subtitleText = null!;
    [Stored] private FontWeighting _subtitleFontWeighting;
    [Stored] private TextLabel _bodyText = null!;
    [Stored] private FontWeighting _bodyFontWeighting;
    [Stored] private TextLabel _smallText = null!;
    [Stored] private FontWeighting _smallFontWeighting;
    private OptionModel<int>? _spacingOption;
    private OptionModel<int>? _fontSizeOption;
    private OptionModel<bool>? _dyslexicFontOption;
    private bool _initialized;

    /// <summary>
    /// Built on first use and then kept, so this view looks the font system up only once.
    /// </summary>
    private FontSystemController Fonts => field ??= new FontSystemController(BriskServiceLocator.Get<FontSystemModel>());

    /// <summary>
    /// The first matching case wins. An option that is on previews OpenSans; one that is off but
    /// dirty previews the processor's RegularFont; one that is off and clean, or missing, leaves
    /// the stored family.
    /// </summary>
    private FontType PreviewedFamily => _dyslexicFontOption switch
    {
        { Value: true } => FontType.OpenSans,

        // The stored family is then the very one that the player is about to leave.
        { IsDirty: true, SettingProcessorModel: DyslexicFontProcessingModel processor } => processor.RegularFont,
        _ => _fontTypeSetting.Value,
    };

    public override void Setup(SettingDescriptionModel description, OptionModelBase option, MenuPageModel page)
    {
        base.Setup(description, option, page);
        var options = new SettingsPageController(page);
        _spacingOption = options.GetOptionModel(_characterSpacingSetting);
        _fontSizeOption = options.GetOptionModel(_fontSizeSetting);
        // The stored setting is a FontType but the option is a plain yes or no, so it is fetched
        // untyped and then cast. An option of another kind becomes null and counts as missing.
        _dyslexicFontOption = options.GetOptionModelBase(_fontTypeSetting) as OptionModel<bool>;
        option.SettingChanged += UpdateView;
        _initialized = true;
        UpdateView();
    }

    public void UpdateView()
    {
        Preview(_headerText, _headerFontWeighting, HeaderTextSizeOffset);
        Preview(_subtitleText, _subtitleFontWeighting, SubtitleTextSizeOffset);
        Preview(_bodyText, _bodyFontWeighting, BodyTextSizeOffset);
        Preview(_smallText, _smallFontWeighting, SmallTextSizeOffset);
    }

    protected override void OnEnable()
    {
        // An enable that comes before Setup has no options to preview yet. A later one refreshes
        // the sample.
        if (_initialized)
            UpdateView();
    }

    /// <summary>
    /// Relies on base.Setup having kept in OptionModel the same option that Setup subscribed to.
    /// </summary>
    protected override void OnDestroy() => OptionModel?.SettingChanged -= UpdateView;

    private void Preview(TextLabel text, FontWeighting weighting, int sizeOffset)
    {
        text.CharacterSpacing = _spacingOption?.Value ?? _characterSpacingSetting.Value;
        text.FontSize = (_fontSizeOption?.Value ?? _fontSizeSetting.Value) - sizeOffset;
        text.Font = Fonts.GetFont(weighting, PreviewedFamily);
    }
}
