using Kestrel.Engine.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Settings;

/// <summary>A language that the options offer.</summary>
public sealed class LocaleModel : BaseDataModel
{
    public Locale Locale = null!;
    public LocalizedString LocaleDisplayName = new();
}

/// <summary>The stored language. Empty means that none has been chosen yet.</summary>
public sealed class LocaleSingleVariableDataModel : SingleVariableDataModel<LocaleModel?>;

public sealed class LocaleRelationalSetting : RelationalSetting<LocaleModel?>;

public sealed class LocaleToBoolRelation : EqualsRelation<LocaleModel?, bool>;

public sealed class LocaleToFontEqualsRelation : EqualsRelation<LocaleModel?, FontType>;
