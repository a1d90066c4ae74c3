using Kestrel.Engine.Localization;

namespace Kestrel.SettingsToolkit;

/// <summary>An option whose value is an index into a list of names.</summary>
public class MultipleChoiceOptionModel : OptionModel<int>
{
    public List<LocalizedString> Options = [];
}
