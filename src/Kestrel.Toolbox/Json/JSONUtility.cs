using System.Collections;

namespace Kestrel.Utils;

/// <summary>Compact JSON for plain values, lists and dictionaries. Save files do not use it.</summary>
public static class JSONUtility
{
    public static string ToJSON(object? value) => new JSONWriter().Serialise(value);

    public static object? FromJSON(string? text) => new JSONReader(text).Deserialise();

    /// <inheritdoc cref="JSONReader.Deserialise(ref int)"/>
    public static object? FromJSON(string? text, ref int _errorIndex) => new JSONReader(text).Deserialise(ref _errorIndex);

    public static bool IsNull(string text) => text.Equals(JSONConstants.kNull);
}

/// <summary>Writes a collection as JSON, and null as null.</summary>
public static class JSONParserExtensions
{
    public static string? ToJSON(this IDictionary? dictionary) => dictionary is null ? null : JSONUtility.ToJSON(dictionary);

    public static string? ToJSON(this IList? list) => list is null ? null : JSONUtility.ToJSON(list);
}
