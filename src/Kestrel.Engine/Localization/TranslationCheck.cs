/*
 * Runs over the entries of Localizer.Strings and checks each one's languages against the available
 * locales, then its placeholders against each other and the global groups. Either check throws at
 * the first problem it meets.
 */
using Kestrel.Engine.Content;
using SmartFormat.Core.Parsing;

namespace Kestrel.Engine.Localization;

/// <summary>Finds texts that lack a language, and translations whose placeholders are broken or differ.</summary>
internal sealed class TranslationCheck : ContentCheck
{
    public override void Run(CheckedContent content)
    {
        var codes = Localizer.AvailableLocales.Locales.ConvertAll(locale => locale.Code);
        foreach (var entry in Localizer.Strings.Entries)
        {
            // Two guards, since under a shared one a throw over languages would skip the
            // placeholder check.
            ContentErrors.Guard(entry.Source, () => CheckLanguages(entry, codes));
            ContentErrors.Guard(entry.Source, () => CheckPlaceholders(entry));
        }
    }

    private static void CheckLanguages(StringEntry entry, List<string> codes)
    {
        foreach (var translation in entry.Source.IsMap ? entry.Source.Entries : [])
        {
            // Tested before missing texts, so with locales en and de a misspelt "dee" is named as
            // unknown, rather than de as missing.
            if (!codes.Contains(translation.Key))
                throw translation.KeyNode.Unknown("locale", translation.Key, codes);
        }

        if (codes.Find(code => entry.TextIn(code) is null) is { } missing)
            throw entry.Source.Error($"'{entry.Key}' has no '{missing}' translation.");
    }

    private static void CheckPlaceholders(StringEntry entry)
    {
        List<SortedSet<string>> variables;
        try
        {
            // Spreading into a list parses inside the try; a lazy query would throw later, past
            // the catch.
            variables = [.. entry.Texts.Select(SmartText.VariablesOf)];
        }
        catch (ParsingErrors errors)
        {
            throw entry.Source.Error($"'{entry.Key}' has a broken placeholder: {errors.MessageShort}");
        }

        if (variables.Exists(other => !other.SetEquals(variables[0])))
            throw entry.Source.Error($"The translations of '{entry.Key}' show different variables.");

        var globals = Localizer.GlobalVariables.SelectMany(group => group.Value.Names.Select(name => $"{group.Key}.{name}"));
        // The sets are equal by now, so the first speaks for all. A name without a dot, such as
        // "count", passes because code may supply it.
        if (variables[0].FirstOrDefault(name => name.Contains('.') && !globals.Contains(name)) is { } unknown)
            throw entry.Source.Unknown("variable", unknown, globals);
    }
}
