/*
 * Turns the values of each model's listed enumerations into keys and looks them up in that model's
 * table. Missing keys are gathered into one report per model.
 */
using Kestrel.Engine.Content;
using Kestrel.Engine.Localization;
using Kestrel.SettingsToolkit;

namespace Quillmoor.Utilities;

/// <summary>Finds enumeration values that a <see cref="LocalizationAutomationModel"/> lists but its table does not name.</summary>
internal sealed class EnumNamesCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        foreach (var model in content.All<LocalizationAutomationModel>())
        {
            // The keys come from the same method that builds the displayed strings, so both agree
            // on the format.
            var missing = model.EnumTypes
                .SelectMany(type => Enum.GetValues(type).Cast<Enum>().Select(value => LocalizationParser.GetEnumKey(value, type)))
                .Where(key => Localizer.Strings.Get(model.EnumTableName, key) is null)
                .ToList();
            if (missing.Count > 0)
                content.Report(model, $"The table '{model.EnumTableName}' lacks {string.Join(", ", missing)}.");
        }
    }
}
