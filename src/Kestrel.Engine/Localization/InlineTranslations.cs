using Kestrel.Engine.Content;

namespace Kestrel.Engine.Localization;

/// <summary>A text written on one line in all of the project's languages, in their order: "Hello | Hola".</summary>
public static class InlineTranslations
{
    private const string Separator = " | ";

    public static bool IsOneLine(ContentNode node) => node is { IsScalar: true, IsEmpty: false } && node.Text.Contains(Separator);

    /// <summary>The map of locale to text that such a line stands for. Anything else is returned as it is.</summary>
    public static ContentNode Expand(ContentNode node)
    {
        if (!IsOneLine(node))
            return node;

        var texts = node.Text.Split(Separator, StringSplitOptions.TrimEntries);
        return texts.Length == Project.LocaleCodes.Count
            ? node.WithEntries([.. Project.LocaleCodes.Zip(texts, (code, text) => (code.Text, node.WithText(text)))])
            : throw node.Error($"This text has {texts.Length} translations, and the project has {Project.LocaleCodes.Count} locales.");
    }
}
