using System.Globalization;

namespace Kestrel.Engine.Content;

/// <summary>
/// A value in a content file: a single value, a list or a map. It knows where it was written, and every accessor throws a
/// <see cref="ContentException"/> that points there when the value has another shape.
/// </summary>
public sealed class ContentNode
{
    private readonly string? _text;
    private readonly ContentNode[]? _items;
    private readonly ContentEntry[]? _entries;
    private readonly bool _isQuoted;

    internal ContentNode(string file, int line, string text, bool isQuoted = false)
    {
        (File, Line, _text, _isQuoted) = (file, line, text, isQuoted);
    }

    internal ContentNode(string file, int line, ContentNode[] items)
    {
        (File, Line, _items) = (file, line, items);
    }

    internal ContentNode(string file, int line, ContentEntry[] entries)
    {
        (File, Line, _entries) = (file, line, entries);
    }

    /// <summary>The file's path inside the content folder.</summary>
    public string File { get; }

    public int Line { get; }

    public bool IsScalar => _text is not null;

    public bool IsList => _items is not null;

    public bool IsMap => _entries is not null;

    /// <summary>Nothing follows the key.</summary>
    public bool IsEmpty => _text is "" && !_isQuoted;

    /// <summary>Written as <c>~</c> or <c>null</c>.</summary>
    public bool IsNull => _text is "~" or "null" && !_isQuoted;

    public string Text => IsEmpty
        ? throw Error("A value is missing here. If it starts with #, put it in quotes.")
        : _text ?? throw Error($"Expected a single value, found {Shape}.");

    public IReadOnlyList<ContentNode> Items => _items ?? throw Error($"Expected a list, found {Shape}.");

    /// <summary>The items of a list, or the value alone: a list of one needs no brackets.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => _items ?? [this];

    /// <summary>The entries of a map, in the order written. An empty value counts as an empty map.</summary>
    public IReadOnlyList<ContentEntry> Entries => _entries ?? (IsEmpty ? [] : throw Error($"Expected a map, found {Shape}."));

    /// <summary>Where "#Name" is looked up for a value that was handed to a template as a parameter.</summary>
    internal ObjectScope? Scope { get; private init; }

    private string Shape => IsList ? "a list" : IsMap ? "a map" : IsEmpty ? "nothing" : $"'{_text}'";

    /// <summary>The value under a key of a map, or null.</summary>
    public ContentNode? this[string key]
    {
        get
        {
            foreach (var entry in _entries ?? Entries)
            {
                if (entry.Key == key)
                    return entry.Value;
            }

            return null;
        }
    }

    public static ContentNode Parse(string yaml, string file) => YamlParser.Parse(yaml, file);

    public ContentNode Require(string key) => this[key] ?? throw Error($"The key '{key}' is missing.");

    /// <summary>The only entry of a map such as <c>Box: { size: 2 }</c>. A bare <c>Box</c> gives that key with no value.</summary>
    public ContentEntry Single()
    {
        if (IsScalar)
            return new ContentEntry(this, new ContentNode(File, Line, ""));

        return Entries is [var only] ? only : throw Error($"Expected one key, found {Entries.Count}. Check the indentation.");
    }

    /// <summary>Refuses any key but the given ones.</summary>
    public void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var entry in Entries)
        {
            if (!keys.Contains(entry.Key))
                throw entry.KeyNode.Unknown("key", entry.Key, keys.ToArray());
        }
    }

    /// <summary>This map less the keys that an importer has dealt with itself.</summary>
    public ContentNode Without(params string[] keys) => new(File, Line, [.. Entries.Where(entry => !keys.Contains(entry.Key))]);

    /// <summary>A map that reports its errors at this place, for short forms that stand for one.</summary>
    public ContentNode WithEntries(IEnumerable<ContentEntry> entries) => new(File, Line, entries.ToArray());

    /// <summary>A map of these keys and values, at the same place in the file.</summary>
    public ContentNode WithEntries(params (string Key, ContentNode Value)[] entries) =>
        WithEntries(entries.Select(entry => new ContentEntry(WithText(entry.Key), entry.Value)));

    /// <summary>A list of these items, at the same place in the file.</summary>
    public ContentNode WithItems(params IEnumerable<ContentNode> items) => new(File, Line, items.ToArray());

    /// <summary>Another single value that reports its errors at this place, for short forms that split a text.</summary>
    public ContentNode WithText(string text) => new(File, Line, text, isQuoted: true) { Scope = Scope };

    public bool TryFloat(out float value) => float.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public float AsFloat() => TryFloat(out var value) ? value : throw Error($"Expected a number, found {Shape}.");

    public int AsInt() => int.TryParse(_text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Error($"Expected a whole number, found {Shape}.");

    public bool AsBool() => _text switch
    {
        "true" => true,
        "false" => false,
        _ => throw Error($"Expected true or false, found {Shape}."),
    };

    /// <summary>A list of exactly so many numbers. A single number stands for all of them.</summary>
    public float[] AsFloats(int count)
    {
        var values = new float[count];
        if (TryFloat(out var all))
            Array.Fill(values, all);
        else if (_items?.Length == count)
            values = Array.ConvertAll(_items, item => item.AsFloat());
        else
            throw Error($"Expected {count} numbers, found {(IsList ? Items.Count : Shape)}.");

        return values;
    }

    public ContentException Error(string message) => new(new ContentError(File, Line, message));

    /// <summary>The error for a name that is none of the valid ones, suggesting the nearest.</summary>
    public ContentException Unknown(string what, string name, IEnumerable<string> validNames) =>
        Error($"Unknown {what} '{name}'.{NearestName.Hint(name, validNames)}");

    public override string ToString() => $"{File}:{Line}";

    /// <summary>A copy whose "#Name" references keep pointing into the scope they were written in.</summary>
    internal ContentNode BoundTo(ObjectScope scope) => Rewrite(scalar =>
        scalar.Scope is null ? new ContentNode(scalar.File, scalar.Line, scalar._text!, scalar._isQuoted) { Scope = scope } : scalar);

    /// <summary>A copy with every single value replaced. One replaced by null is left out, with its key.</summary>
    internal ContentNode Rewrite(Func<ContentNode, ContentNode?> replace) =>
        RewriteOrDrop(replace) ?? new ContentNode(File, Line, "");

    private ContentNode? RewriteOrDrop(Func<ContentNode, ContentNode?> replace)
    {
        if (_items is not null)
            return new ContentNode(File, Line, [.. _items.Select(item => item.RewriteOrDrop(replace)).OfType<ContentNode>()]);

        if (_entries is null)
            return replace(this);

        var entries = new List<ContentEntry>(_entries.Length);
        foreach (var entry in _entries)
        {
            if (entry.Value.RewriteOrDrop(replace) is { } value)
                entries.Add(new ContentEntry(entry.KeyNode.RewriteOrDrop(replace) ?? entry.KeyNode, value));
        }

        return new ContentNode(File, Line, entries.ToArray());
    }
}

/// <summary>One key of a map, with its value.</summary>
public readonly struct ContentEntry(ContentNode keyNode, ContentNode value)
{
    public string Key => KeyNode.Text;

    public ContentNode KeyNode { get; } = keyNode;

    public ContentNode Value { get; } = value;

    public void Deconstruct(out string key, out ContentNode value) => (key, value) = (Key, Value);
}
