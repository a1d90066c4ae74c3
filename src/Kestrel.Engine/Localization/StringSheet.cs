using Kestrel.Engine.Content;

namespace Kestrel.Engine.Localization;

/// <summary>The entries that one file adds to the string tables.</summary>
internal sealed class StringSheet : DataAsset
{
    public List<StringEntry> Entries { get; } = [];
}

/// <summary>Reads tables of keys. A key whose values are maps is a prefix for the keys under it.</summary>
internal sealed class StringSheetImporter : Importer<StringSheet>
{
    public override string Extension => ".strings.yaml";

    protected override StringSheet Import(ImportContext context)
    {
        var sheet = context.Create<StringSheet>();
        foreach (var (table, keys) in context.Node.Entries)
            AddKeys(sheet, table, "", keys);

        return sheet;
    }

    private static void AddKeys(StringSheet sheet, string table, string prefix, ContentNode keys)
    {
        foreach (var (name, value) in keys.Entries)
        {
            ContentErrors.Guard(value, () =>
            {
                if (value.IsMap && value.Entries.Any(entry => entry.Value.IsMap))
                    AddKeys(sheet, table, $"{prefix}{name}.", value);
                else
                    sheet.Entries.Add(new StringEntry(table, prefix + name, value));
            });
        }
    }
}
