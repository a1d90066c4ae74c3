/*
 * Describes a row with a title and an optional ButtonModel to press; it has no setting to store,
 * so its processor is null.
 */
using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>A row that does something when it is pressed.</summary>
public class ButtonOptionModel : OptionModelBase
{
    [Stored] private LocalizedString _title = new();
    [Stored] private ButtonModel? _buttonModel;

    public ButtonModel? ButtonModel => _buttonModel;

    public override SettingProcessorModelBase? SettingProcessorModel => null;

    public override LocalizedString Title => _title;

    /// <summary>
    /// True although the row holds no value, so this flag does not imply an OptionModel&lt;T&gt;.
    /// </summary>
    public override bool DoesSettingHaveChangableValue => true;

    public override bool DoesSettingHaveDescription => true;
}
