using Kestrel.Engine.Content;

namespace Kestrel.Engine.Localization;

/// <summary>Every text of the game, by table and key. Any number of files add to one table.</summary>
public sealed class StringTables
{
    private readonly Dictionary<(string Table, string Key), StringEntry> _entries = [];
    private ILookup<string, StringEntry> _byKey = null!;

    internal StringTables(List<StringSheet> sheets) => Add(sheets);

    public IEnumerable<StringEntry> Entries => _entries.Values;

    public StringEntry? Get(string table, string key) => _entries.GetValueOrDefault((table, key));

    internal void Add(List<StringSheet> sheets)
    {
        foreach (var entry in sheets.SelectMany(sheet => sheet.Entries))
        {
            if (!_entries.TryAdd((entry.Table, entry.Key), entry) && Get(entry.Table, entry.Key) is { } first && first != entry)
                ContentErrors.Report(entry.Source.Error($"'{entry.Key}' is already written at {first.Source}."));
        }

        _byKey = sheets.SelectMany(sheet => sheet.Entries).DistinctBy(FullName).ToLookup(entry => entry.Key);
    }

    /// <summary>The entry that content names as "Table/key", or by its key alone when only one table has it.</summary>
    internal StringEntry Find(ContentNode name)
    {
        if (name.Text.Split('/', 2) is [var table, var key])
            return Get(table, key) ?? throw name.Unknown("string", name.Text, _byKey.SelectMany(same => same).Select(FullName));

        return _byKey[name.Text].ToList() switch
        {
            [] => throw name.Unknown("string", name.Text, _byKey.Select(same => same.Key)),
            [var only] => only,
            var several => throw name.Error($"'{name.Text}' could be {string.Join(" or ", several.Select(FullName))}."),
        };
    }

    /// <summary>Files translations that are written where they are used, in a table named after their file.</summary>
    internal StringEntry AddInline(ContentNode translations)
    {
        var key = string.Join(" | ", translations.Entries.Select(translation => translation.Value.Text));
        var entry = new StringEntry(translations.File, key, translations);
        _entries.TryAdd((entry.Table, key), entry);
        return entry;
    }

    private static string FullName(StringEntry entry) => $"{entry.Table}/{entry.Key}";
}
