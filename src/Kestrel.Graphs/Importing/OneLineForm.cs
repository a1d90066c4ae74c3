/*
 * Pairs the written values in order with the keys of the type's OneLine attribute, so [a, b] under
 * the keys "target" and "source" becomes a map of both. Fewer values leave the last keys out, and
 * more are an error.
 */
using System.Reflection;
using Kestrel.Engine.Content;

namespace Kestrel.BriskActionGraph;

/// <summary>Expands the one-line form of a node or a requirement into the map that it stands for.</summary>
internal static class OneLineForm
{
    public static ContentNode Expand(Type type, ContentNode written)
    {
        var keys = type.GetCustomAttribute<OneLineAttribute>()?.Keys ?? [];
        // A single entry with a capitalised key counts as a value that names a type, not as a map
        // of fields.
        var namesAType = written is { IsMap: true, Entries: [var only] } && char.IsUpper(only.Key, 0);
        if (written.IsEmpty || (written.IsMap && !(namesAType && keys.Count > 0)))
            return written;

        // A lone key takes the whole node, even when that is a list.
        var values = keys.Count == 1 ? [written] : written.OneOrMany;
        return values.Count <= keys.Count
            ? written.WithEntries(values.Select((value, index) => new ContentEntry(value.WithText(keys[index]), value)))
            : throw written.Error($"Write a {type.Name} as a map{(keys.Count > 0 ? $", or as [{string.Join(", ", keys)}]" : "")}.");
    }
}
