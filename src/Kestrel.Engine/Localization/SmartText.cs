using System.Globalization;
using SmartFormat;
using SmartFormat.Core.Extensions;
using SmartFormat.Core.Parsing;
using SmartFormat.Extensions;

namespace Kestrel.Engine.Localization;

/// <summary>Fills a text's placeholders from the string's own variables and from the global groups.</summary>
internal static class SmartText
{
    private static readonly Lazy<SmartFormatter> Formatter = new(() => new SmartFormatter()
        .AddExtensions(new VariableSource(), new DefaultSource())
        .AddExtensions(new PluralLocalizationFormatter(), new ConditionalFormatter(), new ChooseFormatter(), new DefaultFormatter()));

    public static bool HasPlaceholders(string text) => text.Contains('{');

    public static string Format(string text, LocalizedString owner) =>
        HasPlaceholders(text) ? Formatter.Value.Format(CultureInfo.InvariantCulture, text, owner) : text;

    /// <summary>The variables that a text shows, such as "count" and "global.Pegs".</summary>
    /// <exception cref="ParsingErrors">The braces do not make placeholders.</exception>
    public static SortedSet<string> VariablesOf(string text)
    {
        if (!HasPlaceholders(text))
            return [];

        using var format = Formatter.Value.Parser.ParseFormat(text);
        return [.. VariablesOf(format).Where(name => name.Length > 0)];
    }

    private static IEnumerable<string> VariablesOf(Format? format) => (format?.Items ?? []).OfType<Placeholder>().SelectMany(
        placeholder => VariablesOf(placeholder.Format).Append(string.Join('.', placeholder.GetSelectors().Select(s => s.RawText))));

    private sealed class VariableSource : ISource
    {
        public bool TryEvaluateSelector(ISelectorInfo selector)
        {
            var name = selector.SelectorText;
            if (name.Length == 0)
                return false;

            if (selector.CurrentValue is VariablesGroup group)
            {
                selector.Result = group[name].BoxedValue;
                return true;
            }

            if (selector.CurrentValue is not LocalizedString owner)
                return false;

            // A display may show a string a moment before code hands it its local variable, so an unset one is left blank.
            selector.Result = owner[name]?.BoxedValue ?? (object?)Localizer.GlobalVariables.GetValueOrDefault(name) ?? "";
            return true;
        }
    }
}
