using Kestrel.Engine.Content;

namespace Kestrel.Engine.Localization;

/// <summary>One text of a string table in all its languages. <see cref="Source"/> is where it was written.</summary>
public sealed class StringEntry
{
    /// <param name="source">A map of locale codes to texts, or one text that serves every language.</param>
    internal StringEntry(string table, string key, ContentNode source)
    {
        (Table, Key, Source) = (table, key, source);
        Texts = source.IsScalar ? [source.Text] : [.. source.Entries.Select(translation => translation.Value.Text)];
        if (Texts.Count == 0)
            throw source.Error($"'{key}' has no text.");
    }

    public string Table { get; }

    public string Key { get; }

    public ContentNode Source { get; }

    public IReadOnlyList<string> Texts { get; }

    /// <summary>The text as written for a locale, placeholders and all; null when it is not translated.</summary>
    public string? TextIn(string localeCode) => (Source.IsScalar ? Source : Source[localeCode])?.Text;
}
