using Kestrel.Engine.Content;

namespace Kestrel.Engine.Localization;

/// <summary>Reads a localized string from its key, from "Table/key", or from its translations written in place.</summary>
internal sealed class LocalizedStringForm : ShortForm<LocalizedString>
{
    public override bool Accepts(ContentNode node) => true;

    protected override LocalizedString Read(ContentNode node, ContentReader reader)
    {
        node = InlineTranslations.Expand(node);
        var entry = node.IsMap ? Localizer.Strings.AddInline(node) : Localizer.Strings.Find(node);
        return new LocalizedString(entry.Table, entry.Key);
    }
}
